namespace Tithe.Game;

/// <summary>One of the sea monster's guards. It lobs poison somewhere onto the floor as it rises, and every ten seconds after.</summary>
public sealed class Tentacle : Behaviour, IEnemyKill
{
    private const float ShotInterval = 10;
    private const float FadeSeconds = 1;

    public required Animator Anim { get; init; }
    public required Collider bc2d { get; init; }
    public required Template<ToxicBullet> ToxicBullet { get; init; }

    /// <summary>The part of the world where its poison may land.</summary>
    public required Rect Floor { get; init; }
    public required AudioClip Death { get; init; }

    public Yozarros Yozarros { get; set; } = null!;

    public void Kill()
    {
        StopAllRoutines();
        bc2d.Enabled = false;
        Anim.Play(nameof(YozStates.Dead));
        Get<AudioSource>().PlayEffect(Death, 0.4f);
        StartRoutine(Sink());
    }

    protected override void OnEnabled() => StartRoutine(Guard());

    private IEnumerable<Wait> Guard()
    {
        Anim.Play(nameof(YozStates.OutWater));
        yield return Wait.Seconds(Yozarros.SurfaceSeconds);
        Anim.Play(nameof(YozStates.Idle));
        while (true)
        {
            Vec2 target = (Dice.Range(Floor.X, Floor.Max.X), Dice.Range(Floor.Y, Floor.Max.Y));
            ToxicBullet.Clone(Position).SetEndPos(target, Yozarros);
            yield return Wait.Seconds(ShotInterval);
        }
    }

    private IEnumerable<Wait> Sink()
    {
        for (var left = FadeSeconds; left > 0; left -= Time.Delta)
        {
            Get<EnemyBody>().Alpha = left / FadeSeconds;
            yield return Wait.NextFrame;
        }
        Object.Destroy();
    }
}
