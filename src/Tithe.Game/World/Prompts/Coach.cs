namespace Tithe.Game;

/// <summary>A caption under the reaper that shows the first of its lessons that is due.</summary>
public sealed class Coach : Behaviour
{
    public const string Table = "Lessons";

    private static readonly Vec2 UnderTheReaper = (0, -2.4);

    public required Lesson[] Lessons { get; init; }

    /// <summary>It keeps quiet unless this holds.</summary>
    public required Func<bool> IsWanted { get; init; }

    /// <summary>The text, on a child.</summary>
    public required LocalizedText Caption { get; init; }

    /// <summary>The entry on show, if one is.</summary>
    public string? Shown { get; private set; }

    protected override void OnLateFrame()
    {
        Position = GameManager.gm.Reaper.Position + UnderTheReaper;
        var entry = IsWanted() ? DueEntry() : null;
        Caption.Object.Active = entry is not null;
        if (entry is not null && entry != Shown)
            Caption.Show(Table, entry);
        Shown = entry;
    }

    private string? DueEntry()
    {
        foreach (var lesson in Lessons)
            if (lesson.IsDue())
                return ControllerSuport.Instance.ForDevice(lesson.Keyboard, lesson.Gamepad, lesson.Touch);
        return null;
    }
}
