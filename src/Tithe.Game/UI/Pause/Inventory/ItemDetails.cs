/*
 * Fills the description panel in two steps: SetUpFor picks the captions for an inventory, then
 * Describe writes the values of one slot's item. Both call CleanDescription, so nothing of the
 * previous item remains. The type given to SetUpFor has to match the slot described, because
 * Describe leaves the captions as they are.
 */
namespace Tithe.Game;

/// <summary>The half of the inventory page that describes the chosen item.</summary>
public sealed class ItemDetails
{
    public required Image Icon { get; init; }
    public required LocalizedText ItemName { get; init; }
    public required LocalizedText ItemDescription { get; init; }
    public required StatLine First { get; init; }
    public required StatLine Second { get; init; }
    public required StatLine Valor { get; init; }

    /// <summary>Child k stands for the k-th flag of <see cref="PowerType"/>.</summary>
    public required SceneObject Elements { get; init; }

    /// <summary>Shows the captions that suit an inventory, and no item.</summary>
    public void SetUpFor(SlotType type)
    {
        (string? First, string? Second) captions = type switch
        {
            SlotType.Weapon => ("Poder:", "Magia:"),
            SlotType.Skill => ("Poder:", "Custo:"),
            SlotType.Potion => ("Recarga:", null),
            _ => (null, null),
        };
        First.Title(captions.First);
        Second.Title(captions.Second);
        Valor.Title(type == SlotType.Key ? null : "Valor:");
        // Only weapons and skills have a second caption, so its presence also decides whether the
        // elements are shown.
        Elements.Active = captions.Second is not null;
        CleanDescription();
    }

    public void Describe(PauseSlot? slot)
    {
        // Clearing comes first, so a null or empty slot ends with the placeholders, and a stat
        // that no case below writes keeps its dash.
        CleanDescription();
        if (slot?.Item is not { } item)
            return;

        // The ID is the key into the string tables, so it is formatted the same in every culture.
        var entry = FormattableString.Invariant($"{item.ID}");
        Icon.Sprite = Inventories.IconOf(item);
        ItemName.Show(slot.SType.Table, entry);
        var description = ItemDescription.Show(slot.SType.Table + "Descriptions", entry);
        switch (item)
        {
            case Weapon weapon:
                // What the weapon deals, as its blows reckon it.
                First.Value.Show($"{BaseWeapon.CalcularPorcentagem(weapon.atk, GlobalVar.TotalStr)}");
                Second.Value.Show($"{BaseWeapon.CalcularPorcentagem(weapon.mgc, GlobalVar.TotalInt)}");
                description.Set("BloodLoss", WithLuck(weapon.BloodLoss)).Set("ArtPrompt", BigItemScreen.SetArtString());
                ChangeElements(weapon.Type);
                break;
            case Skill skill:
                First.Value.Show($"{BaseSkill.CalcularPorcentagem(skill.dano, GlobalVar.TotalInt)}");
                Second.Value.Show($"{skill.custo}");
                description.Set("BloodLoss", WithLuck(skill.BloodLoss));
                ChangeElements(skill.Type);
                break;
            case Consumable potion:
                First.Value.Show($"{potion.cooldown} s");
                break;
        }
        // Prices belong to Equipment, so any other item keeps the dash.
        if (item is Equipment priced)
            Valor.Value.Show($"{priced.price}");
    }

    /// <summary>
    /// Drops the fraction after luck is applied: 12.8 shows as 12.
    /// </summary>
    private static float WithLuck(float bloodLoss) => MathF.Truncate(AttackItem.BloodLossWithLuck(bloodLoss));

    private void CleanDescription()
    {
        ItemName.Show("UI", "Vazio");
        ItemDescription.Show("UI", "NoDescription");
        First.Value.Text = Second.Value.Text = Valor.Value.Text = "-";
        Icon.Sprite = null;
        ChangeElements(PowerType.None);
    }

    private void ChangeElements(PowerType kinds)
    {
        // Child k follows bit k: a value of 5 lights children 0 and 2 and hides the others, and
        // None hides them all.
        for (var k = 0; k < Elements.Children.Count; k++)
            Elements.Children[k].Active = kinds.HasFlag((PowerType)(1 << k));
    }
}
