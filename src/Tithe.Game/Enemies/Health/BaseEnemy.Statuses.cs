/*
 * Builds up bleeding and runs burns, poison and hazard damage over time. Statuses come in by
 * chance from a hit, through RollStatuses, or directly through the Set methods, which have
 * cooldowns of their own. TickStatuses then counts them down and takes health through Lose, which
 * ignores BlinkInv, whereas hazards go through EnemyDamage, which heeds it.
 */
namespace Tithe.Game;

// Bleeding, burning, poison and plain hazards.
public sealed partial class BaseEnemy
{
    private const float StatusChance = 20;
    private const float StatusSeconds = 3;
    private const float BleedDecay = 5;

    private float _bleedCooldown;
    private float _burnCooldown;
    private float _poisonCooldown;
    private float _sinceBurnTick;
    private float _poisonOwed;
    private float _sincePoisonBlink;
    private float _hazardTime;

    /// <summary>Pools leave it alone for as long as blows glance off it.</summary>
    public bool ShrugsOffPools { get; init; }

    public float BleedAcumulation { get; private set; }
    public float BurnTime { get; private set; }
    public float BurnDMG { get; private set; }
    public float PoisonTime { get; private set; }
    public float PoisonDMG { get; private set; }

    /// <summary>Burns for so long, in place of any running burn; heeded once a second.</summary>
    public void SetBurn(int dmg, float time)
    {
        if (!IsImmune(PowerType.Fire) && _burnCooldown <= 0)
            (BurnTime, BurnDMG, _burnCooldown) = (time, dmg, 1);
    }

    /// <summary>Poisons for so long, in place of any running poison; heeded once a second.</summary>
    public void SetPoisoning(int dmg, float time)
    {
        if (!IsImmune(PowerType.Poison) && _poisonCooldown <= 0)
            (PoisonTime, PoisonDMG, _poisonCooldown) = (time, dmg, 1);
    }

    /// <summary>Builds up bleeding, except in the second after a burst that it caused.</summary>
    public void SetBleeding(int bloodLoss)
    {
        if (_bleedCooldown <= 0 && TryBleeding(bloodLoss))
            _bleedCooldown = 1;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsAlive || other.Tag != Tags.Hazard || other.Find<HazardType>() is not { Type: PowerType.None })
            return;
        // The time adds up across separate contacts, since leaving the hazard does not reset it.
        // Past one second it costs a tenth of the maximum health.
        if ((_hazardTime += Time.Delta) <= 1)
            return;
        EnemyDamage(0.1f * GetMaxHP(), Object);
        _hazardTime = 0;
    }

    /// <summary>
    /// One shared flag in Atribute is enough for immunity. The second condition covers every
    /// status, bleeding included.
    /// </summary>
    private bool IsImmune(PowerType status) => (EnemyStats.Atribute & status) != 0 || (ShrugsOffPools && Invencibility);

    private void RollStatuses(Hit hit)
    {
        if (hit.Has(PowerType.Bleed))
            TryBleeding(hit.Source.GetBloodLoss());
        // A hit adds three seconds to what is left, so 1 becomes 4, but its attack replaces the
        // old damage. The cooldown of SetBurn plays no part.
        if (Catches(hit, PowerType.Fire))
            (BurnTime, BurnDMG) = (BurnTime + StatusSeconds, hit.Attack);
        if (Catches(hit, PowerType.Poison))
            (PoisonTime, PoisonDMG) = (PoisonTime + StatusSeconds, hit.Attack);
    }

    private bool Catches(Hit hit, PowerType status) =>
        hit.Has(status) && !IsImmune(status) && EnemyLoot.IsLucky(StatusChance);

    /// <summary>Returns whether the build-up burst.</summary>
    private bool TryBleeding(float bloodLoss)
    {
        // Immunity is tested first, so an immune enemy builds nothing up. Reaching the resistance
        // exactly is enough: at 30, losses of 12 and 18 burst.
        if (IsImmune(PowerType.Bleed) || (BleedAcumulation += bloodLoss) < EnemyStats.BleedResistance)
            return false;
        BleedAcumulation = 0;
        // The cast rounds down: a boss with 55 maximum health loses 5.
        Lose((int)(GetMaxHP() * (Boss ? 0.1f : 0.2f)), PopUpColors.Bleed);
        Find<AudioSource>()?.PlayEffect(EnemyStats.BloodLoss, 0.5f);
        EnemyStats.BloodSplash.Clone(Position, Object.Rotation);
        StartRoutine(Blink(StatusTints.Bleed));
        return true;
    }

    private void TickStatuses()
    {
        // The cooldowns run down even when it is dead; all below needs it alive.
        _bleedCooldown = MathF.Max(0, _bleedCooldown - Time.Delta);
        _burnCooldown = MathF.Max(0, _burnCooldown - Time.Delta);
        _poisonCooldown = MathF.Max(0, _poisonCooldown - Time.Delta);
        if (!IsAlive)
            return;

        // Twelve points of build-up fade in 2.4 seconds without a new hit.
        if (BleedAcumulation > 0)
            BleedAcumulation -= BleedDecay * Time.Delta;
        if (BurnTime > 0)
            Burning();
        if (PoisonTime > 0)
            Poisoning();
        // Bosses share the HUD's bar, so one whose fight has not begun must not write its statuses
        // there.
        if (!Boss || BossEngaged)
            HealthBar?.ShowStatuses(BurnTime > 0, PoisonTime > 0);
    }

    private void Burning()
    {
        BurnTime -= Time.Delta;
        // Sixty frames add up to a hair under a second, which would cost every burn its last tick.
        if ((_sinceBurnTick += Time.Delta) < 1 - 1e-4f)
            return;
        _sinceBurnTick = 0;
        Lose(BurnDMG, PopUpColors.Burn);
        StartRoutine(Blink(StatusTints.Burn));
    }

    private void Poisoning()
    {
        PoisonTime -= Time.Delta;
        // Poison is owed in fractions and paid once a whole point is due: at 4 damage, about every
        // quarter second.
        if ((_poisonOwed += Time.Delta * PoisonDMG) >= 1)
        {
            Lose((int)_poisonOwed, PopUpColors.Poison);
            _poisonOwed = 0;
        }
        // The blink has its own timer, as damage may fall many times a second.
        if ((_sincePoisonBlink += Time.Delta) > 1)
        {
            StartRoutine(Blink(StatusTints.Poison));
            _sincePoisonBlink = 0;
        }
    }
}
