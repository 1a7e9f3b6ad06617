namespace Tithe.Game;

/// <summary>The splash of a bubble, which hurts the side that the bubble flew against.</summary>
public sealed class BubbleImpact : Behaviour
{
    private float _damageToReaper;

    public BaseSkill Base => field ??= Get<BaseSkill>();

    public void IsBad(bool enemy, float damageToReaper)
    {
        (Base.Enemy, _damageToReaper) = (enemy, damageToReaper);
        Projectile.PutOnSide(Object, enemy);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Base.Enemy && other.Tag == Tags.Player)
            other.Get<BaseReaper>().TakeDamage(_damageToReaper, Position.DirectionTo(other.Position));
    }
}
