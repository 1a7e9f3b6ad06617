namespace Tithe.Tests;

public class BalanceTests
{
    private static Diary.Entry Area(string name, int kills, int hitsDealt, int blows, float damage)
    {
        var entry = new Diary.Entry(name, Diary.EntryKind.Area)
        {
            Kills = kills,
            HitsDealt = hitsDealt,
            Blows = blows,
            Damage = damage,
            DamageOfBlows = damage,
        };
        entry.LivesOfHits = blows * 20f;
        return entry;
    }

    private static Diary.Entry Boss(string name, float seconds, int level) =>
        new(name, Diary.EntryKind.Boss) { Frames = (int)(seconds * 60), Level = level };

    private static IEnumerable<Diary.Entry> Road(params Diary.Entry[] changed) =>
        new[]
        {
            Area("GrayForest", kills: 20, hitsDealt: 80, blows: 10, damage: 40),
            Boss("Pope", 60, 21),
            Boss("Sea monster", 70, 34),
            Boss("Serpent", 80, 58),
            Boss("Guardian", 90, 70),
            Boss("Cyborg", 100, 99),
            Boss("Zivu Revir", 120, 112),
            Boss("Astronochthys", 100, 112),
        }
            .Select(entry => changed.FirstOrDefault(other => other.Name == entry.Name) ?? entry)
            .Concat(changed.Where(other => other.Kind == Diary.EntryKind.Area && other.Name != "GrayForest"));

    [Fact]
    public void ARoadWithinItsBandsHasNoBreach() => Assert.Empty(Balance.Breaches(Road()));

    /// <summary>Each band holds its own edges: eight blows to kill, four to fall, 45 s and 150 s, a mark ± a tenth.</summary>
    public static TheoryData<Diary.Entry> Edges =>
        [
            Area("Sewer", kills: 10, hitsDealt: 80, blows: 10, damage: 50),
            Area("Sewer", kills: 10, hitsDealt: 30, blows: 10, damage: 25),
            Boss("Serpent", 45, 55),
            Boss("Serpent", 150, 55),
            Boss("Pope", 60, 22),
            Boss("Guardian", 60, 68),
        ];

    [Theory]
    [MemberData(nameof(Edges))]
    public void AFigureOnTheEdgeOfItsBandIsNoBreach(Diary.Entry changed) =>
        Assert.Empty(Balance.Breaches(Road(changed)));

    public static TheoryData<Diary.Entry, string> Breaches =>
        new()
        {
            // Twenty life to each of ten blows: forty damage is five blows to fall, a hundred two, ten twenty.
            { Area("Sewer", kills: 10, hitsDealt: 90, blows: 10, damage: 40), "Sewer: hits to kill 9.0, not 3-8" },
            { Area("Sewer", kills: 10, hitsDealt: 40, blows: 10, damage: 100), "Sewer: hits to fall 2.0, not 4-8" },
            { Area("Sewer", kills: 10, hitsDealt: 40, blows: 10, damage: 10), "Sewer: hits to fall 20.0, not 4-8" },
            {
                Area("PowerPlant", kills: 10, hitsDealt: 40, blows: 10, damage: 100),
                "PowerPlant: hits to fall 2.0, not 4-8"
            },
            { Boss("Serpent", 30, 55), "Serpent: fight 30.0 s, not 45-150 s" },
            { Boss("Astronochthys", 151, 112), "Astronochthys: fight 151.0 s, not 45-150 s" },
            { Boss("Pope", 60, 23), "Pope, met as the first boss, at level 23, not 20 ± 2" },
            { Boss("Guardian", 60, 67), "Guardian, met as the fourth boss, at level 67, not 75 ± 7.5" },
        };

    [Theory]
    [MemberData(nameof(Breaches))]
    public void AFigureOutsideItsBandIsABreach(Diary.Entry changed, string breach) =>
        Assert.Equal([breach], Balance.Breaches(Road(changed)));

    /// <summary>
    /// A boss whose fight was tried again after a fall is met once: the bosses after it keep their own marks, and the
    /// try that the fall cut short is not held to a fight's length.
    /// </summary>
    [Fact]
    public void ABossFoughtAgainAfterAFallIsMetOnce()
    {
        var road = Road().ToList();
        road.Insert(road.FindIndex(entry => entry.Name == "Sea monster"), Boss("Sea monster", 20, 33));

        Assert.Empty(Balance.Breaches(road));
    }

    /// <summary>An area named with its reason may stand above the band, as the plant's flat shocks make it, but not below.</summary>
    [Fact]
    public void AnExceptionLetsItsFigureStandAboveItsBand() =>
        Assert.Empty(Balance.Breaches(Road(Area("PowerPlant", kills: 10, hitsDealt: 40, blows: 10, damage: 10))));

    [Fact]
    public void AnAreaOfFewKillsAndBlowsSaysTooLittleToBreach() =>
        Assert.Empty(Balance.Breaches(Road(Area("Sewer", kills: 4, hitsDealt: 40, blows: 4, damage: 80))));
}
