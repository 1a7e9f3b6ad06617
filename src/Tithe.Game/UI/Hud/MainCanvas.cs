namespace Tithe.Game;

/// <summary>The HUD: souls, banners, play time and the game over.</summary>
public sealed class MainCanvas : Behaviour
{
    public SceneObject DialogueBox { get; set; } = null!;
    public SceneObject BlueScreen { get; set; } = null!;
    public SceneObject Tutorial { get; set; } = null!;

    public void AddSouls(int quantity) => GlobalVar.Souls += quantity;

    public void AddStatue(Statue estatua) { }

    public bool HasStatue(Statue estatua) => default;

    public void GameOver() { }

    public required PauseMenu pauseMenu { get; init; }

    protected override void OnCreated() => (GameManager.gm.mainCanvas, GameManager.gm.PauseMenu) = (this, pauseMenu);
}
