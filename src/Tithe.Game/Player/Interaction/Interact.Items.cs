/*
 * Carries out the two item branches of Interagir: PickUp for an ItemDrop, Buy for a Salable. Both
 * ask IsRefused before anything changes hands, then let Receive store the item by its kind and
 * play the matching sound. A drop is destroyed once taken, while stock stays in place to be bought
 * again.
 */
namespace Tithe.Game;

// Picking up and buying, and the reasons for refusing either.
public sealed partial class Interact
{
    private const float ItemVolume = 0.2f;

    private PopUp? _message;

    public required Template<PopUp> PopUp { get; init; }
    public required AudioClip PickWeapon { get; init; }
    public required AudioClip PickKey { get; init; }
    public required AudioClip PickScroll { get; init; }

    /// <summary>The sound of every refusal.</summary>
    public required AudioClip Full { get; init; }

    private void PickUp(ItemDrop drop)
    {
        // A price of 0 skips the check on souls, so just a full inventory or a skill already owned
        // can refuse a drop.
        if (drop.Kind is not { } kind || IsRefused(kind, drop.ID, price: 0))
            return;
        Receive(kind, drop.ID);
        // Must run while the drop still has its parent: it starts the chest's delayed save, which
        // records the slot as taken because the drop no longer exists by then.
        drop.Colected();
        drop.Object.Destroy();

        // The drop lingers until the end of the frame, and must not be taken twice.
        Interagindo.RemoveAll(item => item == drop.Object);
    }

    private void Buy(Salable stock)
    {
        if (stock.Kind is not { } kind || kind == DropType.KeyItem || IsRefused(kind, stock.ID, stock.Price))
            return;
        GlobalVar.Souls -= stock.Price;
        Receive(kind, stock.ID);
        Say(PopUpMessages.Bought);
    }

    private bool IsRefused(DropType kind, int id, int price)
    {
        var items = Database.instance;
        // The first matching arm wins, so a full inventory is reported before a lack of souls.
        // Souls equal to the price suffice: 300 against 300 passes and leaves 0.
        var reason = kind switch
        {
            DropType.Weapon when items.WeaponsStored.Count >= GlobalVar.WeaponInventorySlots =>
                PopUpMessages.InventoryFull,
            DropType.Consumable when items.PotStored.Count >= GlobalVar.PotInventorySlots =>
                PopUpMessages.InventoryFull,
            DropType.Skill when Database.HasSkill(id) => PopUpMessages.AlreadyOwned,
            _ when price > 0 && GlobalVar.Souls < price => PopUpMessages.TooFewSouls,
            _ => null,
        };
        // The sound comes only with a newly shown message, so repeated tries stay quiet, yet are
        // still refused.
        if (reason is not null && Say(reason))
            Play(Full);
        return reason is not null;
    }

    private void Receive(DropType kind, int id)
    {
        switch (kind)
        {
            case DropType.Weapon:
                Database.AddWeapon(id);
                Play(PickWeapon);
                break;
            case DropType.Skill:
                Database.AddSkill(id);
                Play(PickScroll);
                break;
            case DropType.KeyItem:
                Database.AddKey(id);
                Play(PickKey);
                break;
            case DropType.Consumable:
                Database.AddPot(id);
                Get<ItemButton>().CountStock();
                Play(Database.GetPotByID(id)?.PickUp);
                break;
        }
    }

    /// <summary>Shows a message unless the last one is still on screen, and tells whether it did.</summary>
    private bool Say(string key) => PopUp.ShowOnce(ref _message, Position, key);

    private void Play(AudioClip? clip) => Get<AudioSource>().PlayEffect(clip, ItemVolume);
}
