namespace Tithe.Tools;

/// <summary>
/// What the monkey got up to, seen in the game after every frame rather than taken from what it meant to do, so that
/// a run shows it reached every device, screen, skip and death.
/// </summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, long> _counts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _was = [];
    private readonly HashSet<int> _statues = [];
    private (int, int) _window;

    public long this[string what] => _counts.GetValueOrDefault(what);

    /// <summary>How many statues the episodes started from.</summary>
    public int Statues => _statues.Count;

    public void Started(int statue) => _statues.Add(statue);

    public void Add(string what, long times = 1) => _counts[what] = this[what] + times;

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

    private void Began(string what, bool isSo)
    {
        if (isSo && !_was.GetValueOrDefault(what))
            Add(what);
        _was[what] = isSo;
    }
}
