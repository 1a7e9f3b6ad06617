namespace Tithe.Game;

/// <summary>Throws daggers or a trident, or shoots arrows, from a stock that comes back as they are gathered.</summary>
public sealed class Adaga : WeaponAttack
{
    /// <summary>The seconds for which a bow is seen drawn.</summary>
    public const float DrawTime = 0.1f;

    private const int SoulsPerThrow = 10;
    private const float FanAngle = 15;

    private readonly Queue<SceneObject> _adagaPoll = [];
    private PopUp? _noAmmoPopUp;

    public bool Trident { get; init; }
    public bool Bow { get; init; }

    /// <summary>Three at once, in a fan.</summary>
    public bool Multi3 { get; init; }

    /// <summary>Each throw costs souls.</summary>
    public bool SoulDagger { get; init; }

    /// <summary>Held at the reaper's centre, not at the hip.</summary>
    public bool Center { get; init; }

    public required Template Projectile { get; init; }
    public Sprite? BowSprite { get; init; }
    public Sprite? BowSpriteCharge { get; init; }
    public float RotationOffset { get; init; }
    public required Template<PopUp> PopUp { get; init; }
    public required AudioClip Empty { get; init; }

    /// <summary>A throw is under way; drawing a bow does not count.</summary>
    public bool Throwing { get; private set; }

    protected override Vec2 Grip => Center ? Vec2.Zero : base.Grip;

    private SpriteRenderer SR => field ??= Get<SpriteRenderer>();

    public override void Atacar()
    {
        if (BaseWeapon.Recharge > 0 || Throwing)
            return;
        if (BaseWeapon.Ammo < (Multi3 ? 3 : 1))
        {
            NoAmmo();
            return;
        }

        BaseWeapon.CalculateCooldown();
        ReaperController.StartImpulse(0, LungeTime);
        if (Trident)
            StartRoutine(Hurl());
        else if (Bow)
            StartRoutine(Shoot());
        else if (!SoulDagger || TryPaySouls())
            StartRoutine(Throw());
    }

    /// <summary>Sends one projectile, turned from the aim by some degrees, if there is one left.</summary>
    public void GenerateProjectile(float anglo)
    {
        if (BaseWeapon.Ammo <= 0)
            return;
        BaseWeapon.SetAmmo(-1);
        // It is all set before it wakes, as it may hand itself straight back.
        var thrown = _adagaPoll.TryDequeue(out var idle) ? idle : MakeProjectile();
        thrown.SetParent(null);
        thrown.Position = Position;
        thrown.Angle = AngleAlongAim() + anglo;
        thrown.LocalScale = new Vec2(Flip, 1);
        var flight = thrown.Get<AdagaProjectile>();
        (flight.Movement, flight.MoveSpeed) = (Vec2.FromAngle(AimAngle + anglo), Definition.AttackSpeed);
        thrown.Active = true;
    }

    /// <summary>Takes a projectile back, and with it a unit of ammunition.</summary>
    public void AddToAdagaPoll(SceneObject projectile)
    {
        projectile.Active = false;
        projectile.SetParent(Object, keepWorldPlace: false);
        projectile.LocalPosition = Vec2.Zero;
        _adagaPoll.Enqueue(projectile);
        BaseWeapon.SetAmmo(1);
    }

    protected override void OnFrame()
    {
        if (Throwing)
            return;
        SR.FlipX = Flip < 0;
        Object.Angle = AngleAlongAim(RotationOffset + 90);
    }

    protected override void ComeToRest()
    {
        Throwing = false;
        if (Bow)
            SR.Sprite = BowSprite;
    }

    private static bool TryPaySouls()
    {
        if (GlobalVar.Souls < SoulsPerThrow)
            return false;
        GlobalVar.Souls -= SoulsPerThrow;
        return true;
    }

    private SceneObject MakeProjectile()
    {
        var thrown = Projectile.Build();
        thrown.Active = false;
        thrown.Get<AdagaProjectile>().PollParent = this;
        return Object.AddChild(thrown);
    }

    private void NoAmmo()
    {
        if (PopUp.ShowOnce(ref _noAmmoPopUp, Position, PopUpMessages.NoAmmunition))
            AudSo.PlayEffect(Empty, 0.2f);
    }

    private void Loose(float volume)
    {
        AudSo.PlayEffect(Definition.Sound[0], volume);
        GenerateProjectile(0);
        if (!Multi3)
            return;
        GenerateProjectile(-FanAngle);
        GenerateProjectile(FanAngle);
    }

    private IEnumerable<Wait> Throw()
    {
        var (start, end) = (Object.Rotation, Turned(Object.Rotation, -Definition.Angle * Flip));
        Throwing = true;
        yield return Flick(start, end);
        Loose(SwingVolume);
        yield return Flick(end, start, pace: ReturnPace);
        Throwing = false;
    }

    private IEnumerable<Wait> Shoot()
    {
        SR.Sprite = BowSpriteCharge;
        yield return Wait.Seconds(DrawTime);
        SR.Sprite = BowSprite;
        Loose(0.6f);
    }

    private IEnumerable<Wait> Hurl()
    {
        var speed = 0.5f * BaseWeapon.GetAtkSpeed();
        var back = Grip - Vec2.FromAngle(AimAngle) * ThrustLength;
        Throwing = true;
        AudSo.PlayEffect(Definition.Sound[0], SwingVolume);
        yield return Slide(Grip, back, speed);
        GenerateProjectile(0);
        yield return Slide(back, Grip, speed);
        Throwing = false;
        BaseWeapon.CalculateCooldown();
    }
}
