/*
 * Defines three Looks that share one base: Tunnels starts from the halls look in verdigris, and
 * Cistern and IceHouse each copy Tunnels and swap a few surfaces. Whatever those two do not name,
 * such as Wall, Gap and Bridge, follows Tunnels, so a change there reaches all three. Static
 * initialisers run from top to bottom, so Tunnels must stay declared first; below the others it
 * would still be unset when they copy it.
 */
namespace Tithe.Content;

/// <summary>What the sewers are built of.</summary>
internal static class SewerLooks
{
    public static Look Tunnels { get; } =
        Looks.Halls(Ramp.Verdigris) with
        {
            Floor = new Herringbone("001ABC") { Details = [Scatter.Moss.In("BC CD"), Scatter.Rubble] },
            Path = new Slabs("01A34567") { Details = [Scatter.Moss] },
            Patch = new Grating("0hhijk"),
            Carpet = new Planks(Ramp.Timber),
            Bridge = Ramp.Basalt,
            Gap = new Chasm(Ramp.Granite),
            Wall = new Masonry("00ABCDde", style: "sewer"),
            Water = new Water
            {
                Tones = "BCDEF",
                Bank = "5332A",
                Edge = 'A',
                Rough = false,
                Shallows = 4,
            },
        };

    /// <summary>The floor is plain and the water dark, for the monster and its poison to stand out.</summary>
    public static Look Cistern { get; } =
        Tunnels with
        {
            Floor = new Slabs("01234567") { Details = [Scatter.Cracks, Scatter.Moss with { AlongEdges = false }] },
            Water = new Water
            {
                Tones = "AtuuV",
                Bank = "53321",
                Edge = '1',
                Rough = false,
                Shallows = 4,
            },
        };

    /// <summary>
    /// Water is not named, so the ice house keeps the water of Tunnels, not the tones of Cistern.
    /// </summary>
    public static Look IceHouse { get; } =
        Tunnels with
        {
            Floor = new Herringbone("012G45") { Rough = true, Details = [Scatter.Moss.In("BJ CK DL"), Scatter.Cracks] },
            Path = new Slabs("01GHIJKL") { Rough = true, Details = [Scatter.Ripples] },
            Carpet = new Slabs("GHIJKLww") { Raised = true },
        };
}
