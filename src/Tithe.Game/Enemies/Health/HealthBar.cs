namespace Tithe.Game;

/// <summary>Shows an enemy's health, and whether it burns or is poisoned. It is seen while its object is active.</summary>
public abstract class HealthBar : Component
{
    public required SceneObject BurnIcon { get; init; }
    public required SceneObject PoisonIcon { get; init; }

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public abstract float Share { get; set; }

    public void ShowStatuses(bool burning, bool poisoned)
    {
        if (BurnIcon.Active != burning)
            BurnIcon.Active = burning;
        if (PoisonIcon.Active != poisoned)
            PoisonIcon.Active = poisoned;
    }
}
