namespace Tithe.Content;

/// <summary>A weapon that is swung in a combo of three: a scythe, a sword, an oar or a rod.</summary>
internal sealed record BladeDesign(int Id, string Name) : WeaponDesign(Id, Name)
{
    /// <summary>The force of each swing's lunge.</summary>
    public float Lunge { get; init; } = 2;

    /// <summary>The thickness of the arc, as a share of the reach.</summary>
    public float Weight { get; init; } = 0.36f;

    public bool DrinksMana { get; init; }

    protected override IEnumerable<Painting> Effects =>
        [new(NameOf("arc"), () => [Arc(degrees: 60, Weight * 0.8f), Arc(degrees: 135, Weight)])];

    protected override void Assemble(SceneObject root)
    {
        var slash = AddArc(root, "Slash");
        AddPicture(AddAlong(root, "Blade"));
        var swing = root.Add(new EspadaFoice { Slash = slash, Impulso = Lunge });
        slash.Add(
            new SlashAnimation
            {
                EF = swing,
                Slash1 = Sprite("arc"),
                Slash2 = Sprite("arc", 1),
            }
        );
        if (DrinksMana)
            slash.Add(new ADevota { PopUp = PopUps.Text });
    }

    protected override IEnumerable<PixelCanvas> PaintHit() =>
        HitPainter.Cut(Reach / 3 + 2, Element.Ramp, crossed: Type.HasFlag(PowerType.Sword));

    private PixelCanvas Arc(int degrees, float weight) => ArcPainter.Arc(Reach, degrees, weight, Element.Ramp);
}
