namespace Tithe.Game;

/// <summary>The souls left at the place of the last death; touching it gives them back.</summary>
public sealed class LostSoul : ReaperPickup
{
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
