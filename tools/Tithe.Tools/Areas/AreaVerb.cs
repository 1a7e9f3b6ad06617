using System.Diagnostics;

namespace Tithe.Tools;

/// <summary>
/// Draws an area under a ruler of world coordinates, and each of its rooms as large as the game shows it. Each picture
/// is a frame as play draws it, once the frames before it have had the ground under it painted.
/// </summary>
public static class AreaVerb
{
    private const int Margin = 3;

    /// <summary>As long as the black screen waits for a view to be painted before it lifts anyway.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static Outcome Run(string[] arguments)
    {
        if (World.Areas.FirstOrDefault(area => area.Name == arguments.FirstOrDefault()) is not { } area)
            return Outcome.Failure("name one of " + string.Join(", ", World.Areas.Select(known => known.Name)));

        var mistakes = AreaCheck.FindMistakes(area).ToList();
        mistakes.ForEach(Console.WriteLine);
        foreach (var mistake in AreaCheck.FindGatesWithoutRoads(area))
            Console.WriteLine(mistake);

        using var engine = new Engine(GameSetup.Options);
        Stage(area);
        foreach (var room in area.Layout.Rooms)
            Write(area, room.Name, FrameOf(room.Name, ViewOf(room), scale: 2, mistakes));
        Scenes.Main.Add("Ruler").Add(new Ruler(area.Bounds));
        Write(area, "all", FrameOf("all", ((Rect)area.Bounds).Grown(Margin), scale: 1, mistakes));

        var summary = $"{area.Layout.Rooms.Count} rooms in {Artifacts.PathOf(FolderOf(area))}";
        return mistakes.Count == 0
            ? Outcome.Success(summary)
            : Outcome.Failure($"{mistakes.Count} mistakes; {summary}");
    }

    /// <summary>Puts the area on show with its rules taken out, since they would look for a reaper that is not there.</summary>
    private static void Stage(Area area)
    {
        var scene = new Scene(area.Name);
        area.Build(scene);
        foreach (var rule in scene.Objects.SelectMany(member => member.Components).OfType<Behaviour>())
            rule.Remove();
        Engine.Current.Step();
        foreach (var root in scene.Roots.ToList())
            Scenes.Main.Add(root);
        Engine.Current.Step();
    }

    /// <summary>The room with its walls, and never less than one screen.</summary>
    private static Rect ViewOf(Room room)
    {
        var size = ((Rect)room.Cells).Size + (2, 4);
        return Rect.Around(room.Centre + Vec2.Up, (MathF.Max(size.X, 30), MathF.Max(size.Y, 17)));
    }

    /// <summary>
    /// Plays frames at the pace of real time until the ground under a view is painted, asking for it as the black
    /// screen does before it lifts, and then draws the next frame as play draws it, waiting for nothing.
    /// </summary>
    private static Texture FrameOf(string name, Rect area, float scale, List<string> mistakes)
    {
        var view = new WorldView(area, scale * Sprite.PixelsPerUnit);
        var waited = Stopwatch.StartNew();
        while (!view.Prepare())
        {
            if (waited.Elapsed > Patience)
            {
                Tell($"{name}: the ground was not painted within {Patience.TotalSeconds} s");
                break;
            }
            Thread.Sleep(TimeSpan.FromSeconds(Time.Step));
            Engine.Current.Step();
        }
        Engine.Current.Step();
        var (list, bare) = (new DrawList(), GroundWatch.UnpaintedFrames);
        view.Draw(list);
        if (GroundWatch.UnpaintedFrames != bare)
            Tell($"{name}: the picture shows ground that is not painted yet");
        return Screenshot.Rasterise(list, view.Width, view.Height);

        void Tell(string mistake)
        {
            Console.WriteLine(mistake);
            mistakes.Add(mistake);
        }
    }

    private static string FolderOf(Area area) => $"areas/{Path.GetFileName(area.Folder)}";

    private static void Write(Area area, string name, Texture picture) =>
        File.WriteAllBytes(Artifacts.PathOf($"{FolderOf(area)}/{name}.png"), Png.Encode(picture, withAlpha: false));
}
