namespace Tithe.Game;

/// <summary>What weapons and skills share: damage, bleeding that grows with luck, a cooldown that agility shortens.</summary>
public abstract class AttackItem : EquippedItem
{
    /// <summary>Seconds of cooldown left; ready at or below 0.</summary>
    public float Recharge { get; set; }

    public abstract PowerType Type { get; }

    protected abstract float BaseRecharge { get; }
    protected abstract float BaseBloodLoss { get; }

    /// <summary>The damage of one hit, before weakness and combo factors.</summary>
    public abstract float GetAttack();

    /// <summary>The bleeding that one hit builds up; 50 luck doubles it.</summary>
    public float GetBloodLoss() => BloodLossWithLuck(BaseBloodLoss);

    public static float BloodLossWithLuck(float bloodLoss) =>
        bloodLoss * (1 + Math.Clamp(GlobalVar.TotalLuck, 0, 50) / 50f);

    /// <summary>Starts the cooldown.</summary>
    public void CalculateCooldown() => Recharge = BaseRecharge * ((GlobalVar.TotalAgi * -0.5f + 99.5f) / 100);

    protected override void OnFrame()
    {
        if (Recharge > 0)
            Recharge -= Time.Delta;
    }
}
