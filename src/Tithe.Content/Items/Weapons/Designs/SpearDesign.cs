/*
 * Builds a weapon with three hidden hit areas, one for a stab and two for sweeps on opposite
 * sides, and gives them to a DoubleSword on the root. The stab and both sweeps are built whatever
 * the flags say; StabOnly and SpinOnly are passed on for the DoubleSword to act on. Arts that
 * fetch the DoubleSword from the root rely on this assembly having run first.
 */
namespace Tithe.Content;

/// <summary>A weapon that stabs, sweeps, or does both in turn. One that sweeps is held by its middle.</summary>
internal sealed record SpearDesign(int Id, string Name) : WeaponDesign(Id, Name)
{
    public bool StabOnly { get; init; }
    public bool SpinOnly { get; init; }

    protected override IEnumerable<Painting> Effects =>
        [
            new(NameOf("arc"), () => [ArcPainter.Arc(Reach, 115, 0.28f, Element.Ramp)]),
            new(NameOf("thrust"), () => [ArcPainter.Thrust(Reach, Element.Ramp)]),
        ];

    protected override void Assemble(SceneObject root)
    {
        var stab = AddAlong(root, "Stab");
        stab.Active = false;
        stab.Add(new SpriteRenderer { Sprite = Sprite("thrust"), SortingOrder = DrawOrder.Effect });
        var length = Units(Reach);
        // A blade shape widest at 60% of its length: a length of 2 gives corners at x 0, 1.2 and
        // 2, with the tip on the axis.
        Vec2[] point = [(0, -0.25), (length * 0.6, -0.4), (length, 0), (length * 0.6, 0.4), (0, 0.25)];
        Sharpen(stab, new PolygonCollider { Points = point, ReportsToBody = false });
        root.Add(
            new DoubleSword
            {
                StabSprite = stab,
                Slash1 = AddSweep(root, turned: 0),
                Slash2 = AddSweep(root, turned: 180),
                StabOnly = StabOnly,
                SpinOnly = SpinOnly,
            }
        );
        AddPicture(AddAlong(root, "Blade"), twoEnded: !StabOnly);
    }

    protected override IEnumerable<PixelCanvas> PaintHit() => HitPainter.Prick(Reach / 3 + 1, Element.Ramp);

    private SceneObject AddSweep(SceneObject root, float turned)
    {
        // The flip is across the arc's own x axis, so the sweep still starts along the shaft,
        // whichever end it belongs to.
        var arc = AddArc(root, "Sweep", turned);
        // A spear turns the other way from a sword.
        arc.LocalScale = (1, -1);
        return arc;
    }
}
