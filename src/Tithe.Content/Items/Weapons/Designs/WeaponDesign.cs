namespace Tithe.Content;

/// <summary>
/// A weapon's numbers and looks, from which its definition, its object and its painted effects are made. Its sprites
/// and its sound are found by name: "weapon.NAME.icon", "weapon.NAME.held" and "weapon.NAME".
/// </summary>
internal abstract record WeaponDesign(int Id, string Name)
{
    /// <summary>Weapons are posed along their diagonal, but drawn pointing right.</summary>
    protected const float Diagonal = 45;

    public int Atk { get; init; }
    public int Mgc { get; init; }
    public required PowerType Type { get; init; }

    /// <summary>Swings a second; of a ranged weapon, also the units a second that its shots fly.</summary>
    public required float Speed { get; init; }

    public required float Recharge { get; init; }
    public float Angle { get; init; }
    public float Knockback { get; init; } = 1;
    public float BloodLoss { get; init; }
    public int Ammo { get; init; }
    public int Price { get; init; }

    /// <summary>In pixels from the grip: the outer edge of both the arc and the hit area.</summary>
    public int Reach { get; init; }

    /// <summary>The colours and bits of its arcs and hits.</summary>
    public required Element Element { get; init; }

    /// <summary>Sounds after its own: the later steps of a combo, or its spin.</summary>
    public string[] MoreSounds { get; init; } = [];

    /// <summary>Adds the weapon's art to its finished object.</summary>
    public Func<WeaponDesign, SceneObject, ArtBinding>? Art { get; init; }

    /// <summary>Adds something to each hit effect.</summary>
    public Action<SceneObject>? OnHit { get; init; }

    public Weapon Definition => WeaponCatalogue.All.First(weapon => weapon.ID == Id);

    public IEnumerable<Painting> Paintings => [new(NameOf("cut"), PaintHit), .. Effects];

    /// <summary>The sprites that this kind of weapon has painted for it.</summary>
    protected virtual IEnumerable<Painting> Effects => [];

    public Sprite Sprite(string part, int frame = 0) => Sprites.Get(NameOf(part), frame);

    public Sprite[] Frames(string part) => Sprites.Frames(NameOf(part));

    public Weapon Define()
    {
        // Found on the first hit rather than here, so that defining every weapon paints nothing.
        Sprite[]? cut = null;
        return new()
        {
            ID = Id,
            Icon = Sprite("icon"),
            atk = Atk,
            mgc = Mgc,
            Type = Type,
            AttackSpeed = Speed,
            Recharge = Recharge,
            Angle = Angle,
            KnockbackMultiplier = Knockback,
            BloodLoss = BloodLoss,
            Ammo = Ammo,
            price = Price,
            Prefab = new Template(Name, Build),
            CutFX = new Template(Name + " hit", root => BuildHit(root, cut ??= Frames("cut"))),
            Sound = [.. MoreSounds.Prepend(Name).Select(sound => Sounds.Get("weapon." + sound))],
        };
    }

    /// <summary>Makes an object hurt what it touches, as part of the weapon above or on it.</summary>
    public static T Sharpen<T>(SceneObject part, T area)
        where T : Collider
    {
        (part.Tag, part.Layer, area.IsTrigger) = (Tags.Weapon, Layers.PlayerAttack, true);
        return part.Add(area);
    }

    /// <summary>A child whose +x lies along the weapon.</summary>
    public static SceneObject AddAlong(SceneObject root, string name, float turned = 0) =>
        root.AddChild(new SceneObject(name) { LocalAngle = Diagonal + turned });

    protected static float Units(float pixels) => pixels / Platform.Sprite.PixelsPerUnit;

    protected string NameOf(string part) => $"weapon.{Name}.{part}";

    /// <summary>Adds the picture, the hit areas and the attack.</summary>
    protected abstract void Assemble(SceneObject root);

    protected abstract IEnumerable<PixelCanvas> PaintHit();

    protected void AddPicture(SceneObject holder, bool twoEnded = false)
    {
        // A weapon turns about the reaper's hip, and its hands are two pixels higher.
        if (holder.Parent is not null)
            holder.LocalPosition = Vec2.FromAngle(Diagonal + 90) * Units(2);
        holder.Add(new SpriteRenderer { Sprite = Sprite("held") });
        holder.Add(new HeldPicture { TwoEnded = twoEnded });
    }

    /// <summary>A hidden arc that trails a blade turning clockwise, over a hit area of the same reach.</summary>
    protected SceneObject AddArc(SceneObject root, string name, float turned = 0)
    {
        var arc = AddAlong(root, name, turned);
        arc.Active = false;
        arc.Add(new SpriteRenderer { Sprite = Sprite("arc"), SortingOrder = DrawOrder.Effect });
        float[] rim = [-ArcPainter.Lead, 5, 22, 40];
        // It starts behind the grip, so that what stands on the reaper's toes is cut too.
        Vec2[] fan = [(-0.15, 0), .. rim.Select(angle => Vec2.FromAngle(angle) * Units(Reach))];
        Sharpen(arc, new PolygonCollider { Points = fan, ReportsToBody = false });
        if (Element.Trail is { } trail)
            arc.AddChild("Trail", (Units(Reach - 4), 0))
                .Add(new ParticleEmitter(trail) { SortingOrder = DrawOrder.Effect });
        return arc;
    }

    private void Build(SceneObject root)
    {
        root.Add(new AudioSource());
        Assemble(root);
        var art = Art?.Invoke(this, root);
        root.Add(
            new BaseWeapon
            {
                Scriptable = Definition,
                ArtFunction = art?.Start,
                EndArtFunction = art?.End,
                NoArtRecharge = art?.NoRecharge ?? false,
            }
        );
    }

    private void BuildHit(SceneObject root, Sprite[] cut)
    {
        root.Add(
            new SpriteRenderer
            {
                Sprite = cut[0],
                SortingOrder = DrawOrder.Effect + 1,
                FlipX = Dice.Cosmetic.Value() < 0.5f,
            }
        );
        root.Add(new CutFX { CutSprites = cut });
        root.Add(new ParticleEmitter(Element.Spray) { SortingOrder = DrawOrder.Effect });
        OnHit?.Invoke(root);
    }
}
