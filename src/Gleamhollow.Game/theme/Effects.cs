namespace Omvik;

/// <summary>The particle effects that screens share. Vary one with <c>with</c>, or scale its node.</summary>
public static class Effects
{
    private static readonly Color Gold = Color.Hex(0xFFD54A), PaleGold = Color.Hex(0xFFF3B0);

    /// <summary>Added to a blue night, this is what looks golden.</summary>
    private static readonly Color Amber = Color.Hex(0xFFA526);

    private static readonly Color[] Golds = [Gold, PaleGold, Color.White];
    private static readonly Color[] Rainbow =
        [Color.Hex(0xFF5D68), Gold, Color.Hex(0x8BE83F), Color.Hex(0x55CCFF), Color.Hex(0xB48CFF), Color.Hex(0xFF8AC8)];

    private static readonly ParticleEffect Flash = new("effects/glow")
    {
        Burst = 1, Life = 0.35f, Size = 180, EndScale = 2.2f, FadeOut = 0.9f, Colors = [Amber], IsAdditive = true,
    };

    private static readonly ParticleEffect Ring = new("effects/ring")
    {
        Burst = 1, Life = 0.4f, Size = 60, EndScale = 5, FadeOut = 0.8f, Colors = [PaleGold], IsAdditive = true, Over = Flash,
    };

    /// <summary>A flash, a ring and sparks, about 350 across: something has landed.</summary>
    public static ParticleEffect SparkleBurst { get; } = new("effects/sparkle")
    {
        Burst = 16, Life = new(0.4f, 0.75f), Speed = new(350, 900), Drag = 4.5f, Size = new(50, 100), EndScale = 0.35f,
        Spin = new(-200, 200), Colors = Golds, Over = Ring,
    };

    /// <summary>Stars thrown up in a fountain: something has opened.</summary>
    public static ParticleEffect StarBurst { get; } = new("effects/star")
    {
        Burst = 26, Life = new(0.8f, 1.3f), Speed = new(700, 1700), Direction = new(30, 150), Gravity = 1500, Drag = 2,
        Size = new(26, 64), EndScale = 0.5f, Spin = new(-360, 360), Colors = Golds, Over = Ring with { Size = 160 },
    };

    /// <summary>One shot of paper, up and outwards.</summary>
    public static ParticleEffect Confetti { get; } = new("effects/confetti")
    {
        Burst = 90, Life = new(1.8f, 2.8f), Speed = new(700, 2500), Direction = new(45, 135), Gravity = 1000, Drag = 2.4f, Wander = 30,
        Size = new(24, 42), Angle = new(0, 360), Spin = new(-260, 260), Flutters = true, Colors = Rainbow, FadeOut = 0.2f,
    };

    /// <summary>One rocket's ball of coloured sparks.</summary>
    public static ParticleEffect Firework { get; } = new("effects/sparkle")
    {
        Burst = 60, Life = new(0.8f, 1.4f), Speed = new(500, 1000), Gravity = 260, Drag = 3, Size = new(30, 54), EndScale = 0.3f,
        Colors = Rainbow, Over = Flash with { Size = 320 },
    };

    public static ParticleEffect Puff { get; } = new("effects/puff")
    {
        Burst = 9, Life = new(0.4f, 0.7f), Speed = new(150, 380), Drag = 4, Size = new(50, 90), EndScale = 1.7f,
        Angle = new(0, 360), Spin = new(-90, 90), FadeOut = 0.7f,
    };

    /// <summary>Endless, over a whole screen.</summary>
    public static ParticleEffect Fireflies { get; } = new("effects/dot")
    {
        Rate = 5, Prewarm = true, Area = new(-560, -700, 1120, 1150), Life = new(3, 6), Speed = new(8, 34), Direction = new(30, 150),
        Wander = 36, Size = new(24, 60), FadeIn = 0.35f, Colors = [Gold, Amber], IsAdditive = true,
    };

    /// <summary>Endless, over a whole screen.</summary>
    public static ParticleEffect Snow { get; } = new("effects/snowflake")
    {
        Rate = 6, Prewarm = true, Area = new(-740, 1220, 1480, 0), Life = 16, Speed = new(130, 220), Direction = new(262, 278),
        Wander = 40, Size = new(16, 46), Spin = new(-50, 50), FadeOut = 0.1f, Colors = [Color.White.WithAlpha(0.85f)],
    };

    /// <summary>Endless glints on something about 200 across that wants a tap.</summary>
    public static ParticleEffect Twinkle { get; } = new("effects/sparkle")
    {
        Rate = 5, Area = new(-100, -90, 200, 180), Life = new(0.6f, 1), Speed = new(10, 40), Direction = 90, Size = new(30, 60),
        EndScale = 0.4f, Spin = new(-60, 60), FadeIn = 0.3f, Colors = Golds,
    };

    /// <summary>Endless turning rays, about 800 across, to stand behind a prize.</summary>
    /// <remarks>Each turns by one ray before the next is born, so that they lie on one another and leave the gaps dark.</remarks>
    public static ParticleEffect GlowRays { get; } = new("effects/rays")
    {
        Rate = 0.5f, Prewarm = true, Life = 4, Size = 760, EndScale = 1.2f, Spin = 15, FadeIn = 0.5f, FadeOut = 0.5f,
        Colors = [Amber.WithAlpha(0.8f)], IsAdditive = true,
    };

    /// <summary>Endless sparks left behind by something that flies.</summary>
    public static ParticleEffect Trail { get; } = new("effects/sparkle")
    {
        Rate = 36, StaysBehind = true, Area = new(-26, -26, 52, 52), Life = new(0.3f, 0.6f), Speed = new(10, 70), Size = new(24, 56),
        EndScale = 0.1f, Colors = Golds,
        Over = new("effects/glow")
        {
            Rate = 50, StaysBehind = true, Life = 0.3f, Size = 120, EndScale = 0.3f, FadeOut = 1,
            Colors = [Gold.WithAlpha(0.4f)], IsAdditive = true,
        },
    };

    extension(IPlaceable parent)
    {
        /// <summary>Adds an effect that plays whenever it is shown, or only on <see cref="ParticleSystem.Play"/>.</summary>
        public ParticleSystem Particles(ParticleEffect effect, bool playsOnEnable = true)
        {
            var particles = parent.Node.Add<ParticleSystem>();
            (particles.Effect, particles.PlaysOnEnable) = (effect, playsOnEnable);
            return particles;
        }

        /// <summary>Plays an effect once at a world position. It removes itself.</summary>
        public ParticleSystem Burst(ParticleEffect effect, Vector3 position, float scale = 1)
        {
            var particles = parent.Particles(effect);
            (particles.RemovesItself, particles.Node.Position, particles.Node.Scale) = (true, position, scale);
            return particles;
        }

        /// <summary>A wheel of rays that turns behind a prize.</summary>
        public Image Rays(float size, Color tint, float secondsATurn = 14) =>
            parent.Picture("effects/rays", size).Tinted(tint).Spinning(secondsATurn);

        /// <summary>Adds a figure from content/rigs, fitted to a square.</summary>
        public Rig Rig(string name, float size, string? skin = null) => parent.Node.Add<Rig>(name).Load(name, skin).Sized(size, size);
    }
}
