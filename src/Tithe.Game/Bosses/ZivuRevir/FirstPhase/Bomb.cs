namespace Tithe.Game;

/// <summary>What Zivu Revir leaves where she stood: it hisses, and bursts.</summary>
public sealed class Bomb : Behaviour
{
    public required float TimeToExplode { get; init; }
    public float ExplosionScale { get; init; } = 1;
    public required Template Explosion { get; init; }
    public required AudioClip Fuse { get; init; }
    public required AudioClip Explode { get; init; }

    protected override void OnCreated() => StartRoutine(Burn());

    // The fuse and the blast follow the effects volume like every other sound: silenced effects silence the bomb too.
    private IEnumerable<Wait> Burn()
    {
        Get<AudioSource>().PlayEffect(Fuse, 0.6f);
        yield return Wait.Seconds(TimeToExplode);
        Explosion.Clone(Position).LocalScale = Vec2.One * ExplosionScale;
        SoundManager.sm.PlaySFX(Explode, 0.8f * GlobalVar.SFX, Position);
        Object.Destroy();
    }
}
