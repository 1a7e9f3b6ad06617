/*
 * Builds a game's systems and runs them a frame at a time. Step ticks the clock, then takes
 * storage, scenes, input, physics, behaviours, animation, cameras and rendering in a fixed order,
 * so each works on what the earlier ones left. Draw only lists the result. The constructor claims
 * the static slot that Current reads and Dispose frees it, so one engine must be disposed before
 * the next is built.
 */
namespace Tithe.Platform;

/// <summary>One running game. There is one at a time, and the static services such as <see cref="Time"/> speak for it.</summary>
public sealed class Engine : IDisposable
{
    private static Engine? s_current;

    public Engine(EngineOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("Another engine is still running");
        // Set before the systems below are built, so their constructors can reach Current; those
        // made by property initialisers, such as Input, have run already and cannot count on it.
        s_current = this;
        Options = options;
        Storage = new StorageSystem(options.DataDirectory);
        RulesRandom = new RandomStream(options.Seed);
        // Flipping the bits gives a different seed (0 becomes -1), and a separate stream keeps
        // cosmetic draws from shifting the rules' sequence.
        CosmeticRandom = new RandomStream(~options.Seed);
        Physics = new PhysicsWorld(options.LayerMatrix);
        Paths = new PathService(Physics);
        Scenes = new SceneDirector(options.Scenes);
    }

    public static Engine Current => s_current ?? throw new InvalidOperationException("No engine is running");

    public EngineOptions Options { get; }
    public (int Width, int Height) WindowSize { get; set; } = (2 * Screen.ArtWidth, 2 * Screen.ArtHeight);

    /// <inheritdoc cref="Time.Measured"/>
    public float MeasuredFrameSeconds { get; set; } = Time.Step;

    public InputSystem Input { get; } = new();
    public AudioSystem Audio { get; } = new();
    public Localization Localization { get; } = new();

    internal Clock Clock { get; } = new();
    internal StorageSystem Storage { get; }
    internal RandomStream RulesRandom { get; }
    internal RandomStream CosmeticRandom { get; }
    internal SceneDirector Scenes { get; }
    internal BehaviourScheduler Behaviours { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal PhysicsWorld Physics { get; }
    internal PathService Paths { get; }
    internal AnimationSystem Animation { get; } = new();
    internal CameraRig Cameras { get; } = new();
    internal RenderWorld Rendering { get; } = new();
    internal UISystem UI { get; } = new();

    /// <summary>Plays one frame of a sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Tick();
        Storage.Update();
        Options.GameService?.Update();
        Scenes.AdvanceOperations();
        Behaviours.StartPending();
        Input.Update();
        UI.DeliverPointerEvents();
        StepPhysics();
        Behaviours.Run(FramePhase.Frame);
        Routines.Resume(afterPhysicsStep: false);
        Animation.Update();
        Behaviours.Run(FramePhase.LateFrame);
        // Comes after the late frame, so cameras follow objects to where this frame's behaviours
        // and animation left them.
        Cameras.Update();
        Scenes.DestroyDue();
        Rendering.Update();
        UI.Layout();
        Audio.Update();
    }

    /// <summary>Lists what the last frame looks like. Drawing changes nothing, so any frame may go undrawn.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Rendering.Draw(list);
        UI.Draw(list);
    }

    public void Dispose()
    {
        if (s_current != this)
            return;
        // Scenes and storage close before the slot is cleared, so code that runs while they close
        // can still use Current.
        Scenes.Close();
        Storage.Close();
        s_current = null;
    }

    private void StepPhysics()
    {
        Clock.InPhysics = true;
        var stepped = false;
        // A frame may take no step, one or several; Settle runs only when there was none.
        while (Clock.TakePhysicsStep())
        {
            Behaviours.Run(FramePhase.PhysicsStep);
            Physics.Step();
            Paths.Deliver();
            Routines.Resume(afterPhysicsStep: true);
            stepped = true;
        }
        if (!stepped)
            Physics.Settle();
        Clock.InPhysics = false;
    }
}
