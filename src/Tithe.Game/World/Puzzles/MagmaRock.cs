/*
 * Bursts on contact with a magic object whose skill has the ice shard's ID.
 */
namespace Tithe.Game;

/// <summary>A glowing rock that only the ice shard bursts.</summary>
public sealed class MagmaRock : Behaviour
{
    public const int IceShardID = 8;

    public required Template Explosion { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled || other.Tag != Tags.Magic || other.Find<BaseSkill>()?.Scriptable.ID != IceShardID)
            return;
        // A further contact before the object is gone finds it disabled, so one explosion is made.
        Enabled = false;
        Explosion.Clone(Position, Object.Rotation);
        Object.Destroy();
    }
}
