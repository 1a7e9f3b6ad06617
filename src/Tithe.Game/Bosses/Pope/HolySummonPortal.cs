namespace Tithe.Game;

/// <summary>A portal that brings the pope's guard up to three. They go when it is destroyed.</summary>
public sealed class HolySummonPortal : HolySpell
{
    private const int Retinue = 3;

    private readonly List<SceneObject> _spawned = [];

    public required Template Enemy { get; init; }

    /// <summary>The last to come once the pope is below half of his health.</summary>
    public required Template Enemy2 { get; init; }

    public IReadOnlyList<SceneObject> Spawned => _spawned;

    protected override void OnFrame() => Object.Rotate(-90 * Time.Delta);

    protected override IEnumerable<Wait> Course()
    {
        _spawned.RemoveAll(enemy => !enemy.Exists());
        for (var charge = Retinue - _spawned.Count; charge > 0; charge--)
        {
            yield return Wait.Seconds(2);
            var kind = charge == 1 && Pope.HP < Pope.GetMaxHP() / 2 ? Enemy2 : Enemy;
            _spawned.Add(kind.Clone(Position + Dice.InsideUnitCircle()));
        }
        yield return Wait.Seconds(2);
        Get<Animator>().SetTrigger(Vanish);
        yield return Wait.Seconds(1);
    }

    protected override void OnDestroyed()
    {
        foreach (var enemy in _spawned)
            if (enemy.Exists())
                enemy.Destroy();
    }
}
