/*
 * When enabled, it reads the pause menu's selected slot and shows that item's icon, name and sale
 * price.
 */
namespace Tithe.Game;

/// <summary>Shows what is about to be sold, and for how much.</summary>
public sealed class SaleQuestion : Behaviour
{
    public required Image Icon { get; init; }
    public required LocalizedText ItemName { get; init; }
    public required LocalizedText Offer { get; init; }

    protected override void OnEnabled()
    {
        // Without a selected slot that holds Equipment, the previous contents stay.
        if (Object.FindInParents<PauseMenu>()!.SelectedSlot is not { Item: Equipment item } slot)
            return;
        Icon.Sprite = item.Icon;
        ItemName.Show(slot.SType.Table, FormattableString.Invariant($"{item.ID}"));
        Offer.Show("UI", "PauseOffer").Set("Souls", PauseMenu.SalePrice(item));
    }
}
