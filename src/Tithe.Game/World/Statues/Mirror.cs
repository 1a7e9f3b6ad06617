namespace Tithe.Game;

/// <summary>Opens the skin menu. It is there only for a player who had a second skin when its area was loaded.</summary>
public sealed class Mirror : Usable
{
    protected override void OnStarted() => Object.Active = Database.GetSkinsInventory().Count > 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Meets(other))
            return;
        Player = other.Object;
        Prompt?.Shown = true;
        Offer();
    }
}
