namespace Tithe.Game;

/// <summary>The burning twin of a sword, which hangs at the reaper's back until the art swings and throws it.</summary>
public sealed class RadiantBlaze : ProjectileArt
{
    private const float OwnRecharge = 2;
    private const float Raised = 90;

    private float _timer;

    /// <summary>Kept apart from the object's rotation, which the sword that carries it keeps turning.</summary>
    private Euler _pose;

    public bool Swinging { get; private set; }

    private SpriteRenderer SR => field ??= Get<SpriteRenderer>();
    private bool IsReady => _timer <= 0 && GlobalVar.Mana >= Custo;

    public override void WeaponArt()
    {
        if (!IsReady)
            return;
        _timer = OwnRecharge;
        StartRoutine(Throw());
    }

    protected override void OnFrame()
    {
        if (_timer > 0)
            _timer -= Time.Delta;
        if (Swinging)
            return;
        SR.FlipX = Flip < 0;
        SR.Enabled = IsReady;
        Pose(Euler.AboutZ(AngleAlongAim(Raised)));
    }

    protected override void OnLateFrame() => Object.Rotation = _pose;

    protected override void Pose(Euler pose) => _pose = pose;

    protected override void ComeToRest() => Swinging = false;

    private IEnumerable<Wait> Throw()
    {
        var (start, end) = (_pose, Turned(_pose, -Raised * Flip));
        Swinging = true;
        yield return Flick(start, end);
        Launch(Reaper.Position);
        GlobalVar.Mana -= Custo;
        SR.Enabled = false;
        yield return Flick(end, start, pace: ReturnPace);
        Swinging = false;
    }
}
