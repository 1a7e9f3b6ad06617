namespace Tithe.Content;

/// <summary>Small pictures strewn over a material: the frames of a sprite, by a chance for each spot of 11 × 9 pixels.</summary>
public sealed record Scatter(string Sprite, float Chance)
{
    public ColorTable? Recolor { get; init; }

    /// <summary>The pictures have no colours of their own: 'w' lightens the ground and any other letter darkens it.</summary>
    public bool IsRelief { get; init; }

    /// <summary>Gathers in drifts and leaves the ground between them bare.</summary>
    public bool InDrifts { get; init; }

    /// <summary>Keeps to the foot of walls and trees.</summary>
    public bool AlongEdges { get; init; }

    public static Scatter Tufts { get; } = new("ground.tuft", 0.4f) { IsRelief = true };
    public static Scatter Grit { get; } = new("ground.grit", 0.45f) { IsRelief = true };
    public static Scatter Ripples { get; } = new("ground.dune", 0.22f) { IsRelief = true };
    public static Scatter Cracks { get; } = new("ground.crack", 0.05f) { IsRelief = true };
    public static Scatter Rubble { get; } = new("ground.rubble", 0.025f) { IsRelief = true };
    public static Scatter Moss { get; } = new("ground.moss", 0.1f) { AlongEdges = true };
    public static Scatter Flowers { get; } = new("ground.flower", 0.3f) { InDrifts = true };
    public static Scatter Leaves { get; } = new("ground.leaf", 0.25f) { InDrifts = true };
    public static Scatter Shells { get; } = new("ground.shell", 0.02f);
    public static Scatter Embers { get; } = new("ground.ember", 0.2f) { InDrifts = true };
    public static Scatter Bones { get; } = new("scenery.bones", 0.04f) { AlongEdges = true };
    public static Scatter Bubbles { get; } = new("ground.bubble", 0.55f) { IsRelief = true };
    public static Scatter Thorns { get; } = new("ground.thorn", 1);

    /// <summary>The same in other colours, given as pairs for <see cref="ColorTable.FromPairs"/>.</summary>
    public Scatter In(string pairs) => this with { Recolor = ColorTable.FromPairs(pairs) };
}
