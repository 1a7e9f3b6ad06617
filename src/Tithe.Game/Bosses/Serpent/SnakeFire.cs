namespace Tithe.Game;

/// <summary>A link of the serpent, which glows and attacks once it is the one right behind the head.</summary>
public abstract class SnakeFire : Behaviour
{
    public required Sprite AttackSprite { get; init; }
    public bool AttackMode { get; private set; }

    protected float Cooldown { get; set; }
    protected static Vec2 Reaper => GameManager.gm.Reaper.Position;

    public void SetAttack(bool attacks)
    {
        AttackMode = attacks;
        if (attacks)
            Get<EnemyBody>().sr.Sprite = AttackSprite;
        else
            StopAllRoutines();
    }

    /// <summary>Called in every frame in which it has cooled down.</summary>
    protected abstract void Attack();

    protected override void OnFrame()
    {
        if (!AttackMode)
            return;
        if (Cooldown > 0)
            Cooldown -= Time.Delta;
        else
            Attack();
    }
}
