namespace Tithe.Game;

/// <summary>Hurts the reaper by a fixed amount when it enters the trigger.</summary>
public sealed class OnCollisionTakeDamage : Behaviour
{
    public required int DMG { get; init; }
    public PowerType powerType { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            other.Get<BaseReaper>().TakeDamage(DMG, Position.DirectionTo(other.Position), powerType);
    }
}
