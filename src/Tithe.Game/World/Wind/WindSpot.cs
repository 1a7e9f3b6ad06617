namespace Tithe.Game;

/// <summary>A whirl on the ground that carries the reaper through the air to a fixed place.</summary>
public sealed class WindSpot : Talker, IYesInteface, INoInterface, IHasDestination
{
    private static readonly Vec2 Lift = new(0, 8);

    private SceneObject? _levelChecker;
    private SceneObject _reaper = null!;

    public required Vec2 WarpPosition { get; init; }

    /// <summary>Decoration, turned one each way.</summary>
    public required SceneObject RotatePivot { get; init; }
    public required SceneObject InverseRotation { get; init; }
    public required float RotationSpeed { get; init; }

    /// <summary>The gust's speed.</summary>
    public required float Velocity { get; init; }

    /// <summary>Flashes or fades a second.</summary>
    public required float AnimSpeed { get; init; }

    /// <summary>The key item whose owner is carried without a word.</summary>
    public required int KeyItem { get; init; }

    /// <summary>The reaper's colour when it has faded away.</summary>
    public required Color Transparent { get; init; }

    /// <summary>The gust, inactive while idle.</summary>
    public required SceneObject Particles { get; init; }
    public required AudioClip Warp { get; init; }
    public required AudioClip WarpBack { get; init; }

    /// <summary>The gust rises, and the reaper is moved behind a black screen.</summary>
    public bool LongDistance { get; init; }

    /// <summary>The spot outlives its area, which unloads during the hop.</summary>
    public bool UltraLongDistance { get; init; }

    public bool IsCarrying { get; private set; }

    public override int DialogueCount => 1;

    Vec2 IHasDestination.Destination => WarpPosition;

    private static VirtualCamera Vcam => CutsceneManager.Instance.GetCurrentActiveVirtualCamera()!;

    public override void Falar()
    {
        if (Database.HasKey(KeyItem))
            Yes();
        else
            Dnpc.SetDialogue(0);
    }

    public void Yes()
    {
        if (!IsCarrying)
            StartRoutine(Carry());
    }

    public void No() { }

    protected override void OnStarted()
    {
        _reaper = GameManager.gm.Reaper;
        if (!UltraLongDistance)
            return;
        _levelChecker = Object.Scene!.Add("LevelChecker");
        Object.KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        // If the game scene itself has gone, a hop must not go on in the next one.
        if (UltraLongDistance && !_levelChecker.Exists() && !(IsCarrying && _reaper.Exists()))
        {
            StopAllRoutines();
            Object.Destroy();
        }
        RotatePivot.Rotate(RotationSpeed * Time.Delta);
        InverseRotation.Rotate(-RotationSpeed * Time.Delta);
    }

    /// <summary>Calls once a frame with a share that rises to 1.</summary>
    private static IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (var share = 0f; share < 1; )
        {
            show(share = Maths.Clamp01(share + Time.Delta / seconds));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Carry()
    {
        var look = _reaper.Get<SpriteRenderer>();
        var (weapon, usual, phase) = (Database.instance.EquipedWeapon, look.MaterialColor, 1 / AnimSpeed);
        IsCarrying = GlobalVar.DisableInput = true;
        weapon?.Active = false;

        SoundManager.sm.PlaySFX(Warp, GlobalVar.SFX, Position);
        yield return Wait.For(Over(phase, share => look.FlashAmount = share));
        yield return Wait.For(Over(phase, share => look.MaterialColor = Color.Lerp(usual, Transparent, share)));

        // Its shadow, wings and aim would stay behind in plain sight.
        var trappings = _reaper.FindAllInChildren<Renderer>().FindAll(drawn => drawn != look && drawn.Enabled);
        trappings.ForEach(drawn => drawn.Enabled = false);
        Particles.Active = true;
        yield return Wait.For(LongDistance ? LongHop() : ShortHop());
        Particles.Active = false;
        Particles.Position = Position;
        trappings.ForEach(drawn => drawn.Enabled = true);

        SoundManager.sm.PlaySFX(WarpBack, GlobalVar.SFX, WarpPosition);
        yield return Wait.For(Over(phase, share => look.MaterialColor = Color.Lerp(Transparent, usual, share)));
        yield return Wait.For(Over(phase, share => look.FlashAmount = 1 - share));

        look.MaterialColor = usual;
        weapon?.Active = true;
        IsCarrying = GlobalVar.DisableInput = false;
    }

    private IEnumerable<Wait> ShortHop()
    {
        var camera = Vcam;
        camera.Follow = Particles;
        yield return Blow(Position, WarpPosition);
        _reaper.Position = WarpPosition;
        camera.Follow = _reaper;
    }

    private IEnumerable<Wait> LongHop()
    {
        yield return Blow(Position, Position + Lift);
        CutsceneManager.Instance.FadeOut();
        Camera.Main?.PrepareAt(WarpPosition);
        yield return Wait.Seconds(1);
        Vcam.OnTargetWarped(_reaper, WarpPosition - _reaper.Position);
        _reaper.Position = WarpPosition;
        Particles.Position = WarpPosition + Lift;
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Transition.UntilTheViewIsReady());
        CutsceneManager.Instance.FadeIn();
        yield return Wait.Seconds(1);
        yield return Blow(WarpPosition + Lift, WarpPosition);
    }

    private Wait Blow(Vec2 from, Vec2 to) =>
        Wait.For(Over(Vec2.Distance(from, to) / Velocity, share => Particles.Position = Vec2.Lerp(from, to, share)));
}
