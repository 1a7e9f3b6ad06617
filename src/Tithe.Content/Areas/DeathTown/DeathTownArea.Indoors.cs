/*
 * Lays out the shop and the library as ordinary rooms of the town area, with an indoor look and
 * furniture legend in place of the street ones. Both lie in the strips that OpenSky leaves out, so
 * no snow falls in them. Each has a locked door and chests, and a character who is handed in
 * through the legend.
 */
using static Tithe.Content.TownScenery;

namespace Tithe.Content;

// The two houses that can be entered.
public static partial class DeathTownArea
{
    /// <summary>
    /// Opens door 203 in the shop; the key itself has to carry this same number.
    /// </summary>
    private const int BackRoomKey = 26;

    /// <summary>
    /// Based on the outdoor look, so whatever is not replaced here, such as water or cliffs,
    /// follows the streets.
    /// </summary>
    private static Look Indoors =>
        Snowbound with
        {
            Floor = new Planks(Ramp.Timber),
            Path = new Bricks(Ramp.Basalt),
            Carpet = Floors.RedCarpet,
            Wall = new Masonry(Ramp.Slate) { Height = 32 },
        };

    /// <summary>
    /// Built anew for each room, which then adds its own stock or books. Letters are separate from
    /// those of the streets: 'h' is a wall torch here and a soul torch in the crypt yard.
    /// </summary>
    private static Legend Furniture =>
        new()
        {
            ['h'] = Scenery.Torch,
            ['v'] = Scenery.Hanging("town.window.lit", height: 0.7),
            ['o'] = Scenery.Barrel,
            ['x'] = Scenery.Crate,
            ['p'] = Pots.Clay,
            ['y'] = Scenery.Candles,
        };

    private static void LayOutShop(AreaPlan area)
    {
        // These three wares go to the shopkeeper and also onto the map as P, Q and Z. Using the
        // same objects lets the shopkeeper find what stands on the shelves; creating them a second
        // time would break that tie. The order sets which letter shows which ware.
        Placeable[] later =
        [
            Drops.ForSale(DropType.Skill, 5),
            Drops.ForSale(DropType.Skill, 6),
            Drops.ForSale(DropType.Weapon, 13),
        ];
        area.Room(
            "Shop",
            at: (16, -78),
            "shop.map",
            new(Furniture)
            {
                ['K'] = People.Shopkeeper(later),
                ['q'] = Counter,
                ['B'] = Wares,
                ['d'] = Doors.Locked(203, BackRoomKey),
                ['A'] = Drops.ForSale(DropType.Weapon, 1),
                ['F'] = Drops.ForSale(DropType.Weapon, 2),
                ['N'] = Drops.ForSale(DropType.Skill, 1),
                ['P'] = later[0],
                ['Q'] = later[1],
                ['Z'] = later[2],
                ['6'] = Drops.ForSale(DropType.Consumable, 0),
                ['7'] = Drops.ForSale(DropType.Consumable, 1),
                ['8'] = Drops.ForSale(DropType.Consumable, 5),
                ['9'] = Drops.ForSale(DropType.Consumable, 10),
                ['0'] = Drops.ForSale(DropType.Consumable, 2),
                ['U'] = Chests.Of(Loot.Weapon(6)),
                ['a'] = Chests.Of(Loot.Potion(16), Loot.Souls(150)),
            },
            Indoors
        );
    }

    /// <summary>
    /// The vault door takes its key number from Fikri, so the two cannot drift apart. The rare
    /// potion and the souls are laid out by the map under 'U' and 'a', and only the carpet differs
    /// from the shop's look.
    /// </summary>
    private static void LayOutLibrary(AreaPlan area) =>
        area.Room(
            "Library",
            at: (-39, -78),
            "library.map",
            new(Furniture)
            {
                ['f'] = People.Fikri,
                ['z'] = Desk,
                ['B'] = Bookcase,
                ['j'] = Books,
                ['d'] = Doors.Locked(204, Fikri.VaultKey, DoorStyle.Gilded),
                ['U'] = Chests.RarePotion(15),
                ['a'] = Chests.Of(Loot.Souls(12000), Loot.Potion(4), Loot.Potion(12)),
            },
            Indoors with
            {
                Carpet = Floors.BlueCarpet,
            }
        );
}
