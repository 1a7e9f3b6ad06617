namespace Tithe.Content;

// What carries power: the push block with its track, the console, and the lamps that show it.
public static partial class Puzzles
{
    /// <summary>A cell that a power box may slide over. A push carries the box to the end of the track.</summary>
    public static Placeable Track { get; } = TrackCell("Track", "power.track");

    /// <summary>The cell of the track on which a power box must come to rest.</summary>
    public static Placeable Goal { get; } = TrackCell("Goal", "power.goal");

    /// <summary>Blinks once the box or the console of its room gives power.</summary>
    public static Placeable Lamp { get; } =
        new(
            "Lamp",
            (root, _) =>
            {
                root.AddPicture("power.lamp_off", (0, -0.3)).AddBlink("power.lamp_on");
                root.AddObstacle((0.4, 0.4));
            }
        );

    /// <summary>A block on a cell of track. It unlocks the nearest <paramref name="door"/> or drops the nearest <paramref name="barrier"/>.</summary>
    public static Placeable PowerBox(Placeable? door = null, Placeable? barrier = null) =>
        TrackCell("PowerBox", "power.track")
            .With(
                (root, site) =>
                {
                    var box = root.AddChild("Box");
                    box.AddPicture("power.box");
                    box.Talkable([], "Push", height: 1.3f, reach: 1.1f);
                    box.AddObstacle((0.9, 0.9));
                    box.AddNearbySound();
                    box.Add(
                        new PowerBox
                        {
                            Goal = site.PositionOf(Goal),
                            Layer = LayerMask.Of(Layers.BlockTrack),
                            PowerSprites = LampsOf(site),
                            DoorsToEnergize = door is null ? [] : [DoorOf(site.Nearest(door))],
                            Target = barrier is null ? null : site.Nearest(barrier),
                            Impact = Sounds.Get("box.stop"),
                            BlockOn = Sounds.Get("box.power"),
                        }
                    );
                }
            );

    /// <summary>The power plant's console; the camera shows the first of its doors.</summary>
    public static Placeable Console(params Placeable[] doors) =>
        new(
            "Console",
            (root, site) =>
            {
                var picture = root.AddPicture("console.off", (0, -0.4));
                root.Talkable([Dialogues.Of("Console.NoCard")], "Use", reach: 1.6f);
                root.AddObstacle((1.6, 0.8));
                root.Add(
                    new ConsolePowePlant
                    {
                        EnergyOn = [picture.AddBlink("console.lights"), .. LampsOf(site)],
                        DoorsToEnergize = [.. doors.Select(door => DoorOf(site.Nearest(door)))],
                        Vcam = root.AddShot(),
                        sr = picture,
                        Keycard = Sprites.Get("console.on"),
                        KeyCardOk = Sounds.Get("console.card"),
                    }
                );
            }
        );

    private static Placeable TrackCell(string name, string art) =>
        new(
            name,
            (root, _) =>
            {
                root.Layer = Layers.BlockTrack;
                root.Add(new BoxCollider { Size = (0.5, 0.5), IsTrigger = true });
            }
        )
        {
            Decal = _ => Sprites.Canvas(art),
        };

    private static Door DoorOf(SceneObject placed) => placed.FindInChildren<Door>()!;

    private static List<TwoSpritesChange> LampsOf(Site site) =>
        site.InRoom(Lamp).ConvertAll(lamp => lamp.FindInChildren<TwoSpritesChange>()!);
}
