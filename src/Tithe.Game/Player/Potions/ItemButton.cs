namespace Tithe.Game;

/// <summary>Drinks the equipped potion, and shows its stock and the cooldown that all potions share.</summary>
public sealed class ItemButton : Behaviour
{
    public delegate void ItemEvent();

    /// <summary>Raised once for each drink; the equipped potion's effect answers.</summary>
    public static event ItemEvent? OnConsume;

    public required PauseMenu Pause { get; init; }

    /// <summary>The stock counter of each HUD.</summary>
    public required Label[] Contadores { get; init; }

    public required Label[] CooldownNums { get; init; }

    /// <summary>The touch button, which is unusable during the cooldown.</summary>
    public Button? PotButton { get; init; }

    private static BasePot? Potion =>
        Database.instance.EquipedPot is { } pot && pot.Exists() ? pot.Get<BasePot>() : null;

    public void UseItem()
    {
        if (GlobalVar.DisableInput || GlobalVar.ItemCooldown > 0 || Get<PlayerControl>().Dead || Potion is not { } pot)
            return;
        OnConsume?.Invoke();
        Database.RemovePotByPosition(pot.SlotID);
        Pause.UnequipPot();
        Pause.AutoRefillPot(pot.Scriptable.ID);
        Get<AudioSource>().PlayEffect(pot.Scriptable.Consume);
    }

    /// <summary>Shows how many of the equipped potion are owned.</summary>
    public void CountStock()
    {
        var equipped = Potion?.Scriptable;
        var stock = Database.GetPotsInventory().Count(pot => pot == equipped);
        foreach (var counter in Contadores)
        {
            counter.Text = equipped is null ? "" : $"{stock}";
            counter.Color = HudTint.Of(shown: equipped is not null);
        }
    }

    protected override void OnFrame()
    {
        if (GlobalVar.ItemCooldown > 0)
            GlobalVar.ItemCooldown -= Time.Delta;
        var cooling = GlobalVar.ItemCooldown > 0;
        PotButton?.Interactable = !cooling;
        foreach (var number in CooldownNums)
        {
            number.Color = HudTint.Of(shown: cooling);
            if (cooling)
                number.Show($"{(int)GlobalVar.ItemCooldown}");
        }
    }
}
