namespace Tithe.Game;

/// <summary>The bar over a regular enemy.</summary>
public sealed class SmallHealthBar : HealthBar
{
    /// <summary>Scaled along x from its left end.</summary>
    public required SceneObject Fill { get; init; }

    public override float Share
    {
        get => Fill.LocalScale.X;
        set => Fill.LocalScale = new Vec2(value, 1);
    }
}
