/*
 * Swells the charge for two seconds, fires and starts over, until three missiles are away; then it
 * vanishes. Course runs whenever the object is shown, and Fire looks for the reaper only at the
 * moment of the shot.
 */
namespace Tithe.Game;

/// <summary>A turning circle that charges a missile and fires it at the reaper, three times.</summary>
public sealed class HolyMagicCircle : HolySpell
{
    private const int Charges = 3;
    private const float ChargeSeconds = 2;

    public required Template<MissileProjectile> Missile { get; init; }

    /// <summary>The charge, which is full-grown when it is fired.</summary>
    public required SceneObject Circle { get; init; }

    protected override void OnFrame() => Object.Rotate(30 * Time.Delta);

    protected override IEnumerable<Wait> Course()
    {
        for (var charge = 0; charge < Charges; charge++)
        {
            for (var tempo = 0f; tempo < ChargeSeconds; tempo += Time.Delta)
            {
                Circle.LocalScale = Vec2.One * (tempo / ChargeSeconds);
                yield return Wait.NextFrame;
            }
            Fire();
        }
        // Otherwise the last charge would hang there, almost full-grown, while the circle
        // vanishes.
        Circle.LocalScale = Vec2.Zero;
        Get<Animator>().SetTrigger(Vanish);
        yield return Wait.Seconds(ChargeSeconds);
    }

    private void Fire()
    {
        var degrees = Maths.Round(Position.DirectionTo(GameManager.gm.Reaper.Position).Angle);
        // The difficulty loses its fraction before it is doubled: 1.5 gives 2, not 3.
        var shot = EnemyShots.Launch(Missile, Position, degrees, damage: (int)Pope.Difficulty * 2);
        if (Pope.Get<JuliusPope>().IsWounded)
            shot.Get<MissileProjectile>().SpeedMult = 1.5f;
    }
}
