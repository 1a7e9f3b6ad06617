namespace Tithe.Game;

/// <summary>The souls left at the place of the last death; touching it gives them back.</summary>
public sealed class LostSoul : ReaperPickup
{
    /// <summary>The dungeon lies west of this, on a map of its own.</summary>
    private const float DungeonEdge = -190;

    private static readonly Vec2 DungeonDoor = (2, 18.5);

    /// <summary>Where the map marks it: at the way in, if it lies in a place that the open map does not show.</summary>
    public static Vec2 MapIconPosition
    {
        get
        {
            var (soul, entrance) = (GlobalVar.DeathPosition, GlobalVar.DeathIconPosition);
            if (soul.X < DungeonEdge)
                return GameManager.gm.Reaper.Position.X < DungeonEdge ? soul : DungeonDoor;
            return entrance.IsAt(Vec2.Zero) ? soul : entrance;
        }
    }

    public required Template<PopUp> PopUp { get; init; }
    public required Template SoulRestoreParticle { get; init; }
    public required AudioClip Retrive { get; init; }

    protected override void OnStarted()
    {
        if (GlobalVar.LostSouls <= 0)
        {
            Object.Active = false;
            return;
        }
        Position = GlobalVar.DeathPosition;
        Get<Collider>().Enabled = true;
    }

    protected override void Take(SceneObject reaper)
    {
        GameManager.gm.mainCanvas.AddSouls(GlobalVar.LostSouls);
        (GlobalVar.LostSouls, GlobalVar.DeathPosition) = (0, Vec2.Zero);
        PopUp.Clone(Position).Display(PopUpMessages.SoulsRecovered, localize: true);
        SoulRestoreParticle.CloneUnder(reaper);
        reaper.Get<BaseReaper>().BlinkSouls();
        SoundManager.sm.PlaySFX(Retrive, GlobalVar.SFX * 0.5f, reaper.Position, maxDistance: 30);
        Object.Active = false;
    }
}
