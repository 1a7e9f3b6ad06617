namespace Tithe.Game;

/// <summary>The tree whose golden apple grows back, some play time after it was taken.</summary>
public sealed class GoldenTree : Behaviour
{
    private const string AppleTree = "AppleTree";
    private const int Hanging = 0;
    private const int Growing = 1;

    private Progress _progress = null!;

    public required Template<ItemDrop> Drop { get; init; }

    /// <summary>Seconds of play until the apple is back.</summary>
    public required float SpawnTime { get; init; }

    /// <summary>The countdown.</summary>
    public required WorldText Tempo { get; init; }

    /// <summary>Where the apple hangs.</summary>
    public required SceneObject pivot { get; init; }

    public SceneObject? Apple { get; private set; }

    protected override void OnStarted()
    {
        _progress = GameManager.gm.GetProgression(AppleTree) ?? GameManager.gm.AddProgression(AppleTree, Hanging);
        if (_progress.Stage == Hanging || GlobalVar.GoldenTreeTime == 0)
            HangApple();
    }

    protected override void OnFrame()
    {
        if (Apple.Exists())
            return;
        if (_progress.Stage == Hanging)
            (GlobalVar.GoldenTreeTime, _progress.Stage) = (GlobalVar.TimePlayed, Growing);
        var left = SpawnTime - (GlobalVar.TimePlayed - GlobalVar.GoldenTreeTime);
        if (left <= 0)
        {
            HangApple();
            return;
        }
        Tempo.Color = Color.White;
        Tempo.Show($"{(int)left / 60:00}:{(int)left % 60:00}");
    }

    private void HangApple()
    {
        var apple = Drop.Clone(pivot.Position, parent: Object);
        apple.SetItem(DropType.KeyItem, KeyItemIds.GoldenApple);
        // It hangs above the foot of the tree, and would be sorted behind the leaves.
        apple.Find<SortGroup>()?.SortOffset = -pivot.LocalPosition.Y - 0.1f;
        Apple = apple.Object;
        Apple.SetParent(null);
        (_progress.Stage, Tempo.Color) = (Hanging, Color.Clear);
    }
}
