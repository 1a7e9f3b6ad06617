namespace Tithe.Game;

/// <summary>Two rows of thorns that grow out pair by pair, stop at a wall and withdraw again.</summary>
public sealed class Thorns : Projectile
{
    private static readonly Wait BetweenPairs = Wait.Seconds(0.1f);

    private int _thornsReleased;
    private bool _spawning;

    /// <summary>The rows, whose children are the thorns, inactive at rest.</summary>
    public required SceneObject SideA { get; init; }

    /// <inheritdoc cref="SideA"/>
    public required SceneObject SideB { get; init; }

    public required AudioClip Spike { get; init; }

    /// <summary>They bleed the reaper instead of poisoning it.</summary>
    public bool Bleed { get; init; }

    /// <summary>Kept apart from the skill's own flag: the reaper's barrier cannot turn what grows from the ground.</summary>
    public bool Enemy { get; private set; }

    private IEnumerable<SceneObject> AllThorns => SideA.Children.Concat(SideB.Children);

    public override void IsEnemy(bool enemy)
    {
        Enemy = enemy;
        PutOnSide(Object, enemy);
        foreach (var thorn in AllThorns)
        {
            PutOnSide(thorn, enemy);
            thorn.Get<SideLook>().Show(enemy);
        }
    }

    /// <summary>Stands the thorns upright, whichever way the line runs.</summary>
    public void AjustRotatation()
    {
        foreach (var thorn in AllThorns)
            thorn.Angle = 0;
    }

    protected override void OnEnabled()
    {
        AjustRotatation();
        StartRoutine(SpawnThorns());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Wall && _spawning)
        {
            StopAllRoutines();
            StartRoutine(RetractThorns());
        }
        else if (other.Tag == Tags.Player && Enemy)
        {
            var (kind, bloodLoss) = Bleed ? (PowerType.Bleed, Base.GetBloodLoss()) : (PowerType.Poison, 0);
            other.Get<BaseReaper>().TakeDamage(Maths.Round(NewDamage ?? DMGmult), Vec2.Zero, kind, bloodLoss);
        }
    }

    private IEnumerable<Wait> SpawnThorns()
    {
        _spawning = true;
        for (var pair = 0; pair < SideA.Children.Count; pair++)
        {
            ShowPair(pair, true);
            _thornsReleased = pair;
            AudSo?.PlayEffect(Spike);
            yield return BetweenPairs;
        }
        yield return Wait.For(RetractThorns());
    }

    private IEnumerable<Wait> RetractThorns()
    {
        _spawning = false;
        yield return Wait.Seconds(0.2f);
        for (var pair = 0; pair < _thornsReleased; pair++)
        {
            ShowPair(pair, false);
            yield return BetweenPairs;
        }
        Object.Destroy();
    }

    private void ShowPair(int pair, bool shown) => SideA.Children[pair].Active = SideB.Children[pair].Active = shown;
}
