/*
 * Describes effects as data, which other code attaches to nodes or spawns. `Over` hangs a further
 * effect on an effect, so one entry can carry a chain, such as stars, blast, flames, soot and
 * ring. `with` copies whatever is not named, so a variant keeps the `Over` of its base unless it
 * sets its own or null. The fixed effects are built once and shared, while `KnockedOut` builds one
 * per call. Some times match code elsewhere: the last burst of `MagicSwirl`, at 1.45 s, comes just
 * before `SpinBallAway` hides the ball at 1.5 s.
 */
namespace Omvik;

/// <summary>The particle effects of the start boosters and the special objects.</summary>
public static class SpecialEffects
{
    private const float BoltWidth = 340, BoltLength = 4 * BoltWidth;

    /// <summary>
    /// Static initialisers run from top to bottom, so the palettes have to stay above the effects;
    /// below them, `Fire[0]` would be read while `Fire` is still null.
    /// </summary>
    private static readonly Color[] Fire = [Color.Hex(0xFFE45A), Color.Hex(0xFFA62B), Color.Hex(0xFF6A2B)];
    private static readonly Color[] Soot = [Color.Hex(0x6A5AA0), Color.Hex(0x8B7CC0)];
    /// <summary>
    /// The order matters: index 2 colours the sky flash and the ring of `Bolt`.
    /// </summary>
    private static readonly Color[] Electric = [Color.White, Color.Hex(0xFFF27A), Color.Hex(0x8FE4FF)];
    /// <summary>
    /// The order matters: index 1 colours the rings of `MagicSwirl`, and index 3 the ring of
    /// `Arrival`.
    /// </summary>
    private static readonly Color[] Magic = [Color.White, Color.Hex(0xFF9AE8), Color.Hex(0xC79CFF), Color.Hex(0xFFE45A)];
    private static readonly Color[] Dust = [Color.White, Color.Hex(0xF4E6C8), Color.Hex(0xDCCFF5)];

    /// <summary>
    /// The soot is held back by 0.08 s, so that the flames show first.
    /// </summary>
    public static ParticleEffect Explosion { get; } = new("effects/star")
    {
        Burst = 12, Life = new(0.35f, 0.6f), Speed = new(700, 1300), Drag = 4, Size = new(24, 44), Spin = new(-400, 400), Colors = Fire,
        Over = Blast(150) with
        {
            Over = Effects.Puff with
            {
                Burst = 10, Life = new(0.3f, 0.45f), Speed = new(350, 620), Size = new(70, 100), Colors = Fire,
                Over = Effects.Puff with
                {
                    Delay = 0.08f, Life = new(0.5f, 0.8f), Speed = new(300, 600), Colors = Soot, Over = Shockwave(Fire[0], 480),
                },
            },
        },
    };

    /// <summary>Two jagged lines, one after the other, that end in sparks at the node.</summary>
    public static ParticleEffect Bolt { get; } = new("effects/sparkle")
    {
        Burst = 14, Life = new(0.3f, 0.55f), Speed = new(400, 1000), Drag = 5, Size = new(40, 80), EndScale = 0.2f, Colors = Electric,
        Over = BoltLine("play/specials/bolt-1") with
        {
            Over = BoltLine("play/specials/bolt-2") with { Delay = 0.09f, Over = Shockwave(Electric[2], 380) },
        },
    };

    public static ParticleEffect SkyFlash { get; } = new("effects/glow")
    {
        Burst = 1, Life = 0.3f, Area = new(0, 460, 0, 0), Size = 1100, FadeOut = 1,
        Colors = [Electric[2].WithAlpha(0.25f)], IsAdditive = true,
    };

    public static ParticleEffect MagicAura { get; } = Effects.Twinkle with
    {
        Rate = 14, Area = new(-230, -230, 460, 460), Colors = Magic,
    };

    /// <summary>Stars fly off the spinning ball, which then goes up in a last burst.</summary>
    public static ParticleEffect MagicSwirl { get; } = new("effects/star")
    {
        Burst = 16, Rate = 45, Duration = 1.2f, Life = new(0.5f, 0.8f), Speed = new(550, 950), Drag = 1.8f, Size = new(22, 50),
        FadeIn = 0.3f, Spin = new(-300, 300), Colors = Magic,
        Over = new("effects/ring")
        {
            Burst = 1, Rate = 3, Duration = 1.1f, Life = 0.6f, Size = 500, EndScale = 1.6f, FadeIn = 0.1f, FadeOut = 0.9f,
            Colors = [Magic[1]], IsAdditive = true,
            Over = Effects.Firework with { Delay = 1.45f, Colors = Magic, Over = Shockwave(Magic[1], 600) with { Delay = 1.45f } },
        },
    };

    /// <summary>It has to be over within 0.7 s, when the gift switches it off.</summary>
    public static ParticleEffect GiftBurst { get; } = Effects.StarBurst with { Life = new(0.5f, 0.7f), Speed = new(700, 1400) };

    public static ParticleEffect Smoke { get; } = Effects.Puff with
    {
        Burst = 12, Life = new(0.6f, 1), Speed = new(160, 460), Size = new(60, 100), Colors = Dust, Over = Shockwave(Color.White, 340),
    };

    /// <summary>
    /// The dust follows the blast by 0.05 s; its size and speed are not set here, so they stay
    /// those of `Effects.Puff`.
    /// </summary>
    public static ParticleEffect MuzzleFlash { get; } =
        Blast(90) with { Over = Effects.Puff with { Burst = 6, Delay = 0.05f, Colors = Dust } };

    public static ParticleEffect Fuse { get; } = Effects.Trail with { Rate = 60, Colors = Fire };

    public static ParticleEffect Arrival { get; } = Effects.Puff with
    {
        Burst = 6, Life = new(0.25f, 0.4f), Size = new(36, 56), Colors = Magic, Over = Shockwave(Magic[3], 260),
    };

    /// <summary>Follows a new object for a moment.</summary>
    public static ParticleEffect Newcomer { get; } = Effects.Trail with { Rate = 22, Duration = 0.9f, Over = null };

    /// <summary>
    /// `ShowUnpacking` also takes the duration as the flight time of its sparks, so a longer one
    /// slows them down as well.
    /// </summary>
    public static ParticleEffect Messenger { get; } = Effects.Trail with { Rate = 110, Duration = 0.25f, Colors = Magic, Over = null };

    /// <summary>Arrows that swell and rise all over the tray.</summary>
    public static ParticleEffect Growth { get; } = new("play/specials/grow")
    {
        Burst = 5, Rate = 30, Duration = 0.4f, Area = new(-380, -380, 760, 640), Life = new(0.6f, 0.8f), Speed = new(160, 280),
        Direction = 90, Size = new(50, 80), EndScale = 1.9f, FadeIn = 0.15f,
        Over = Shockwave(Color.Hex(0x9BFF6A), 1500) with { Life = 0.6f },
    };

    /// <summary>The picture of a struck toy, tumbling away.</summary>
    public static ParticleEffect KnockedOut(string portrait) => new(portrait)
    {
        Burst = 1, Life = 0.6f, Speed = new(650, 800), Direction = new(60, 120), Gravity = 2200, Size = 150,
        EndScale = 0.4f, Spin = new(-600, 600),
    };

    /// <summary>
    /// The picture grows to 2.2 times `size`: 150 ends at 330, and 90 at 198.
    /// </summary>
    private static ParticleEffect Blast(float size) => new("play/specials/blast")
    {
        Burst = 1, Life = 0.3f, Size = size, EndScale = 2.2f, Angle = new(0, 360), FadeOut = 0.5f,
    };

    /// <summary>
    /// The offset is 0.47 * 1360 = 639.2, a little under half the bolt's length, so that the end of
    /// the line meets the sparks at the node.
    /// </summary>
    private static ParticleEffect BoltLine(string sprite) => new(sprite)
    {
        Burst = 1, Life = 0.18f, Area = new(0, 0.47f * BoltLength, 0, 0), Size = BoltWidth, FadeOut = 0.5f,
    };

    /// <summary>
    /// `width` is the final width: 480 starts at 480 / 5 = 96 and grows fivefold. The divisor and
    /// `EndScale` have to change together.
    /// </summary>
    private static ParticleEffect Shockwave(Color color, float width) => new("effects/ring")
    {
        Burst = 1, Life = 0.35f, Size = width / 5, EndScale = 5, FadeOut = 0.8f, Colors = [color], IsAdditive = true,
    };
}
