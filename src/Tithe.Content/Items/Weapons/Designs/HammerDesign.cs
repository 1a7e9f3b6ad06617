/*
 * Builds a weapon whose attack is one shock wave, set off where its head lands. Assemble hangs a
 * hidden "Impact" object on the diagonal, with its picture, rubble, hit circle and sound, and
 * hands it to the EspadaFoice on the root as its Slash. PaintImpact draws the frames which that
 * object's Shockwave looks up by name.
 */
namespace Tithe.Content;

/// <summary>A weapon of single blows, each a shock wave round its head. A blow deals half the listed attack.</summary>
internal sealed record HammerDesign(int Id, string Name) : WeaponDesign(Id, Name)
{
    /// <summary>Pixels from the grip to where the head lands.</summary>
    private const int Head = 18;

    /// <summary>
    /// What is left of the reach beyond the head, so the wave's edge ends at Reach: a reach of 40
    /// gives 22. Reach must exceed 18, or the circle has no size.
    /// </summary>
    private int Radius => Reach - Head;

    protected override IEnumerable<Painting> Effects => [new(NameOf("impact"), PaintImpact)];

    protected override void Assemble(SceneObject root)
    {
        var impact = root.AddChild("Impact", Vec2.FromAngle(Diagonal) * Units(Head));
        // Hidden until a blow; the same object serves blow after blow, hence Reused below.
        impact.Active = false;
        impact.Add(new SpriteRenderer { SortingOrder = DrawOrder.Shadow + 2 });
        impact.Add(new StayUpright());
        var rubble = Element.Spray with { Burst = 9, Shape = EmitterShape.Ring(0.6f), Speed = (4, 9) };
        impact.Add(new ParticleEmitter(rubble) { SortingOrder = DrawOrder.Effect });
        impact.Add(
            new Shockwave
            {
                Frames = Frames("impact"),
                Seconds = 0.3f,
                Hurts = (0, 0.09f),
                HitArea = Sharpen(impact, new CircleCollider { Radius = Units(Radius), ReportsToBody = false }),
                Sound = Sounds.Get(NameOf("impact")),
                Reused = true,
            }
        );
        AddPicture(AddAlong(root, "Blade"));
        root.Add(
            new EspadaFoice
            {
                Slash = impact,
                Hammer = true,
                Impulso = 1.5f,
            }
        );
    }

    protected override IEnumerable<PixelCanvas> PaintHit() => HitPainter.Smash(12, Element.Ramp);

    /// <summary>
    /// Skipping 4 of 10 ring frames and 2 of 8 blast frames leaves six of each to pair. Zip stops
    /// at the shorter run, so change counts and skips together.
    /// </summary>
    private IEnumerable<PixelCanvas> PaintImpact() =>
        EffectPainter
            .Ring(Radius + 2, Element.Ramp, frames: 10)
            .Skip(4)
            .Zip(EffectPainter.Blast(Radius - 3, Element.Ramp, frames: 8).Skip(2), (ring, blast) => ring.With(blast));
}
