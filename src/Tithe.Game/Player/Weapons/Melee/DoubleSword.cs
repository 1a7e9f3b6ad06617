/*
 * Runs a two-ended weapon whose attack button starts a stab or a sweep, each a routine that ends
 * by choosing the other for the next press. While neither runs, OnFrame keeps the weapon turned
 * along the aim; during a move the routine owns its place and angle. The held art goes round the
 * button: OnFrame pays mana and starts one sweep after another until the art ends or the mana is
 * short. Hiding the weapon stops the routines, and ComeToRest clears the flags and hit areas they
 * left.
 */
namespace Tithe.Game;

/// <summary>A spear that stabs and sweeps in turn, or does only one of the two; as an art it spins without a stop.</summary>
public sealed class DoubleSword : WeaponAttack
{
    private const int SpinCost = 2;
    private const float Lunge = 1;

    private SpearMode _next;

    public enum SpearMode
    {
        Stab,
        Spin,
    }

    public bool StabOnly { get; init; }
    public bool SpinOnly { get; init; }

    /// <summary>The hit area and streak of a stab.</summary>
    public required SceneObject StabSprite { get; init; }

    /// <summary>The hit areas and arcs of a sweep, one at each end.</summary>
    public required SceneObject Slash1 { get; init; }

    public required SceneObject Slash2 { get; init; }

    /// <summary>What flies from the two ends while the art is held.</summary>
    public ParticleEmitter? P1 { get; set; }

    public ParticleEmitter? P2 { get; set; }

    public bool Stabbing { get; private set; }
    public bool Spinning { get; private set; }

    /// <summary>The art is held.</summary>
    public bool Dinamo { get; private set; }

    /// <summary>
    /// SpinOnly wins if both flags are set. With either flag, ChangeMode still writes the stored
    /// mode, but it no longer decides the attack.
    /// </summary>
    public SpearMode Mode =>
        SpinOnly ? SpearMode.Spin
        : StabOnly ? SpearMode.Stab
        : _next;

    public void ChangeMode(SpearMode mode) => _next = mode;

    public override void Atacar()
    {
        if (BaseWeapon.Recharge > 0)
            return;
        if (Mode == SpearMode.Stab && !Stabbing)
            StartRoutine(Stab());
        else if (Mode == SpearMode.Spin && !Spinning)
            StartRoutine(Spin());
    }

    /// <summary>
    /// Only raises the flag and starts the particles; OnFrame pays for the sweeps and starts them,
    /// so no mana is spent here.
    /// </summary>
    public void DinamoArt()
    {
        Dinamo = true;
        P1?.Play();
        P2?.Play();
    }

    /// <summary>
    /// A sweep already under way still runs to its end, as the flag is read only at its start.
    /// </summary>
    public void DinamoArtEnd()
    {
        Dinamo = false;
        P1?.Stop();
        P2?.Stop();
    }

    protected override void OnFrame()
    {
        if (!Spinning && !Stabbing)
        {
            Object.LocalScale = new Vec2(Flip, 1);
            Object.Angle = AngleAlongAim();
        }

        if (!Dinamo || Spinning)
            return;
        // Paid anew for each sweep: from 5 mana two sweeps leave 1, and the third try ends the
        // art.
        if (TrySpendMana(SpinCost))
            StartRoutine(Spin());
        else
            DinamoArtEnd();
    }

    protected override void ComeToRest()
    {
        DinamoArtEnd();
        BaseWeapon.comboMultiplier = 1;
        Stabbing = Spinning = false;
        StabSprite.Active = Slash1.Active = Slash2.Active = false;
    }

    private IEnumerable<Wait> Stab()
    {
        // Read once, so a change of attack speed waits for the next stab. At speed 1 each leg runs
        // at 2 per second: half a second out, half a second back.
        var speed = 2 * BaseWeapon.GetAtkSpeed();
        var far = Grip + Vec2.FromAngle(AimAngle) * ThrustLength;
        Stabbing = StabSprite.Active = true;
        BaseWeapon.comboMultiplier = 1;
        AudSo.PlayEffect(Definition.Sound[0], SwingVolume);
        ReaperController.StartImpulse(Lunge, LungeTime);
        yield return Slide(Grip, far, speed);
        StabSprite.Active = false;
        yield return Slide(far, Grip, speed);
        Stabbing = false;
        ChangeMode(SpearMode.Spin);
        BaseWeapon.CalculateCooldown();
    }

    private IEnumerable<Wait> Spin()
    {
        var start = Object.Rotation;
        // The scale's X is Flip, 1 or -1, so the sweep is mirrored when the reaper faces left: an
        // angle of 120 then turns by -120.
        var end = Turned(start, Definition.Angle * Object.LocalScale.X);
        Spinning = Slash1.Active = Slash2.Active = true;
        BaseWeapon.comboMultiplier = 0.5f;
        if (!Dinamo)
            ReaperController.StartImpulse(Lunge, LungeTime);
        for (var sweep = 0; sweep < 2; sweep++)
        {
            AudSo.PlayEffect(Definition.Sound[1], SwingVolume);
            // The method itself is passed, not its result, so the pace follows the attack speed
            // during the sweep. Both sweeps run from the same start to the same end.
            yield return Wait.For(Blend(BaseWeapon.GetAtkSpeed, progress => Pose(Euler.Lerp(start, end, progress))));
        }

        Spinning = Slash1.Active = Slash2.Active = false;
        ChangeMode(SpearMode.Stab);
    }
}
