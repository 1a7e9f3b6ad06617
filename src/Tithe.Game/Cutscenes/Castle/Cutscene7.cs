namespace Tithe.Game;

/// <summary>After the fifth soul: the quest giver says what they were for, and leaves by the door behind the throne.</summary>
public sealed class Cutscene7 : AudienceSequence
{
    public const string RightWalk = "ZivuRevirRightWalk";
    public const string WalkBack = "ZivuRevirWalkBack";
    public const string BackStop = "ZivuRevirBackStop";
    public const string Invisible = "ZivuRevirInvisible";

    private const float DoorVolume = 0.5f;

    /// <summary>Her animator has the four states above.</summary>
    public required SceneObject ZivuRevir { get; init; }

    /// <summary>She walks to the right as far as the first point, and from there up to the second.</summary>
    public required Vec2 Point1 { get; init; }
    public required Vec2 Point2 { get; init; }
    public required Dialogue Dialogue { get; init; }
    public required AudioClip OpenDoor { get; init; }
    public required AudioClip CloseDoor { get; init; }
    public required Sprite DoorOpen { get; init; }
    public required Sprite DoorClose { get; init; }
    public required Door RealDoor { get; init; }

    /// <summary>Stands in for the real door, which opens for the reaper alone.</summary>
    public required SpriteRenderer FakeDoor { get; init; }
    public required SceneObject Stair { get; init; }

    private Animator LadyAnim => ZivuRevir.Get<Animator>();

    protected override void OnStarted()
    {
        (FakeDoor.Object.Active, RealDoor.Object.Active) = (true, false);
        base.OnStarted();
    }

    protected override IEnumerable<Wait> Script()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(Say(Dialogue));
        SwitchToSecondCamera();
        Stage.Clean();
        yield return Wait.Seconds(2);
        yield return Wait.For(Walk(RightWalk, Point1));
        yield return Wait.For(Walk(WalkBack, Point2));
        Swing(DoorOpen, OpenDoor);
        LadyAnim.Play(BackStop);
        yield return Wait.Seconds(1);
        LadyAnim.Play(Invisible);
        yield return Wait.Seconds(0.5f);
        Swing(DoorClose, CloseDoor);
        yield return Wait.Seconds(2);
    }

    protected override void Conclude()
    {
        base.Conclude();
        GameManager.gm.AddProgression(ProgressKeys.CutsceneEnd);
        ZivuRevir.Active = FakeDoor.Object.Active = false;
        RealDoor.Object.Active = Stair.Active = true;
        RealDoor.SwitchDoor();
    }

    private IEnumerable<Wait> Walk(string state, Vec2 to)
    {
        LadyAnim.Play(state);
        while (!ZivuRevir.Position.IsAt(to))
        {
            ZivuRevir.Position = Vec2.MoveTowards(ZivuRevir.Position, to, Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void Swing(Sprite look, AudioClip sound)
    {
        FakeDoor.Sprite = look;
        AudSo.PlayEffect(sound, DoorVolume);
    }
}
