/*
 * Holds shared descriptions of particle effects that other code starts on nodes, as
 * ItemController.FlyTo does with PickTrail. Variants are copies made with "with", so a change to a
 * base also reaches its variants wherever they don't override it. Initializers run from top to
 * bottom, so the palettes, and an effect that another one copies, must stay above their users.
 */
namespace Omvik;

/// <summary>The particle effects of picks and of the in-level boosters.</summary>
public static class BoardEffects
{
    private static readonly Color[] Ice = [Color.White, Color.Hex(0xC8F2FF), Color.Hex(0x7FD8FF)];
    private static readonly Color[] Mint = [Color.White, Color.Hex(0xC8FF8A), Color.Hex(0x6FE04A)];

    public static ParticleEffect PickTrail { get; } =
        Effects.Trail with { Rate = 70, Duration = 0.2f, Life = new(0.2f, 0.4f), Over = null };

    public static ParticleEffect SetPop { get; } = Effects.StarBurst with
    {
        Burst = 10, Life = new(0.5f, 0.8f), Speed = new(450, 1000), Size = new(26, 48), Over = Effects.SparkleBurst,
    };

    /// <summary>
    /// Only this layer's colours differ from SetPop; the sparkles in Over are inherited with their
    /// own colours.
    /// </summary>
    public static ParticleEffect Treasure { get; } = SetPop with { Colors = [Color.Hex(0xFF8AC8), Color.Hex(0xB48CFF), Color.White] };

    public static ParticleEffect Charge { get; } = new("items/lightning")
    {
        Burst = 7, Life = new(0.35f, 0.55f), Speed = new(500, 800), Drag = 4, Size = new(50, 76), Angle = new(-30, 30),
        Over = Effects.SparkleBurst,
    };

    /// <summary>
    /// A single clock that grows from 90 to 180, as EndScale multiplies Size.
    /// </summary>
    public static ParticleEffect ExtraTime { get; } = new("items/clock")
    {
        Burst = 1, Life = 0.7f, Size = 90, EndScale = 2, FadeOut = 0.6f, Over = Effects.SparkleBurst with { Colors = Mint },
    };

    /// <summary>Rings that close on a toy, under the magnet that has found it.</summary>
    public static ParticleEffect MagnetPull { get; } = new("items/magnet")
    {
        Burst = 1, Life = 0.5f, Area = new(0, -95, 0, 0), Size = 110, Speed = 260, Direction = 270, FadeIn = 0.1f,
        Over = new("effects/ring")
        {
            Burst = 1, Rate = 10, Duration = 0.22f, Life = 0.3f, Size = 330, EndScale = 0.25f, FadeIn = 0.3f,
            Colors = Ice, IsAdditive = true,
        },
    };

    /// <summary>Streaks of air along +x; turn copies of it to make a whirl.</summary>
    public static ParticleEffect Wind { get; } = new("effects/streak")
    {
        Rate = 22, Area = new(-420, 130, 260, 330), Life = new(0.25f, 0.4f), Speed = new(1300, 1900), Direction = 0, Size = new(240, 420),
        FadeIn = 0.3f, FadeOut = 0.5f, Colors = Ice,
    };

    /// <summary>
    /// Unlike PickTrail, this keeps the rate and lifetimes of Effects.Trail; clearing Over leaves
    /// the snowflakes without a second layer.
    /// </summary>
    public static ParticleEffect FrostTrail { get; } = Effects.Trail with { Sprite = "effects/snowflake", Colors = Ice, Over = null };

    /// <summary>
    /// The palette is set twice because the sparkles in Over are an effect of their own, with their
    /// own colours.
    /// </summary>
    public static ParticleEffect FrostBurst { get; } = new("effects/snowflake")
    {
        Burst = 22, Life = new(0.6f, 1.1f), Speed = new(300, 1000), Drag = 3.5f, Gravity = 400, Size = new(28, 64), Spin = new(-200, 200),
        Colors = Ice, Over = Effects.SparkleBurst with { Colors = Ice },
    };
}
