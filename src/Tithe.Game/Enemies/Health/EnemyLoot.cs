namespace Tithe.Game;

/// <summary>What an enemy leaves behind, and the luck that goes into it.</summary>
internal static class EnemyLoot
{
    /// <summary>Whether a chance in percent comes up; 33 luck doubles it.</summary>
    public static bool IsLucky(float percent) => Dice.Range(0.01f, 100f) <= percent * (GlobalVar.TotalLuck / 33f + 1);

    public static void Drop(BaseEnemy enemy)
    {
        foreach (var row in enemy.EnemyStats.Loot)
            if (IsLucky(row.dropRate))
                Leave(enemy, row.DropType, row.ID);

        var souls = enemy.EnemyStats.MoneyDrop;
        if (souls.Count == 0)
            return;
        var tier = enemy.Boss ? GameManager.gm.GetMiniBossesDefeated() : Maths.Floor(enemy.Difficulty) - 1;
        Leave(enemy, DropType.Money, souls[Math.Clamp(tier, 0, souls.Count - 1)]);
    }

    private static void Leave(BaseEnemy enemy, DropType type, int id)
    {
        var drop = enemy.EnemyStats.Drop.Clone(LandingPlace(enemy.Position));
        drop.Get<ItemDrop>().SetItem(type, id);
        // Passing through the enemy takes the pickup into its area, to be unloaded with it.
        drop.SetParent(enemy.Object);
        drop.SetParent(null);
    }

    /// <summary>Some drops are keys, so none may fall into a wall or the sea.</summary>
    private static Vec2 LandingPlace(Vec2 from)
    {
        var place = from + Dice.InsideUnitCircle();
        return Physics.Line(from, place, LayerRules.Obstacles) is null
            ? place
            : Paths.NearestNode(from)?.Position ?? from;
    }
}
