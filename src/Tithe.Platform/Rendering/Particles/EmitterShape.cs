/*
 * Holds an outline with its full width and height, from which Draw picks a random offset by
 * scaling a unit point by half that size.
 */
namespace Tithe.Platform;

/// <summary>Where particles are born, round the emitter. The default is a single point.</summary>
public readonly record struct EmitterShape
{
    private EmitterShape(Outline kind, Vec2 size) => (Kind, Size) = (kind, size);

    private enum Outline
    {
        /// <summary>
        /// The zero value, so a default shape is a box of size zero, whose draws all land on the
        /// centre.
        /// </summary>
        Box,
        Disc,
        Ring,
    }

    public Vec2 Size { get; }

    private Outline Kind { get; }

    public static EmitterShape Box(float width, float height) => new(Outline.Box, new(width, height));

    public static EmitterShape Disc(float radius) => new(Outline.Disc, Vec2.One * (2 * radius));

    public static EmitterShape Ring(float radius) => new(Outline.Ring, Vec2.One * (2 * radius));

    internal Vec2 Draw()
    {
        var dice = Dice.Cosmetic;
        var unit = Kind switch
        {
            Outline.Disc => dice.InsideUnitCircle(),
            Outline.Ring => dice.Direction(),
            _ => new Vec2(dice.Range(-1f, 1f), dice.Range(-1f, 1f)),
        };
        return unit * Size / 2;
    }
}
