/*
 * Defines the village's animated scenery as placeables that are made once and shared by every
 * legend that names them. Those with particles or turning sails add them through With, whose
 * action runs when the object is built, after any earlier dressing.
 */
namespace Tithe.Content;

/// <summary>What moves in the village's wind: sails, wheat, bunting, petals and bees.</summary>
internal static class VillageScenery
{
    public static Placeable Blossom { get; } =
        Scenery.Planted(Tree.Oak.In("ABCDEF>pmnNLw")).With((root, _) => Emit(root.AddChild("Petals", (0, 2)), Petals));

    public static Placeable Beehive { get; } =
        Scenery.Standing("village.beehive").With((root, _) => Emit(root.AddChild("Bees", (0, 0.8)), Bees));

    /// <summary>
    /// Names its own terrain, so a wheat cell becomes Patch whatever lies around it.
    /// </summary>
    public static Placeable Wheat { get; } =
        Scenery.Standing("village.wheat", width: 0, secondsEach: 0.5f).On(Terrain.Patch) with
        {
            Shadow = null,
        };

    /// <summary>Hangs over a street, from a pole three cells to each side.</summary>
    public static Placeable Bunting { get; } =
        Scenery.Standing("village.bunting", width: 0, secondsEach: 0.35f) with
        {
            Shadow = null,
        };

    /// <summary>
    /// The sails are only a picture on a child object. What bars the way is Solid, which the
    /// layout's reachability check also reads, so it must be adjusted by hand if the mill's picture
    /// changes size.
    /// </summary>
    public static Placeable Windmill { get; } =
        Scenery
            .Standing("village.mill")
            .With(
                (root, _) =>
                    root.AddPicture("village.sails", (0, 3.75), DrawOrder.Overhead)
                        .Object.Add(Animator.FlipBook(Sprites.Frames("village.sails"), 0.16f))
            ) with
        {
            Solid = _ => Rect.Around((0, 0.9), (3, 1.8)),
        };

    private static ParticleStyle Petals =>
        new()
        {
            Rate = 1.4f,
            Shape = EmitterShape.Disc(1.1f),
            Life = (2.5, 4),
            Speed = (0.5, 1),
            Direction = -30,
            Sway = 0.4f,
            Size = (1, 2),
            Prewarm = true,
            Color = Gradient.Of(Palette.ColorOf('w'), Palette.ColorOf('N')).FadingFrom(0.8f),
        };

    /// <summary>
    /// Starts from Petals, so Speed, Sway, Size and Prewarm are inherited, and changing them there
    /// changes the bees too.
    /// </summary>
    private static ParticleStyle Bees =>
        Petals with
        {
            Rate = 3,
            Shape = EmitterShape.Disc(0.5f),
            Life = (1, 2),
            Direction = null,
            Color = Gradient.Of(Palette.ColorOf('y'), Palette.ColorOf('O')),
        };

    /// <summary>
    /// Overhead order draws the particles with the things that hang above the ground, as the mill's
    /// sails are.
    /// </summary>
    private static void Emit(SceneObject source, ParticleStyle style) =>
        source.Add(new ParticleEmitter(style) { SortingOrder = DrawOrder.Overhead });
}
