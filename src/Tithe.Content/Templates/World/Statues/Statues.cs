/*
 * Makes the mirror by adding to a piece of standing scenery, and the save statue as a StatueSpot
 * whose Dress callback runs Build. Build puts the statue's looks, trigger, prompt, glow, camera
 * and sound on the root, then hands them to a Checkpoint. The glow and the camera must therefore
 * exist, and be switched off, before that last step.
 */
namespace Tithe.Content;

/// <summary>The save statue and the mirror.</summary>
public static class Statues
{
    /// <summary>
    /// The radius of the statue's trigger. Halo is made with its own 3.5, so a change to one does
    /// not carry over to the other.
    /// </summary>
    private const float LightsWithin = 3.5f;

    private static readonly Sprite Halo = SpriteMask.Pool(3.5f);

    private static readonly ParticleStyle Motes = new()
    {
        Rate = 7,
        Shape = EmitterShape.Box(2.6f, 1.2f),
        Life = (0.9, 1.6),
        Speed = (0.6, 1.3),
        Direction = 90,
        Sway = 0.15f,
        Size = (1, 2),
        Color = Gradient.Of(Palette.ColorOf('w'), Palette.ColorOf('V'), Palette.ColorOf('u')).FadingFrom(0.7f),
    };

    /// <summary>
    /// Each read builds a new placeable.
    /// </summary>
    public static Placeable Mirror =>
        Scenery
            .Standing("mirror.idle", width: 1.1, secondsEach: 0.12f)
            .With(
                (root, _) =>
                {
                    root.AddReach(Tags.Mirror, radius: 1.5f);
                    root.AddPrompt("Dress", height: 2.5f);
                    root.Add(new Mirror());
                    root.AddChild("MirrorCam", (0, -0.4)).Add(new VirtualCamera { Priority = 9, ViewScale = 0.5f });
                }
            ) with
        {
            // It may be absent, so it must leave nothing in the ground.
            Shadow = null,
            IsScenery = false,
        };

    /// <summary>Keep the two cells below it free: the reaper comes back there.</summary>
    public static StatueSpot Statue(int id) =>
        new(id)
        {
            Dress = (root, _) => Build(root, id),
            Offset = (0, -0.375),
            Solid = _ => Rect.Around((0, 0.4), (1.7, 0.8)),
            Shadow = _ => Shadows.Blob(30),
            Light = LightPool.Soul(),
        };

    private static void Build(SceneObject root, int id)
    {
        // The unlit picture must stay at index 0, where the renderer starts; the lit frames follow
        // from 1, so three of them make an array of four.
        Sprite[] looks = [Sprites.Get("statue.unlit"), .. Sprites.Frames("statue.lit")];
        root.Add(new SpriteRenderer { Sprite = looks[0] });
        root.Add(new SpriteMask { Sprite = Halo });
        root.AddReach(Tags.Statue, LightsWithin);
        root.AddPrompt("Pray", height: 3.2f);

        var glow = root.AddChild("Glow", (0, 0.7));
        glow.Add(new ParticleEmitter(Motes) { SortingOrder = DrawOrder.Effect });
        var camera = root.AddChild("Camera", (0, 1)).Add(new Camera { HalfHeight = 7.5f });
        // Both children start switched off, and the Checkpoint gets them as Glow and Cam.
        glow.Active = camera.Object.Active = false;

        var fire = new AudioSource
        {
            Clip = Sounds.Get("statue.fire"),
            Loop = true,
            MaxDistance = 15,
        };
        // The spawn point and the fire's audio source are added to the root while these values are
        // worked out, before the Checkpoint itself. The spawn point is 1.125 below the root, which
        // with the statue's own offset of -0.375 makes 1.5, within the two cells to be kept free.
        root.Add(
            new Checkpoint
            {
                Estatua = new Statue { ID = id, Unlocked = true },
                Statue = looks,
                SpawnPoint = root.AddChild("SpawnPoint", StatueSpot.SpawnOffset),
                AudSo = root.Add(fire),
                FlameOn = Sounds.Get("statue.ignite"),
                Cam = camera,
                Glow = glow,
            }
        );
    }
}
