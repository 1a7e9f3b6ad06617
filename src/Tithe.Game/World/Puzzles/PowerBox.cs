namespace Tithe.Game;

/// <summary>A block that slides along its track when pushed, and powers lights, doors or a barrier from its goal.</summary>
public sealed class PowerBox : Talker, IKeyedByPosition
{
    private const float SlideSeconds = 0.5f;

    /// <summary>Where the reaper may push from; of two that are equally near, the earlier counts.</summary>
    private static readonly Vec2[] Sides = [Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right];

    private string _id = "";
    private Routine? _slide;

    public required Vec2 Goal { get; init; }

    /// <summary>The cells that the box may slide over.</summary>
    public required LayerMask Layer { get; init; }

    public required IReadOnlyList<TwoSpritesChange> PowerSprites { get; init; }
    public required IReadOnlyList<Door> DoorsToEnergize { get; init; }

    /// <summary>An object with an <see cref="ILeaver"/>, which the box switches as a lever would.</summary>
    public SceneObject? Target { get; init; }

    public required AudioClip Impact { get; init; }
    public required AudioClip BlockOn { get; init; }

    public bool Moving => _slide is { IsRunning: true };
    public override int DialogueCount => 0;

    public override void Falar()
    {
        var reaper = GameManager.gm.Reaper.Position;
        if (!Moving)
            Move(-Sides.MinBy(side => Vec2.Distance(reaper, Position + side)));
    }

    protected override void OnStarted()
    {
        _id = PositionKey.Of(Position);
        if (!GameManager.gm.HasProgression(_id))
            return;
        Position = Goal;
        PowerUp();
        Target?.Get<ILeaver>().LoadLeaver();
    }

    private void Move(Vec2 dir)
    {
        var cells = 0;
        while (Physics.OverlapCircle(Position + dir * (cells + 1), 0.1f, Layer) is not null)
            cells++;
        if (cells == 0)
            Log.Debug("Cant Move Here");
        else
            _slide = StartRoutine(Slide(Position, Position + dir * cells));
    }

    private IEnumerable<Wait> Slide(Vec2 from, Vec2 to)
    {
        for (var progress = 0f; progress < 1; )
        {
            yield return Wait.NextFrame;
            progress += Time.Delta / SlideSeconds;
            Position = Vec2.Lerp(from, to, progress);
        }
        Get<AudioSource>().PlayEffect(Impact, 1);
        if (Position.IsAt(Goal))
            Solve();
    }

    private void Solve()
    {
        GameManager.gm.AddProgression(_id);
        Get<AudioSource>().PlayEffect(BlockOn, 1);
        PowerUp();
        foreach (var door in DoorsToEnergize)
            door.SwitchDoor();
        Target?.Get<ILeaver>().SwitchLeaver();
    }

    private void PowerUp()
    {
        Dnpc.Enabled = false;
        foreach (var light in PowerSprites)
            light.Enabled = true;
    }
}
