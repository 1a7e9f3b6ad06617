using System.Globalization;

namespace Tithe.Game;

/// <summary>The mirror's screen, which dresses the reaper in each of its skins in turn.</summary>
public sealed class SkinMenu : ModalScreen
{
    private const int MirrorShown = 11;
    private const int MirrorHidden = 9;

    private VirtualCamera? _vcam;

    /// <summary>Carries the <see cref="PlayerControl"/>.</summary>
    public required SceneObject Reaper { get; init; }

    public required LocalizedText SkinName { get; init; }

    /// <summary>Which of how many skins is worn.</summary>
    public required Label Count { get; init; }

    public required AudioClip Click { get; init; }

    public Skins[] Desbloqueadas { get; private set; } = [];
    public int EquipedPosition { get; private set; }

    /// <summary>Puts on the next skin, or with a negative direction the one before.</summary>
    public void ChangeSkin(int dir)
    {
        EquipedPosition = (EquipedPosition + Math.Sign(dir) + Desbloqueadas.Length) % Desbloqueadas.Length;
        GlobalVar.EquipedSkinID = Desbloqueadas[EquipedPosition].ID;
        ShowSkin();
        Reaper.Get<PlayerControl>().ChangeSkin();
        Play(Click);
    }

    public void Close() => Object.Active = false;

    protected override void OnEnabled()
    {
        // The camera goes with the mirror's area, which may have been unloaded since the last visit.
        _vcam = Scenes.FindByName("MirrorCam")?.Find<VirtualCamera>();
        _vcam?.Priority = MirrorShown;
        Desbloqueadas = [.. Database.GetSkinsInventory()];
        EquipedPosition = Math.Max(0, Array.FindLastIndex(Desbloqueadas, skin => skin.ID == GlobalVar.EquipedSkinID));
        TakeControls();
        ShowSkin();
        CS.InputActions.UI.Unpause.Performed += CloseByKey;
    }

    protected override void OnDisabled()
    {
        CS.InputActions.UI.Unpause.Performed -= CloseByKey;
        ReturnControls(nameof(SkinMenu));
        _vcam?.Priority = MirrorHidden;
    }

    private void CloseByKey(ActionContext press) => Close();

    private void ShowSkin()
    {
        SkinName.Show("Skins", GlobalVar.EquipedSkinID.ToString(CultureInfo.InvariantCulture));
        Count.Show($"{EquipedPosition + 1}/{Desbloqueadas.Length}");
    }
}
