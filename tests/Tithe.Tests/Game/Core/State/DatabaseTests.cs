/*
 * Checks the rules by which the Database's static methods add and remove items, using the rig's
 * catalogue of ids 0 to 9.
 */
namespace Tithe.Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly StateRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void PricedWeaponsAreDiscoveredOnceAndInOrder()
    {
        // The catalogue prices weapons at 100 times their id, so weapon 0 is free and never counts
        // as discovered, and the unknown id is ignored. Discoveries are sorted, 2, 7, 9, and not
        // kept in the order found.
        foreach (var id in new[] { 9, 2, 0, 9, StateRig.UnknownId })
            Database.AddWeapon(id);
        Database.InsertWeapon(7, 0);

        Assert.Equal([7, 9, 2, 0, 9], Ids(Database.GetWeaponInventory()));
        Assert.Equal([2, 7, 9], Database.instance.WeaponsDiscovered);
    }

    [Fact]
    public void RemovingAKeyTakesTheFirstOfItsKindAndAPotionTheOneAsked()
    {
        Database.SetKeyInventory([1, 2, 1]);
        Database.SetPotsInventory([1, 2, 1]);

        // Position 2 holds a key of kind 1, and the first such key, at position 0, is the one that
        // goes. The same call for potions removes position 2 itself; repeated, it is out of range
        // and does nothing, as does removing an id not owned.
        Database.RemoveKeyByPosition(2);
        Database.RemovePotByPosition(2);
        Database.RemovePotByPosition(2);
        Database.RemovePotByID(5);
        Database.RemoveKeyByID(5);

        Assert.Equal([2, 1], Ids(Database.GetKeyInventory()));
        Assert.Equal([1, 2], Ids(Database.GetPotsInventory()));
    }

    [Fact]
    public void ThePlainSkinIsOwnedFromTheStartAndNoSkinTwice()
    {
        Database.AddSkin(3);
        Database.AddSkin(3);
        Assert.Equal([0, 3], Ids(Database.GetSkinsInventory()));
    }

    private static IEnumerable<int> Ids(IEnumerable<Item> items) => items.Select(item => item.ID);
}
