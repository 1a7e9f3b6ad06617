/*
 * Swaps a projectile's frames, trail gradient and particle tint whenever Projectile.IsEnemy sets
 * its side.
 */
namespace Tithe.Game;

/// <summary>Dresses a projectile for its side, so that the player can tell what to dodge.</summary>
public sealed class SideLook : Component
{
    private static readonly Color HostileWake = new(1, 0.42f, 0.38f);

    public required MultipleSpritesChange Picture { get; init; }
    /// <summary>
    /// Neither list may be empty, because Show reads frame 0 of the chosen one.
    /// </summary>
    public required IReadOnlyList<Sprite> GoodFrames { get; init; }
    public required IReadOnlyList<Sprite> BadFrames { get; init; }
    public TrailRenderer? TR { get; init; }
    public Gradient Good { get; init; } = Color.White;
    public Gradient Bad { get; init; } = Color.White;

    public void Show(bool enemy)
    {
        // Without a picture, the trail and wake keep their colours too.
        if (!Picture.Exists())
            return;
        Picture.Sprites = enemy ? BadFrames : GoodFrames;
        Picture.counter = 0;
        // Set directly, so the other side's sprite does not linger until the animation advances.
        Picture.Get<SpriteRenderer>().Sprite = Picture.Sprites[0];
        TR?.Gradient = enemy ? Bad : Good;
        Find<ParticleEmitter>()?.Tint = enemy ? HostileWake : Color.White;
    }
}
