namespace Tithe.Game;

/// <summary>The fight in Clotilde's cellar. Its children are the slimes: first the king, then what he splits into.</summary>
public sealed class ClotildeSideQuest : Behaviour
{
    public const int RoyalJelly = 1;
    public const int KingDead = 0;
    public const int JellyTaken = 1;
    public const int Thanked = 2;

    private const string Key = ProgressKeys.ClotildeQuest;
    private const string Brood = "MiniSlime(Clone)";

    public required Template<ItemDrop> Drop { get; init; }
    public required SceneObject SlimeKing { get; init; }
    public required QuestArena Arena { get; init; }

    /// <summary>By the number of mini-bosses that fell before the king.</summary>
    public required IReadOnlyList<int> MiniBossSouls { get; init; }

    /// <summary>The jelly has been put out since the area was loaded.</summary>
    public bool Droped { get; private set; }

    private static Progress? ClotildeQuest => GameManager.gm.GetProgression(Key);

    protected override void OnStarted()
    {
        if (ClotildeQuest is not null)
            SlimeKing.Active = false;
    }

    protected override void OnFrame()
    {
        if (ClotildeQuest?.Stage <= KingDead && Database.HasKey(RoyalJelly))
            GameManager.gm.UpdateProgression(Key, JellyTaken);
        if (ClotildeQuest is null && !IsAnySlimeAlive() && Object.Children is [{ Name: Brood } last, ..])
            Win(last.Position);
        if (ClotildeQuest?.Stage == KingDead && !Droped)
        {
            DropAt(Position).SetItem(DropType.KeyItem, RoyalJelly);
            Droped = true;
        }
        Arena.ShutOnceFighting(SlimeKing);
        if (ClotildeQuest is not null && Arena.IsShut && !IsAnySlimeAlive())
            Arena.Release();
    }

    private bool IsAnySlimeAlive()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i].Find<BaseEnemy>()?.HP > 0)
                return true;
        return false;
    }

    private void Win(Vec2 place)
    {
        DropAt(place).SetItem(DropType.Money, MiniBossSouls[GameManager.gm.GetMiniBossesDefeated()]);
        GameManager.gm.AddProgression(Key, KingDead);
        QuestGiver.GiveSkin(SkinIds.Slime, GPGSIds.achievement_slime);
    }

    /// <summary>It is made as a child only so that it belongs to this area.</summary>
    private ItemDrop DropAt(Vec2 place)
    {
        var drop = Drop.Clone(place, parent: Object);
        drop.Object.SetParent(null);
        return drop;
    }
}
