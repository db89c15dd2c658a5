namespace Gleamhollow.Engine;

/// <summary>
/// How particles of one sprite are born, move and fade. They move within the screen's plane, also on the board.
/// Lengths are in canvas units, angles in degrees anticlockwise from the right, times in seconds.
/// </summary>
public sealed record ParticleEffect(string Sprite)
{
    /// <summary>Particles born at once when the effect begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born every second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }

    /// <summary>Begins as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Where particles are born, from the node's pivot.</summary>
    public Rect Area { get; init; }

    /// <summary>Particles stay where they were born when the node moves on: a trail.</summary>
    public bool StaysBehind { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Direction { get; init; } = new(0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, a second leaves about a third of it.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle sways about its course.</summary>
    public float Wander { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 40;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Turns over and over, as a scrap of paper does.</summary>
    public bool Flutters { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool IsAdditive { get; init; }

    /// <summary>Another effect that plays with this one, behind it.</summary>
    public ParticleEffect? Over { get; init; }
}

/// <summary>A number that is drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
