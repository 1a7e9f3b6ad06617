namespace Tithe.Game;

/// <summary>The reaper's life: hits, statuses, death and revival.</summary>
public sealed class BaseReaper : Behaviour
{
    public bool Invencible { get; set; }
    public bool Dead { get; set; }
    public bool BloodImun { get; set; }
    public bool FireImun { get; set; }
    public bool PoisonImun { get; set; }

    public void TakeDamage(float dmg, Vec2 dir, PowerType type = PowerType.None, float bloodLoss = 0) { }

    public void SetBurn(int dmg, float time) { }

    public void SetPoisoning(int dmg, float time) { }

    public void SetBleeding(float bloodLoss) { }

    public void Heal(float amount) { }

    public void BlinkWhite() { }

    public void BlinkSouls() { }

    public void Die() { }

    protected override void OnCreated() => GameManager.gm.SetReaper(Object);
}
