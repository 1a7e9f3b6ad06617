namespace Tithe.Game;

/// <summary>Shows a panel while its control is held.</summary>
public sealed class ShowOnHold : UIControl
{
    public required SceneObject Info { get; init; }

    /// <summary>Also while the pointer is over the control.</summary>
    public bool pc { get; init; }

    protected override void OnPointerDown(UIPointer pointer) => Info.Active = true;

    protected override void OnPointerUp(UIPointer pointer) => Info.Active = false;

    protected override void OnPointerEnter(UIPointer pointer)
    {
        if (pc)
            Info.Active = true;
    }

    protected override void OnPointerExit(UIPointer pointer)
    {
        if (pc)
            Info.Active = false;
    }
}
