namespace Tithe.Game;

/// <summary>Gives the real mouse its picture: a pointer in menus and a sight in play.</summary>
public sealed class MouseLook : Behaviour
{
    public required ControllerSuport CS { get; init; }
    public required Sprite Pointer { get; init; }
    public required Sprite Aim { get; init; }

    protected override void OnLateFrame() =>
        Engine.Current.Input.Cursor.Picture = CS.activeActionMap == ControllerSuport.AllMaps.Player ? Aim : Pointer;
}
