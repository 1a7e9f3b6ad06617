namespace Tithe.Content;

/// <summary>A weapon that is thrown or shot. What flies is "weapon.NAME.shot"; a bow's second frame is drawn.</summary>
internal sealed record RangedDesign(int Id, string Name) : WeaponDesign(Id, Name)
{
    /// <summary>Under the reaper's own radius, so that a wall beside the thrower does not catch the shot.</summary>
    private const float ShotRadius = 0.24f;

    public bool Bow { get; init; }
    public bool Trident { get; init; }
    public bool Fan { get; init; }
    public bool CostsTenSouls { get; init; }
    public bool CostsAMillionSouls { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public required float Range { get; init; }

    private bool IsDagger => !Bow && !Trident;

    protected override void Assemble(SceneObject root)
    {
        AddPicture(root);
        root.Add(
            new Adaga
            {
                Bow = Bow,
                Trident = Trident,
                Multi3 = Fan,
                SoulDagger = CostsTenSouls,
                Center = !IsDagger,
                RotationOffset = IsDagger ? -25 : -Diagonal,
                Projectile = new Template(Name + " shot", BuildShot),
                BowSprite = Sprite("held"),
                BowSpriteCharge = Frames("held")[^1],
                PopUp = PopUps.Text,
                Empty = Sounds.Get("weapon.empty"),
            }
        );
    }

    protected override IEnumerable<PixelCanvas> PaintHit() => HitPainter.Prick(Trident ? 12 : 8, Element.Ramp);

    private void BuildShot(SceneObject root)
    {
        // A dagger leaves from the hip, and flies at the height of the hand.
        var lift = IsDagger ? Vec2.FromAngle(Diagonal + 90) * 0.16f : Vec2.Zero;
        var picture = AddAlong(root, "Picture");
        picture.LocalPosition = lift;
        root.Add(new BaseWeapon { Scriptable = Definition });
        if (Spin != 0)
            root.Add(new FireRock { Speed = -Spin, GFX = picture });
        root.Add(
            new AdagaProjectile
            {
                SR = picture.Add(new SpriteRenderer { Sprite = Sprite("shot"), SortingOrder = DrawOrder.Standing + 1 }),
                Particles = picture.Add(new ParticleEmitter(Element.Wake with { Rate = 70 })),
                Collider = Sharpen(root, new CircleCollider { Radius = ShotRadius, Offset = lift }),
                MaxDistance = Range,
                Curve = Curve.EaseIn,
            }
        );
        if (CostsAMillionSouls)
            root.Add(new SoulDagger());
    }
}
