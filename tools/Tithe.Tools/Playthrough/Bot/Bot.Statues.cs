namespace Tithe.Tools;

public sealed partial class Bot
{
    /// <summary>Of every twenty levels, how many go to life, mana, strength, intelligence, agility and luck.</summary>
    private static readonly int[] Build = [8, 1, 8, 2, 1, 0];

    /// <summary>The points that go to life before any other.</summary>
    private const int LifeFirst = 7;

    /// <summary>Souls that are kept back from levelling, for a purchase that the route has ahead.</summary>
    public int Savings { get; set; }

    /// <summary>Goes to the nearest statue, which saves the game, and buys every level that the souls pay for.</summary>
    public void LevelUp() => Step("level up", () => LevelUpAt(NearestStatue()));

    /// <summary>Walks to the nearest statue and travels from there to another.</summary>
    /// <param name="fromLit">
    /// Whether to set off from a statue that it has lit, and not walk through rooms it has not cleared to one it has
    /// only seen.
    /// </param>
    public void Travel(int statue, bool fromLit = false) =>
        Step(
            $"travel to statue {statue}",
            () =>
            {
                var from = NearestStatue(fromLit);
                LevelUpAt(from);
                if (from.Estatua.ID == statue)
                    return;
                Press(from.Object);
                ClickNamed("Travel");
                _game.Step(2);
                var place =
                    Scenes.FindAll<TravelSlot>().Find(slot => slot.ID == statue) ?? throw Failure("it is not lit");
                ScrollAndClick(place.Get<Button>());
                _game.Click(ControllerSuport.Instance.TM!.Travel);
                Until(() => HasControl);
            }
        );

    /// <summary>Rests at the nearest statue, which loads the world anew.</summary>
    public void Rest() =>
        Step(
            "rest",
            () =>
            {
                var reaper = GameManager.gm.Reaper;
                Press(NearestStatue().Object);
                ClickNamed("Rest");
                Until(() => !reaper.Exists());
                Settle();
            }
        );

    /// <summary>The nearest of the statues that are lit or, unless <paramref name="litOnly"/>, in sight.</summary>
    private Checkpoint NearestStatue(bool litOnly = false)
    {
        var spot = StatueInReach(litOnly);
        Go(() => spot ?? throw Failure("no statue can be reached"), 1);
        return Scenes.FindAll<Checkpoint>().MinBy(statue => Vec2.Distance(statue.Position, Here))!;
    }

    /// <summary>
    /// Where the reaper stands at the nearest statue that it can walk to, if there is one, or else at the nearest that
    /// stairs and winds lead to. A statue in sight but not lit yet may lie beyond rooms that have not been cleared.
    /// </summary>
    private Vec2? StatueInReach(bool litOnly = false)
    {
        List<Vec2> statues =
        [
            .. GameManager.gm.Estatuas.Select(lit => lit.SpawnPoint),
            .. litOnly ? [] : Scenes.FindAll<Checkpoint>().Select(seen => seen.SpawnPoint.Position),
        ];
        var walked = statues
            .Select(point => (point, Way: PlanTo(point, 1)))
            .Where(option => option.Way is not null)
            .OrderBy(option => option.Way!.Count)
            .Select(option => (Vec2?)option.point)
            .FirstOrDefault();
        if (walked is not null)
            return walked;
        var way = _planner.Plan(Here, statues, 1, Database.HasSkill(DashSkill), byPassages: true);
        return way is null ? null : statues.MinBy(point => Vec2.Distance(point, way[^1].Centre));
    }

    private void LevelUpAt(Checkpoint statue)
    {
        Press(statue.Object);
        if (GlobalVar.Souls - Savings >= StatsMenu.XPCurve(GlobalVar.Level + 1))
        {
            ClickNamed("LevelUp");
            var stats = Scenes.Find<StatsMenu>()!;
            while (stats.Souls - Savings >= stats.ProxNvl)
                _game.Click(stats.Rows[RowFor(stats.Temp)].Plus);
            _game.Click(stats.Confirm);
            Narrate?.Invoke($"levelled to {GlobalVar.Level}, keeping {GlobalVar.Souls} souls");
        }
        ClickNamed("StatueLeave");
        Settle();
    }

    /// <summary>
    /// The row of the attribute furthest below the build's share of the points, this one counted. As a careful player
    /// does, it puts the first points into life, whose blows to fall are few in the first fights; the build's shares
    /// catch up within the next levels.
    /// </summary>
    private static int RowFor(AttributeSet attributes)
    {
        var points = attributes.Level - AttributeSet.Starting.Level + 1;
        float Share(int row) =>
            MathF.Max((float)Build[row] * points / Build.Sum(), row == 0 ? Math.Min(points, LifeFirst) : 0);
        return Enumerable
            .Range(0, Build.Length)
            .MaxBy(row => Share(row) - (attributes[row] - AttributeSet.Starting[row]));
    }
}
