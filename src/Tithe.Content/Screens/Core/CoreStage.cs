namespace Tithe.Content;

/// <summary>
/// The objects of the game scene that more than one of its builders refers to. They are made first and bare; the
/// builder that owns one fills it and puts it in its place.
/// </summary>
public sealed class CoreStage(Scene scene, IReadOnlyList<Area> areas)
{
    public Scene Scene { get; } = scene;

    /// <summary>The areas that stream in round the reaper.</summary>
    public IReadOnlyList<Area> Areas { get; } = areas;

    public ControllerSuport Hub { get; } = new();
    public CameraBrain Brain { get; } = new();
    public VirtualCamera FollowCamera { get; } = new();
    public SceneObject Reaper { get; } = new("Reaper") { Tag = Tags.Player, Layer = Layers.Player };

    /// <summary>The HUD's canvas, which also carries the teleport service.</summary>
    public SceneObject MainCanvas { get; } = new("MainCanvas") { Tag = Tags.MainCanvas };

    public HudParts TouchHud { get; } = new();
    public HudParts DesktopHud { get; } = new();

    /// <summary>The on-screen stick and buttons, which every modal screen hides.</summary>
    public SceneObject Touch { get; } = new("Touch");

    public OnScreenStick Joystick { get; } = new SceneObject("Joystick").Add(new OnScreenStick());

    /// <summary>The mark on the touch action button that something usable is in reach.</summary>
    public Image Exclamation { get; } = new SceneObject("Exclamation").Add(new Image());

    /// <summary>The touch potion button, once the HUD is built.</summary>
    public Button PotButton { get; set; } = null!;

    /// <summary>Where either HUD shows the way to the pause menu.</summary>
    public UIRect PauseMark { get; } = new SceneObject("PauseMark").Add(new UIRect());

    public Loadout Loadout =>
        field ??= new(Reaper, TouchHud.Equipment(sideAlpha: 1), DesktopHud.Equipment(sideAlpha: 0.56f));

    public SceneObject PauseMenu { get; } = Closed("PauseMenu");
    public SceneObject Tutorial { get; } = Closed("Tutorial");
    public SceneObject StatueMenu { get; } = Closed("StatueMenu");
    public SceneObject SkinMenu { get; } = Closed("SkinMenu");
    public SceneObject DialogueBox { get; } = Closed("DialogueBox");
    public SceneObject ItemCard { get; } = Closed("BigItemScreen");

    /// <summary>The epilogue tour.</summary>
    public SceneObject LastCut { get; } = Closed("LastCut");

    /// <summary>A canvas of its own for a screen.</summary>
    public SceneObject AddCanvas(string name, CanvasOrder order)
    {
        var canvas = Scene.Add(name);
        canvas.AsCanvas((int)order);
        return canvas;
    }

    private static SceneObject Closed(string name) => new(name) { Active = false };
}
