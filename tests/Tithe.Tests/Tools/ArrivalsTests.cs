/*
 * Checks the recorded saves that the legs of the route start from. The first two tests hold the
 * records against the route: each leg after the first has one, and progress never shrinks from one
 * to the next. The last changes a copy of one record and checks how Differences reports it.
 */
namespace Tithe.Tests;

public class ArrivalsTests
{
    [Fact]
    public void EveryLegButTheOpeningHasTheSaveItArrivesWith()
    {
        var legs = Itinerary.Legs;

        Assert.Null(legs[0].Arrival);
        Assert.Equal(legs.Skip(1).Select(leg => leg.Name).Order(), Arrivals.Recorded.Order());
    }

    /// <summary>Records recorded from another order of the route, or only in part refreshed, would go back in time.</summary>
    [Fact]
    public void TheArrivalsFollowTheRouteInItsOrder()
    {
        var arrivals = Itinerary.Legs.Skip(1).Select(leg => (leg.Name, Save: leg.Arrival!)).ToList();
        // Pairs each arrival with the next one; Except then leaves whatever the earlier save has
        // and the later one lacks, which must be nothing.
        foreach (var (before, after) in arrivals.Zip(arrivals.Skip(1)))
        {
            static IEnumerable<int> Lit(SaveDataStructure save) =>
                save.Statues.Where(statue => statue.Unlocked).Select(statue => statue.ID);

            var story = after.Save.StoryProgression.Select(record => record.ID);
            Assert.Empty(before.Save.StoryProgression.Select(record => record.ID).Except(story));
            Assert.Empty(Lit(before.Save).Except(Lit(after.Save)));
            Assert.True(before.Save.Level <= after.Save.Level, $"{after.Name} arrives below {before.Name}'s level");
        }
    }

    [Fact]
    public void ARecordIsStaleWhenTheRunHoldsOtherRecordsThingsOrLevels()
    {
        var recorded = Itinerary.Legs.First(leg => leg.Name == "side-gale").Arrival!;
        // Writing and reading back gives a separate copy, so the changes below leave the recorded
        // save alone.
        var real = SaveJson.Read(SaveJson.Write(recorded))!;
        Assert.Empty(Arrivals.Differences(recorded, real));

        real.Level += 3;
        real.StoryProgression.Add(new Progress { ID = ProgressKeys.Gale });
        real.KeyStored.Add(real.KeyStored[0]);
        real.Statues[0].Unlocked = !real.Statues[0].Unlocked;
        // Three levels apart is still tolerated, so no level line appears here; the fourth, added
        // below, brings one. A key held twice instead of once is reported as the pair gained and
        // the single lost.
        Assert.Equal(
            [
                $"story: +{ProgressKeys.Gale}@0",
                $"keys: +{real.KeyStored[0]}x2 -{real.KeyStored[0]}",
                $"statues: {(real.Statues[0].Unlocked ? "+" : "-")}{real.Statues[0].ID}",
            ],
            Arrivals.Differences(recorded, real)
        );

        real.Level++;
        Assert.Contains($"level {recorded.Level}, not {real.Level}", Arrivals.Differences(recorded, real));
    }
}
