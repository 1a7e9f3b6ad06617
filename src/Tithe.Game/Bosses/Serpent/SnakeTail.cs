namespace Tithe.Game;

/// <summary>The serpent's tail, which fires bursts of three once no segment is left before it.</summary>
public sealed class SnakeTail : SnakeFire
{
    private const int Burst = 3;
    private const float ShotSpeed = 9;

    public required Template FireShot { get; init; }
    public required AudioClip FireCast { get; init; }

    /// <summary>Whose difficulty is the damage of a shot.</summary>
    public required BaseEnemy BE { get; init; }

    protected override void OnStarted() => Cooldown = 2;

    protected override void Attack()
    {
        StartRoutine(Shot());
        Cooldown = 3;
    }

    private IEnumerable<Wait> Shot()
    {
        for (var i = 0; i < Burst; i++)
        {
            var shot = EnemyShots.Launch(
                FireShot,
                Position,
                Maths.Round(Position.DirectionTo(Reaper).Angle),
                (int)BE.Difficulty
            );
            shot.Get<MissileProjectile>().SpeedMult = ShotSpeed;
            Get<AudioSource>().PlayEffect(FireCast, 0.8f);
            yield return Wait.Seconds(0.2f);
        }
    }
}
