/*
 * Shows the smith only while the hammer quest stands at stage 1, and lays out one ware for each
 * discovered weapon when he starts. A talk trades one soulsteel for the next form of the scythe,
 * replacing the old one in the inventory. Independently of both, a timer advanced each frame
 * swings the hammer.
 */
namespace Tithe.Game;

/// <summary>The smith at his forge. He sells every priced weapon ever found, and folds soulsteel into the scythe.</summary>
public sealed class Hangrot : QuestGiver
{
    private static readonly Vec2 FirstWare = (235.5, -190.3);
    private static readonly Vec2 WareSpacing = (11, 2);

    private float _tempo;

    /// <summary>The parent of the stock.</summary>
    public required SceneObject Anvil { get; init; }
    public required Template<Salable> Salable { get; init; }
    public required SpriteRenderer sr { get; init; }

    /// <summary>The hammer raised, and the hammer on the anvil.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required float WaitTime { get; init; }
    public required AudioSource AudSo { get; init; }
    public required AudioClip Hammering { get; init; }

    public override int DialogueCount => 3;

    public override void Falar()
    {
        var hasSteel = Database.HasKey(KeyItemIds.ForgeMaterial);
        if (hasSteel && Database.HasWeapon(WeaponIds.Scythe))
            Upgrade(WeaponIds.Scythe, WeaponIds.UpgradedScythe, dialogue: 1);
        else if (hasSteel && Database.HasWeapon(WeaponIds.UpgradedScythe))
            Upgrade(WeaponIds.UpgradedScythe, WeaponIds.FinalScythe, dialogue: 2);
        else
            Dnpc.SetDialogue(0);
    }

    protected override void OnStarted()
    {
        // HammerlessHangrot hides himself at this same stage. The stock is laid out only here, so
        // a weapon discovered later has no ware until he starts again.
        if (Record(ProgressKeys.HangrotQuest)?.Stage == 1)
            LayOutStock();
        else
            Object.Active = false;
    }

    protected override void OnFrame()
    {
        _tempo += Time.Delta;
        // Tested first because such a time also exceeds WaitTime. With a WaitTime of 1 the hammer
        // rises after one second and strikes after two, and the count restarts.
        if (_tempo > 2 * WaitTime)
        {
            (sr.Sprite, _tempo) = (Sprites[1], 0);
            AudSo.PlayEffect(Hammering, 0.2f);
        }
        else if (_tempo > WaitTime)
            sr.Sprite = Sprites[0];
    }

    private void LayOutStock()
    {
        foreach (var (index, weapon) in Database.instance.WeaponsDiscovered.Index())
        {
            // Fills rows of two: index 3 gives row 1, column 1, which lies at (246.5, -188.3).
            var (row, column) = Math.DivRem(index, 2);
            var ware = Salable.Clone(
                FirstWare + (column * WareSpacing.X, row * WareSpacing.Y),
                Object.Rotation,
                parent: Anvil
            );
            ware.SetTag(Tags.Weapon);
            ware.ID = weapon;
        }
    }

    private void Upgrade(int scythe, int better, int dialogue)
    {
        // Falar has checked that this scythe is held, so an index is found.
        var position = Database.GetWeaponInventory().FindIndex(weapon => weapon.ID == scythe);
        // Must come before the removal, while the position still denotes the old scythe. An empty
        // slot yields null, which equals no position.
        if (SlotType.Weapon.Equipped[0]?.SlotID == position)
            GameManager.gm.PauseMenu.UnequipWeaponInGame();
        Database.RemoveWeaponByPosition(position);
        Database.RemoveKeyByID(KeyItemIds.ForgeMaterial);
        Database.InsertWeapon(better, 0);
        Dnpc.SetDialogue(dialogue);
        ShowCardAfterTalk(DropType.Weapon, better);
    }
}
