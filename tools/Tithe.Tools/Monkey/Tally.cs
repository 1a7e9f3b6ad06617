using System.Text.Json;

namespace Tithe.Tools;

/// <summary>
/// What the monkey got up to, seen in the game after every frame rather than taken from what it meant to do, so that
/// a run shows it reached every device, screen, skip and death.
/// </summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, long> _counts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _was = [];
    private readonly HashSet<string> _starts = [];
    private (int, int) _window;

    public long this[string what] => _counts.GetValueOrDefault(what);

    /// <summary>The places that the episodes started from, such as "statue 3" or "arrival town".</summary>
    public IReadOnlySet<string> Starts => _starts;

    public void Started(string where) => _starts.Add(where);

    public void Add(string what, long times = 1) => _counts[what] = this[what] + times;

    /// <summary>Adds what another tally counted, as one process of the monkey tells it to another.</summary>
    public void Add(Tally other)
    {
        foreach (var (what, times) in other._counts)
            Add(what, times);
        _starts.UnionWith(other._starts);
    }

    /// <summary>The counts and starts on one line, which <see cref="Read"/> turns back into a tally.</summary>
    public string Write() => JsonSerializer.Serialize(new Record(new(_counts), [.. _starts]));

    public static Tally Read(string line)
    {
        var record = JsonSerializer.Deserialize<Record>(line) ?? throw new InvalidDataException("an empty tally");
        var tally = new Tally();
        foreach (var (what, times) in record.Counts)
            tally.Add(what, times);
        tally._starts.UnionWith(record.Starts);
        return tally;
    }

    /// <summary>Counts the device in use this frame, and each screen, cutscene, skip and death as it begins.</summary>
    public void Observe(TestGame game)
    {
        if (Scenes.Main.Name != CoreScene.Name || !game.Reaper.Exists())
        {
            Add("frames away from the game");
            return;
        }
        var hub = ControllerSuport.Instance;
        Add($"frames on {hub.activeGameDevice}");
        var (hands, canvas, cutscenes) = (
            game.Reaper.Get<Interact>(),
            GameManager.gm.mainCanvas,
            CutsceneManager.Instance
        );
        Began("deaths", game.Reaper.Get<BaseReaper>().Dead);
        Began("revivals", game.Reaper.Get<BaseReaper>().Ressurecting);
        Began("pauses", GameManager.gm.PauseMenu.Object.Active);
        Began("maps", hub.map is { IsLive: true });
        Began("statue menus", hands.StatueMenu.Active);
        Began("wardrobes", hands.SkinMenu.Active);
        Began("dialogues", hands.DialogueBox.Active);
        Began("item screens", canvas.BigItemScreen.Active);
        Began("cutscenes", cutscenes.BlackBar.Active);
        Began("skips", cutscenes.CutscenePlaying?.Find<ScriptedSequence>() is { Skipped: true });
        Began("fights", GameManager.gm.InCombat.Count > 0);
        if (_window != (Screen.Width, Screen.Height))
            Add("window sizes");
        _window = (Screen.Width, Screen.Height);
    }

    /// <summary>Every count, as "name n, name n".</summary>
    public override string ToString() => string.Join(", ", _counts.Select(count => $"{count.Key} {count.Value}"));

    private sealed record Record(Dictionary<string, long> Counts, List<string> Starts);

    private void Began(string what, bool isSo)
    {
        if (isSo && !_was.GetValueOrDefault(what))
            Add(what);
        _was[what] = isSo;
    }
}
