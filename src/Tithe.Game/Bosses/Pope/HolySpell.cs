namespace Tithe.Game;

/// <summary>One of the pope's attacks: it runs its course whenever its object is shown, and then hides it again.</summary>
public abstract class HolySpell : Behaviour
{
    /// <summary>The trigger on which a spell's animator lets it vanish.</summary>
    public const string Vanish = "Sumir";

    public required BaseEnemy Pope { get; init; }

    protected abstract IEnumerable<Wait> Course();

    /// <summary>Hurts a collider if it is the reaper's, and tells whether it was.</summary>
    protected bool Smite(Collider other)
    {
        if (other.Tag != Tags.Player)
            return false;
        other.Get<BaseReaper>().TakeDamage(Pope.Difficulty * 2, Vec2.Zero);
        return true;
    }

    protected override void OnEnabled() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        yield return Wait.For(Course());
        Object.Active = false;
    }
}
