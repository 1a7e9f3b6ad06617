/*
 * Stages the throne room's quest pieces: the quest giver, three cutscenes, the castle music, and
 * the doors, gates and stair they act on. The constructor ties each Placeable to a build method,
 * Stage places the actors, and each build method then finds its partners through site.Nearest.
 * Those lookups use the very Placeables held here, so one instance of this class has to serve both
 * for the placing and for the wiring. The two later cutscenes start inactive and are handed to the
 * quest giver's component.
 */
namespace Tithe.Content;

/// <summary>The pieces of the castle that the main quest moves, wired to the quest giver and her three cutscenes.</summary>
internal sealed class CastleStory
{
    /// <summary>
    /// Equals the arrival point that DeathDungeonF0Area registers; move one and the other has to
    /// follow.
    /// </summary>
    private static readonly Vec2 DungeonArrival = (-245, -212);
    /// <summary>
    /// An eighth of a unit above the spot where Stage puts the quest giver, so shots aimed here
    /// frame her.
    /// </summary>
    private static readonly Vec2 ThroneShot = (0.5, 9.25);

    private readonly Placeable _zivu;
    private readonly Placeable _thirdSoul;
    private readonly Placeable _fifthSoul;
    private readonly Placeable _music = SoundObjects.MusicZone(CastleSong, DeathCastleArea.Area.Bounds);

    /// <summary>
    /// These three are set here because a field initialiser cannot refer to an instance method, and
    /// the builders need this instance to reach the other pieces.
    /// </summary>
    public CastleStory()
    {
        _zivu = new("ZivuRevir", BuildQuestGiver);
        _thirdSoul = new("CutsceneMid", BuildThirdSoul);
        _fifthSoul = new("Cutscene7", BuildFifthSoul);
    }

    /// <summary>
    /// Stage does not place these doors, gates, statue and stair. The layout that calls Stage has
    /// to place them from this same instance, since the builders look up each one.
    /// </summary>
    public Placeable Statue { get; } = Statues.Statue(id: 1);
    public Placeable Portcullis { get; } = CastleGates.Portcullis;
    public Placeable SideGate { get; } = CastleGates.SideGate;
    public Placeable FrontDoor { get; } = Doors.Sealed(100);
    public Placeable DungeonDoor { get; } = Doors.Sealed(101, DoorStyle.Bone, "Castle.DungeonDoor");

    /// <summary>
    /// Starts inactive. Both NPCZivuRevir and Cutscene7 receive it, so that the way down can be
    /// shown later.
    /// </summary>
    public Placeable Stair { get; } =
        Passages.Stairs(StairKind.Down, to: DungeonArrival).With((root, _) => root.Active = false);

    private static AudioClip CastleSong => Music.Get("DeathCastle");

    /// <summary>
    /// The cutscenes share one spot, the reaper's mark, which therefore becomes the root position
    /// that their shots and props are measured from.
    /// </summary>
    public void Stage(AreaPlan area)
    {
        area.Place(_music, at: ((Rect)DeathCastleArea.Area.Bounds).Centre);
        area.Place(_zivu, at: (0.5, 9.125));
        foreach (var cutscene in new[] { new Placeable("Cutscene1", BuildOpening), _thirdSoul, _fifthSoul })
            area.Place(cutscene, at: AudienceSequence.ReaperMark);
    }

    /// <summary>
    /// Takes a world position and turns it into the local offset a child needs. With a parent at
    /// (0, 5), a shot at (0.5, 9.25) is added at (0.5, 4.25). Without the subtraction the camera
    /// would be off by the parent's own position.
    /// </summary>
    private static VirtualCamera AddShot(SceneObject parent, Vec2 at) =>
        parent.AddChild("Shot", at - parent.Position).Add(new VirtualCamera { Priority = 9 });

    /// <summary>
    /// Dress comes first and gives her a body, a voice and an animator; the component added here
    /// holds what the quest changes, including the two inactive cutscene roots.
    /// </summary>
    private void BuildQuestGiver(SceneObject root, Site site)
    {
        Zivu.Dress(root);
        root.Add(
            new NPCZivuRevir
            {
                FrontGate = site.Nearest(FrontDoor).Get<Door>(),
                Portcullis = site.Nearest(Portcullis).FindInChildren<DarkCastleFrontGate>()!,
                CM = site.Nearest(_thirdSoul),
                EM = site.Nearest(_fifthSoul),
                Stair = site.Nearest(Stair),
                Heels1 = Sounds.Get("zivu.heelLeft"),
                Heels2 = Sounds.Get("zivu.heelRight"),
            }
        );
    }

    /// <summary>The script is a child, so that the cameras outlive it and the view can blend back to the reaper.</summary>
    private void BuildOpening(SceneObject root, Site site)
    {
        // The hall camera has the same priority as the throne shot, and starts inactive so that
        // the two do not compete before the script runs.
        var hall = AddShot(root, (0.5, 0));
        hall.Object.Active = false;
        var script = root.AddChild("Script");
        script.Add(new AudioSource());
        script.Add(
            new Cutscene1
            {
                Vcam = hall,
                Vcam2 = AddShot(root, ThroneShot),
                Ghost = OpeningCast.AddGhost(script, at: (0, -13)),
                GhostPivot = root.Position,
                DarkBall = OpeningCast.AddDarkBall(script),
                SongSwap = site.Nearest(_music),
                Dialogue1 = Zivu.Voice.Says("Summons"),
                Dialogue2 = Zivu.Voice.Says("Binding"),
                Music = Music.Get("opening"),
                CastleSong = CastleSong,
                GhostWalk = Sounds.Get("ghost.step"),
                Possess = Sounds.Get("ghost.possess"),
                FirstStatue = site.Nearest(Statue).Get<Checkpoint>(),
            }
        );
    }

    private void BuildThirdSoul(SceneObject root, Site site)
    {
        // The gate's position serves twice, for the second camera, two units left of it and one
        // below, and for the splinters.
        var gate = site.Nearest(SideGate);
        root.Active = false;
        root.Add(new AudioSource());
        root.Add(
            new CutsceneMid
            {
                Vcam = AddShot(root, ThroneShot),
                Vcam2 = AddShot(root, gate.Position + (-2, -1)),
                Dialogue1 = Zivu.Voice.Says("ThreeSouls").Shaking(3),
                Dialogue2 = Zivu.Voice.Says("GateOpen"),
                Music = Music.Get("tension"),
                CastleSong = CastleSong,
                GateKnock = Sounds.Get("sideGate.knock"),
                GateOpen = Sounds.Get("sideGate.burst"),
                SideDoor = gate,
                Splinters = CastleGates.AddSplinters(root, gate.Position),
            }
        );
    }

    private void BuildFifthSoul(SceneObject root, Site site)
    {
        // The two points form a corner: Point1 keeps her row and takes the door's column, Point2
        // is just below the door. With her at (0.5, 9.125) and a door at (6, 12), they are (6,
        // 9.125) and (6, 11.125).
        var (door, lady) = (site.Nearest(DungeonDoor).Get<Door>(), site.Nearest(_zivu));
        // Lies exactly over the real door, because the offset cancels the root's position. It
        // shows the same closed sprite, and the cutscene gets both doors.
        var fakeDoor = root.AddChild("FakeDoor", door.Position - root.Position);
        root.Active = fakeDoor.Active = false;
        root.Add(new AudioSource());
        root.Add(
            new Cutscene7
            {
                Vcam = AddShot(root, ThroneShot),
                Vcam2 = AddShot(root, door.Position + (-1, -2.5)),
                ZivuRevir = lady,
                Point1 = new(door.Position.X, lady.Position.Y),
                Point2 = door.Position + (0, -0.875),
                Dialogue = Zivu.Voice.Says("FiveSouls").Shaking(4),
                Music = Music.Get("tension"),
                CastleSong = CastleSong,
                OpenDoor = door.AbrirSFX,
                CloseDoor = door.FecharSFX,
                DoorOpen = door.OpenSprite,
                DoorClose = door.CloseSprite,
                RealDoor = door,
                FakeDoor = fakeDoor.Add(new SpriteRenderer { Sprite = door.CloseSprite }),
                Stair = site.Nearest(Stair),
            }
        );
    }
}
