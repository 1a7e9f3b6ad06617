/*
 * Plays out a decoy's short life: SetUp sends it gliding to its spot, where it appears, gets its
 * collider, stands for a while, fades and destroys itself. Kill cuts that short with an explosion,
 * and being disabled ends it too.
 */
namespace Tithe.Game;

/// <summary>A decoy of the shadow, which only its eyes give away.</summary>
public sealed class FakeShadow : Behaviour, IEnemyKill
{
    private Vec2 _startpos;

    public required EnemyBody Body { get; init; }
    public required Animator Anim { get; init; }
    public required Template Explosion { get; init; }
    public required AudioClip ExplodeSound { get; init; }

    /// <summary>Shown in place of the frames numbered 10 and 11.</summary>
    public required IReadOnlyList<Sprite> ChangeEyeColor { get; init; }

    public void SetUp(Vec2 targetpos, float velocity) => StartRoutine(GoToSpot(targetpos, velocity));

    public void Kill()
    {
        Explosion.Clone(Position).LocalScale = (2, 2);
        SoundManager.sm.PlaySFX(ExplodeSound, GlobalVar.SFX, Position);
        Object.Destroy();
    }

    protected override void OnLateFrame()
    {
        Body.sr.FlipX = Position.X > _startpos.X;
        // A sprite named "x_11" gives 11 and so the second replacement. Without an underscore the
        // whole name is parsed, and a missing sprite gives empty text, which fails to parse and
        // changes nothing.
        var name = (Body.sr.Sprite?.Name).AsSpan();
        if (int.TryParse(name[(name.LastIndexOf('_') + 1)..], out var number) && number is 10 or 11)
            Body.sr.Sprite = ChangeEyeColor[number - 10];
    }

    /// <summary>
    /// TheShadow.Kill switches off the parent of the decoys, and this makes them go for good.
    /// </summary>
    protected override void OnDisabled() => Object.Destroy();

    private IEnumerable<Wait> GoToSpot(Vec2 endpos, float speed)
    {
        _startpos = Position;
        yield return Wait.For(Gliding.To(Object, endpos, speed));
        Anim.Play(TheShadow.AnimationOf(TheShadow.TheShadowStates.Appear));
        Body.cc2d.Enabled = true;
        yield return Wait.Seconds(4);
        Anim.Play(TheShadow.AnimationOf(TheShadow.TheShadowStates.Disapear));
        for (var alpha = 1f; alpha > 0; alpha -= Time.Delta)
        {
            Body.Alpha = alpha;
            yield return Wait.NextFrame;
        }
        Object.Destroy();
    }
}
