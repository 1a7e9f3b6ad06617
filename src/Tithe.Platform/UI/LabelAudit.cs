namespace Tithe.Platform;

/// <summary>Finds the texts on screen that a player could not read whole.</summary>
public static class LabelAudit
{
    /// <summary>A line's box has air round its letters, so boxes may share this many art pixels.</summary>
    private const float Air = 1;

    /// <summary>One line for each shown label that leaves its rectangle or the window, or runs into another.</summary>
    public static List<string> Faults()
    {
        Canvases.LayOut();
        var (faults, seen) = (new List<string>(), new List<(Label Label, Rect Box)>());
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var canvas in Engine.Current.UI.Canvases)
            Walk(canvas.Object, window, scrolls: false);
        for (var i = 0; i < seen.Count; i++)
            faults.AddRange(
                seen[..i]
                    .Where(other => other.Box.Overlaps(seen[i].Box))
                    .Select(other => $"{Name(seen[i].Label)} overlaps {Name(other.Label)}")
            );
        return faults;

        void Walk(SceneObject target, Rect clip, bool scrolls)
        {
            var rect = target.Find<UIRect>();
            if (!target.Active || rect is { Alpha: <= 0 })
                return;

            // What lies under a dialog is not meant to be read.
            if (rect is { BlocksPointer: true })
                seen.RemoveAll(under => under.Box.Overlaps(rect.ScreenRect));
            if (target.Find<Label>() is { IsLive: true, Alpha: > 0, CharacterCount: > 0 } label)
            {
                var text = label.TextBounds.Grown(-Air);
                var box = label.Rect.ToScreen(text);
                var shown = Common(box, clip);
                var hidden = box.Size - shown.Size;
                if (!Common(text, label.Rect.Bounds).Size.IsAt(text.Size) || (!scrolls && !hidden.IsAt(Vec2.Zero)))
                    faults.Add($"{Name(label)} is cut");
                if (shown is { Width: > 0, Height: > 0 })
                    seen.Add((label, shown));
            }
            foreach (var child in target.Children)
                Walk(
                    child,
                    rect is { Clips: true } ? Common(rect.ScreenRect, clip) : clip,
                    scrolls || target.Find<ScrollView>() is not null
                );
        }
    }

    private static Rect Common(Rect a, Rect b) => Rect.Between(b.Clamp(a.Min), b.Clamp(a.Max));

    private static string Name(Label label) => $"\"{label.Text}\" ({label.Object})";
}
