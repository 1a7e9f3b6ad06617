namespace Tithe.Game;

/// <summary>What the equipped potion does when it is drunk.</summary>
public abstract class PotionEffect : Behaviour
{
    public void Consume()
    {
        Get<BasePot>().SetCooldown();
        TakeEffect();
    }

    protected abstract void TakeEffect();

    protected override void OnEnabled() => ItemButton.OnConsume += Consume;

    protected override void OnDisabled() => ItemButton.OnConsume -= Consume;
}
