namespace Tithe.Platform;

/// <summary>The recipe of a particle effect, in units, degrees and seconds. Share one, and vary it with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born at once when it starts, and again at every <see cref="BurstInterval"/> if there is one.</summary>
    public int Burst { get; init; }

    public float? BurstInterval { get; init; }

    /// <summary>How long it emits. Without one, a single burst ends at once and anything else goes on until stopped.</summary>
    public float? Duration { get; init; }

    /// <summary>Starts as if it had been playing for a lifetime already.</summary>
    public bool Prewarm { get; init; }

    public EmitterShape Shape { get; init; }
    public Spread Life { get; init; } = 1;

    /// <summary>A negative speed on a ring draws the particles in.</summary>
    public Spread Speed { get; init; }

    /// <summary>The heading, turned with the emitter. Without one, particles fly away from the centre.</summary>
    public Spread? Direction { get; init; }

    /// <summary>What is added to the velocity each second.</summary>
    public Vec2 Gravity { get; init; }

    /// <summary>The share of the velocity that is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side, like snow or a leaf.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second by which the particles circle the emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>Played once over a particle's life. Without frames a particle is one pixel of art, times its size.</summary>
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    /// <summary>Each particle keeps one frame, picked at random.</summary>
    public bool RandomFrame { get; init; }

    /// <summary>The tint over a particle's life.</summary>
    public Gradient Color { get; init; } = PlainWhite;

    public Spread Size { get; init; } = 1;

    /// <summary>What the size is multiplied by at the end of the life.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Degrees a second by which a sprite turns.</summary>
    public Spread Spin { get; init; }

    /// <summary>Points a sprite's +x the way it flies.</summary>
    public bool FacesHeading { get; init; }

    /// <summary>Particles move with the emitter; otherwise they stay behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>Plays on while the game is paused.</summary>
    public bool Unscaled { get; init; }

    // Gradients are not changed once made, so every style without one can share this.
    private static readonly Gradient PlainWhite = Platform.Color.White;

    internal float EmitsFor => Duration ?? (Rate > 0 || BurstInterval is not null ? float.PositiveInfinity : 0);
}
