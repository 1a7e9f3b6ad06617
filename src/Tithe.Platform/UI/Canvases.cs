namespace Tithe.Platform;

/// <summary>What holds for all the canvases together.</summary>
public static class Canvases
{
    /// <summary>The button that was last clicked among those that have a selected look.</summary>
    public static Button? Selected
    {
        get => Engine.Current.UI.Selected;
        set => Engine.Current.UI.Selected = value;
    }

    /// <summary>The topmost object that takes or blocks the pointer at a screen point.</summary>
    public static SceneObject? HitAt(Vec2 screenPoint) => Engine.Current.UI.HitAt(screenPoint);

    /// <summary>Lays everything out now, for code that cannot wait for the end of the frame.</summary>
    public static void LayOut() => Engine.Current.UI.Layout();
}
