namespace Tithe.Tools;

// Down the drains to the sea monster, and back to the castle with its soul.
public static partial class Itinerary
{
    private static Leg Sewer => new("sewer", ThroughTheSewer);

    private static void ThroughTheSewer(Bot bot)
    {
        const string sewer = "Sewer";
        // The way to the drains crosses the swamp, whose enemies are back after a rest and poison as before: from the
        // town's shop, with a full bag and a ward, whether the road comes from the town or from the swamp's lever.
        bot.Restock(BuffPotions.BuffType.Poison, wards: 1, comeBack: false);
        bot.Explore(sewer, "Sewer mouth", "Settling tanks", "Broken culvert", "Pump room");
        bot.Use<SwitchDoor>(near: (174.5, -148));
        bot.Push(Vec2.Right, Vec2.Up, Vec2.Left, Vec2.Down);
        bot.Explore(sewer, "Ratcatcher's den", "The combs", "Angler's channel", "Last landing");
        bot.Defeat("Sea monster", arena: (194, -181), killed: ProgressKeys.YozKilled);
        bot.Explore(sewer, "Ice house");
        bot.WalkTo((180.5, -203.5));
        bot.Expect(Database.HasKey(35) && Database.HasSkill(7) && Database.HasSkill(8) && Database.HasSkill(14));
        bot.Expect(Scenes.FindAll<Obol>().TrueForAll(obol => !obol.Enabled || obol.Object.Scene!.Name != sewer));
        bot.HandInSoul();
    }
}
