namespace Tithe.Game;

/// <summary>Keeps the renderer on its object from being drawn while a screen or a cutscene has the controls.</summary>
public sealed class ShownInPlay : Behaviour
{
    private Renderer Look => field ??= Get<Renderer>();

    protected override void OnLateFrame() =>
        Look.Enabled =
            !GlobalVar.DisableInput && ControllerSuport.Instance.activeActionMap == ControllerSuport.AllMaps.Player;
}
