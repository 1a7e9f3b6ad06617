namespace Tithe.Content;

/// <summary>Where a placed object is being built, and its way to the other objects that it must be wired to.</summary>
public sealed class Site
{
    private readonly PlacementBuilder _builder;

    internal Site(PlacementBuilder builder, Placement placement) => (_builder, Placement) = (builder, placement);

    public Placement Placement { get; }
    public AreaLayout Layout => _builder.Layout;

    /// <summary>The size of the cells that it spans.</summary>
    public Vec2 Size => Placement.Size;

    /// <summary>The object of the nearest placement of something, anywhere in the area.</summary>
    public SceneObject Nearest(Placeable what) => _builder.ObjectOf(NearestPlacement(what));

    /// <summary>Where the nearest placement of something is; a bare <c>new Placeable("Exit")</c> marks a spot.</summary>
    public Vec2 PositionOf(Placeable what) => NearestPlacement(what).Position;

    /// <summary>The objects of every placement of something in this room, in reading order.</summary>
    public List<SceneObject> InRoom(Placeable what) =>
        [.. PlacementsOf(what).Where(placed => placed.Room == Placement.Room).Select(_builder.ObjectOf)];

    /// <summary>The objects of every placement of something in the area.</summary>
    public List<SceneObject> All(Placeable what) => [.. PlacementsOf(what).Select(_builder.ObjectOf)];

    private IEnumerable<Placement> PlacementsOf(Placeable what) =>
        Layout.Placements.Where(placed => placed != Placement && placed.What.Is(what));

    private Placement NearestPlacement(Placeable what) =>
        PlacementsOf(what).MinBy(placed => Vec2.Distance(placed.Position, Placement.Position))
        ?? throw Placement.Source.Mistake($"{Placement.What.Name} needs a {what.Name}, but none is placed");
}
