namespace Tithe.Platform;

/// <summary>Places the active rectangles of a tree. An object without one hands its parent's on to its children.</summary>
internal static class LayoutPass
{
    /// <summary>A width decides how text wraps, that decides a height, and that a place.</summary>
    private const int MostRounds = 4;

    public static void Children(SceneObject parent, Rect bounds)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.Active)
                continue;
            if (child.Find<UIRect>() is { } rect)
                Settle(rect, bounds);
            else
                Children(child, bounds);
        }
    }

    private static void Settle(UIRect rect, Rect parent)
    {
        var round = 0;
        do
        {
            rect.Place(parent);
            Children(rect.Object, rect.Bounds);
        } while (++round < MostRounds && Arrange(rect));
    }

    private static bool Arrange(UIRect rect)
    {
        var changed = false;
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].Enabled && components[i] is IArranges arranger)
                changed |= arranger.Arrange(rect);
        return changed;
    }
}
