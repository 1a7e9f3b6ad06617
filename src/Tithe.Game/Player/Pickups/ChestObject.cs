using System.Globalization;

namespace Tithe.Game;

/// <summary>A chest of up to three drops. It remembers which were taken, and closes again over the rest.</summary>
public sealed class ChestObject : Usable, IKeyedByPosition
{
    public const int Slots = 3;
    public const int FramesInLook = 4;
    public const string OpenTrigger = "Open";
    public const string OldTrigger = "Old";

    private readonly Chest _bau = new() { ItemsColected = [.. new bool[Slots]] };
    private readonly SceneObject?[] _items = new SceneObject?[Slots];

    /// <summary>Each comes out as the child of the same index, an inactive <see cref="ItemDrop"/>.</summary>
    public required IReadOnlyList<Loot> Contents { get; init; }

    /// <summary>The frames of every look, one look after the other.</summary>
    public required IReadOnlyList<Sprite> ChestSprites { get; init; }

    public required Collider Trigger { get; init; }
    public required AudioClip Open { get; init; }

    /// <summary>The first drop is handed over at once, with the item card.</summary>
    public bool VeryImportantItem { get; init; }

    /// <summary>It holds a map, and looks so.</summary>
    public bool Map { get; init; }

    public bool Opened { get; private set; }

    /// <summary>The first index in <see cref="ChestSprites"/> of the look that goes with the contents.</summary>
    public int ChestSkin() =>
        FramesInLook
        * Contents[0].DropType switch
        {
            _ when Map => 6,
            DropType.Consumable => Contents.Count == 1 ? 0 : 2,
            DropType.Money => 1,
            DropType.Weapon => 3,
            DropType.Skill => 4,
            _ => 5,
        };

    public void Abrir()
    {
        if (Opened)
            return;
        Opened = true;
        Withdraw();
        Get<AudioSource>().PlayEffect(Open, 0.2f);
        Get<Animator>().SetTrigger(OpenTrigger);
    }

    /// <summary>Gives out the contents; called by the opening animation.</summary>
    public void Drop()
    {
        if (VeryImportantItem)
            HandOver(Contents[0]);
        else
            Spill();
        DisableChest();
    }

    /// <summary>Records which drops are gone, once the one just taken has been destroyed.</summary>
    public void SaveChest() => StartRoutine(SaveChestDelay());

    public void DisableChest()
    {
        TreasureSticker.OpenChest(Object, _bau.ID);
        Withdraw();
        (Trigger.Enabled, Opened) = (false, true);
    }

    protected override void OnStarted()
    {
        _bau.ID = PositionKey.Of(Position);
        var taken = GameManager.gm.GetChestByID(_bau.ID)?.ItemsColected ?? [];
        for (var slot = 0; slot < Contents.Count; slot++)
            _bau.ItemsColected[slot] = taken.ElementAtOrDefault(slot);
        if (_bau.ItemsColected.Take(Contents.Count).Contains(false))
        {
            TreasureSticker.ClosedChest(Object, _bau.ID);
            return;
        }
        Get<Animator>().SetTrigger(OldTrigger);
        DisableChest();
    }

    // One animation serves every look: the number that ends the name of its frame picks the same frame of this one.
    protected override void OnLateFrame()
    {
        var picture = Get<SpriteRenderer>();
        var name = picture.Sprite!.Name.AsSpan();
        var frame = int.Parse(name[(name.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);
        picture.Sprite = ChestSprites[ChestSkin() + frame % FramesInLook];
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Opened || !Meets(other))
            return;
        Player = other.Object;
        Offer();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Opened && Meets(other))
            PromptOutsideCombat();
    }

    private void HandOver(Loot loot)
    {
        // A weapon or a potion brings a slot of its own, so that it always fits.
        switch (loot.DropType)
        {
            case DropType.Weapon:
                GlobalVar.WeaponInventorySlots++;
                Database.AddWeapon(loot.DropID);
                break;
            case DropType.Consumable:
                GlobalVar.PotInventorySlots++;
                Database.AddPot(loot.DropID);
                break;
            case DropType.Skill:
                Database.AddSkill(loot.DropID);
                break;
            case DropType.KeyItem:
                Database.AddKey(loot.DropID);
                break;
        }
        GameManager.gm.BigItemScreen.Get<BigItemScreen>().SetItem(loot.DropType, loot.DropID);
        SaveChest();
    }

    private void Spill()
    {
        for (var slot = 0; slot < Contents.Count; slot++)
        {
            if (_bau.ItemsColected[slot])
                continue;
            var drop = _items[slot] = Object.Children[slot];
            drop.Get<ItemDrop>().SetItem(Contents[slot].DropType, Contents[slot].DropID);
            drop.Active = true;
        }
    }

    private IEnumerable<Wait> SaveChestDelay()
    {
        yield return Wait.Seconds(0.1f);
        for (var slot = 0; slot < Slots; slot++)
            _bau.ItemsColected[slot] |= !_items[slot].Exists();
        GameManager.gm.Chests.RemoveAll(chest => chest.ID == _bau.ID);
        GameManager.gm.Chests.Add(_bau);
    }
}
