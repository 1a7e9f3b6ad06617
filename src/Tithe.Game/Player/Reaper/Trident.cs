namespace Tithe.Game;

/// <summary>The water dash: a weapon's art with a price in mana and a cooldown of its own.</summary>
public sealed class Trident(DashMove move) : Behaviour
{
    private const float ManaCost = 5;
    private const float Recharge = 0.5f;

    public float Cooldown { get; private set; }

    /// <summary>Takes its mana whether or not that much is left.</summary>
    public void WaterDash()
    {
        if (Cooldown > 0 || !move.TryStart(Get<AudioSource>(), volume: 0.5f))
            return;
        GlobalVar.Mana -= ManaCost;
        Cooldown = Recharge;
    }

    protected override void OnFrame()
    {
        if (Cooldown > 0)
            Cooldown -= Time.Delta;
    }
}
