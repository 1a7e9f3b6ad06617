namespace Tithe.Game;

/// <summary>Gaps that only a dash clears. Whoever touches one otherwise falls, loses a life and is put back.</summary>
public sealed class DashBlocks : Behaviour
{
    private const float GraceAfterDash = 0.3f;
    private const float GraceAfterFall = 0.5f;

    private Vec2 _dashPos;
    private float _dashTimer;
    private float _graceLeft;

    public required AudioClip Fall { get; init; }

    /// <summary>A fall is under way.</summary>
    public bool Caindo { get; private set; }

    private PlayerControl Player => field ??= GameManager.gm.Reaper.Get<PlayerControl>();

    protected override void OnPhysicsStep()
    {
        if (Player.Dashing && !Caindo && _dashTimer <= 0)
            (_dashPos, _dashTimer) = (Player.Position, Player.DashDuration + GraceAfterDash);
        if (_dashTimer > 0)
            _dashTimer -= Time.Delta;
        if (_graceLeft > 0)
            _graceLeft -= Time.Delta;

        // A dash that ends in the middle of a wide gap touches none of its edges.
        if (Player.IsLive && Physics.OverlapPoint(Player.Position, LayerMask.Of(Object.Layer))?.Object == Object)
            Swallow(Player.Position);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        // The key that walked the reaper in is often still held when it is put back: the edge then only stops it.
        if (other.Tag != Tags.Player || _graceLeft > 0)
            return;
        var edge = Get<Collider>().ClosestPoint(other.Centre);
        Swallow(edge + other.Centre.DirectionTo(edge) * 0.05f);
    }

    private void Swallow(Vec2 point)
    {
        // A reaper whom the wind or a cutscene carries is not walking, and does not fall.
        if (Player.Dashing || Player.Dead || Caindo || GlobalVar.DisableInput)
            return;
        var back = _dashTimer > 0 ? _dashPos : Player.intPosition;
        Player.Fall();
        Player.Position = new Vec2(MathF.Floor(point.X) + 0.5f, MathF.Floor(point.Y) + 0.5f);
        StartRoutine(Falling(Player.Get<BaseReaper>(), back));
        Get<AudioSource>().PlayEffect(Fall, 0.2f);
    }

    private IEnumerable<Wait> Falling(BaseReaper reaper, Vec2 back)
    {
        Caindo = GlobalVar.DisableInput = reaper.Invencible = true;
        Database.instance.EquipedWeapon?.Active = false;
        for (var size = 1f; size > 0; )
        {
            size -= Time.Delta;
            reaper.Object.LocalScale = Vec2.One * MathF.Max(0, size);
            yield return Wait.NextFrame;
        }

        if (GlobalVar.Vida > 1 || Database.HasKey(KeyItemIds.ReviveCharm))
            PutBack(reaper, back);
        GlobalVar.DisableInput = reaper.Invencible = false;
        reaper.TakeDamage(1, Vec2.Zero);
        // One whom nothing hurts, such as a reaper who has won the last fight, outlives the fall with 1 life, and is
        // not left shrunk to nothing in the gap.
        if (!reaper.Dead && reaper.Object.LocalScale != Vec2.One)
            PutBack(reaper, back);
        (Caindo, _graceLeft) = (false, GraceAfterFall);
    }

    private static void PutBack(BaseReaper reaper, Vec2 back)
    {
        (reaper.Object.LocalScale, reaper.Position) = (Vec2.One, back);
        Database.instance.EquipedWeapon?.Active = true;
    }
}
