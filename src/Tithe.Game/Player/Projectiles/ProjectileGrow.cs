namespace Tithe.Game;

/// <summary>Grows a missile's picture from nothing, and only then lets it fly.</summary>
public sealed class ProjectileGrow : Behaviour
{
    public required SceneObject GFX { get; init; }

    /// <summary>Scale gained in a second.</summary>
    public required float speed { get; init; }

    protected override void OnStarted() => GFX.LocalScale = Vec2.Zero;

    protected override void OnFrame()
    {
        if (!GFX.Exists())
            return;
        GFX.LocalScale = Vec2.One * Math.Min(1, GFX.LocalScale.X + speed * Time.Delta);
        if (GFX.LocalScale.X < 1)
            return;
        Get<MissileProjectile>().Enabled = true;
        Enabled = false;
    }
}
