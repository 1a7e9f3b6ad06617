namespace Tithe.Content;

/// <summary>The pope's house of marble, gold and stained light.</summary>
public static class CathedralArea
{
    public static Area Area { get; } =
        new("Cathedral", x: (-165, -105), y: (-210, -135))
        {
            Look = Looks.Halls(Ramp.Granite) with
            {
                Floor = new Checker(Ramp.Marble, Ramp.Limestone),
                Carpet = Floors.BlueCarpet,
                Patch = new Slabs(Ramp.Ivory) { Raised = true },
            },
            Music = "Cathedral",
        };
}
