/*
 * Alternates flight, a dive at the reaper and a rest on the ground. Steer picks one branch per
 * step from Ataque and OnAir: push the dive on, fly and decide, or stay put. Charger runs the dive
 * and calls back here when it begins, runs out or hits something; the end of a dive goes through
 * Bateu, which clears the attack and starts the rest. Descend and Rise run as routines beside
 * those steps, and OnAir changes only after each has finished its glide.
 */
namespace Tithe.Game;

/// <summary>A bird that flies out of reach, dives at the reaper, and has to sit for two seconds after every dive.</summary>
public sealed class Eagle : Charger
{
    /// <summary>What is left of the cooldown when it takes off again.</summary>
    private const float TakeOffCooldown = 1;
    private const float BloodLoss = 90;
    private static readonly Vec2 OnGround = (0, 0.25);

    private Vec2 _flyingHeight;
    private float _wingTime;

    public required EagleLooks Looks { get; init; }
    public required TwoSpritesChange Wings { get; init; }
    public required AudioClip Cry { get; init; }

    /// <summary>The sound of a crash.</summary>
    public required AudioClip Stop { get; init; }

    /// <summary>The damage of its touch at difficulty 1.</summary>
    public required float Power { get; init; }
    public float FlyForce { get; init; } = 1200;
    public float waittime { get; init; } = 0.2f;
    public bool OnAir { get; private set; } = true;

    protected override bool ActsEveryFrame => true;
    protected override float ChargeForce => FlyForce;

    /// <summary>From its shadow, the point on the ground below it.</summary>
    protected override Vec2 AimedFrom => Parts.ShadowSr.Object.Position;

    /// <summary>
    /// Rise climbs back to this height, so the picture has to stand at its flying height when the
    /// bird starts.
    /// </summary>
    protected override void OnStarted() => _flyingHeight = Parts.GFX.LocalPosition;

    protected override void Steer()
    {
        if (Cooldown <= 0 && Parts.Tangible)
            Parts.Tangible = false;
        Recharge();
        // Ataque is asked first because OnAir stays true while Descend runs; the other way round,
        // Fly would take those steps and the dive would get no push.
        if (Ataque)
            Attack();
        else if (OnAir)
            Fly();
        else
            AI.StartMoving(false, false);
        HoldCombatIfElite();
    }

    /// <summary>A dive may end beyond a wall or out at sea, from where no path leads home.</summary>
    protected override void GoToSpawn()
    {
        base.GoToSpawn();
        // This push is twice the one that EnemyAI gives along its last route, so even if the two
        // are directly opposed, one share is left towards home.
        if (AI.move && AI.IsCutOff)
            Parts.rb.AddForce(Position.DirectionTo(EB.StartPoint) * (2 * AI.Speed * Time.Delta));
    }

    protected override void OnChargeBegun()
    {
        Parts.AudSo.PlayEffect(Cry);
        // The diving body is drawn pointing down, hence the 90: a dive at -90 leaves it unturned,
        // and one along +x turns it by 90.
        Show(Looks.Diving, Looks.SweptWings, AtkDir.Angle + 90);
        StartRoutine(Descend());
    }

    protected override void OnChargeSpent() => Bateu();

    protected override void Touch(BaseReaper reaper) =>
        reaper.TakeDamage(Power * BE.Difficulty, AtkDir, PowerType.Bleed, BloodLoss);

    protected override void Ram(BaseEnemy other)
    {
        other.EnemyDamage(Power * BE.Difficulty, Object);
        Bateu();
    }

    protected override void CrashInto(string tag)
    {
        // A wall does not end an elite's dive, but a chest does.
        if (!Elite || tag != Tags.Wall)
            Bateu();
    }

    protected override void ShowIdle() => Show(Looks.Flying[0], Looks.BeatingWings);

    protected override void ShowDead()
    {
        StopAttack();
        Show(Looks.Dead, Looks.DroopingWings);
        SortAt(DrawOrder.Fallen);
        Wings.Enabled = false;
    }

    private void Fly()
    {
        if ((_wingTime += Time.Delta) > waittime)
            (Parts.sr.Sprite, _wingTime) = (Looks.Flying[Parts.sr.Sprite == Looks.Flying[0] ? 1 : 0], 0);
        Decide();
    }

    private void Bateu()
    {
        StopAttack();
        Halt();
        Show(Looks.Flying[0], Looks.DroopingWings);
        Parts.AudSo.PlayEffect(Stop);
        Parts.Tangible = true;
        StartRoutine(Rise());
    }

    private IEnumerable<Wait> Descend()
    {
        SortAt(DrawOrder.Standing);
        yield return Wait.For(ChangeHeight(_flyingHeight, OnGround, speed: 2));
        OnAir = false;
    }

    private IEnumerable<Wait> Rise()
    {
        while (Cooldown > TakeOffCooldown)
            yield return Wait.NextFrame;
        ShowIdle();
        SortAt(DrawOrder.Flying);
        yield return Wait.For(ChangeHeight(OnGround, _flyingHeight, speed: 9));
        (Parts.Tangible, OnAir) = (false, true);
    }

    private IEnumerable<Wait> ChangeHeight(Vec2 from, Vec2 to, float speed)
    {
        foreach (var _ in Parts.Glide(from, to, speed))
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// Only the dive passes an angle; every other look falls back to 0, which sets the body upright
    /// again.
    /// </summary>
    private void Show(Sprite body, IReadOnlyList<Sprite> wings, float angle = 0)
    {
        (Parts.sr.Sprite, Parts.sr.Object.Angle) = (body, angle);
        (Wings.Sprites, Wings.Get<SpriteRenderer>().Sprite) = (wings, wings[0]);
    }

    private void SortAt(int order) => Parts.sr.SortingOrder = Wings.Get<SpriteRenderer>().SortingOrder = order;
}
