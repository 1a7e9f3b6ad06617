namespace Tithe.Content;

/// <summary>What <see cref="EnemyKit.AddEnemyBody"/> needs to know of an enemy, a boss or a part of one.</summary>
public sealed record BodyPlan
{
    public required Enemy Stats { get; init; }

    /// <summary>Its first picture, facing right, with the pivot at its feet.</summary>
    public required Sprite Look { get; init; }

    /// <summary>Of the solid circle. Up to 0.4 passes an opening of one tile.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>Of the circle that is struck and that touches the reaper.</summary>
    public float HitRadius { get; init; } = 0.45f;

    /// <summary>How far below the object the picture stands.</summary>
    public float Feet { get; init; } = 0.375f;

    /// <summary>The size of its shadow: tiny, small, medium, large or huge.</summary>
    public string Shadow { get; init; } = "small";

    /// <summary>Static for what no blow can move.</summary>
    public BodyKind Kind { get; init; } = BodyKind.Dynamic;
    public float Mass { get; init; } = 1;

    /// <summary>High enough to take corners without skidding. A knock-back carries KnockBack / (mass × drag) units.</summary>
    public float Drag { get; init; } = 8;

    /// <summary>The names of the sounds it makes when struck.</summary>
    public IReadOnlyList<string> HitSounds { get; init; } = [];
}
