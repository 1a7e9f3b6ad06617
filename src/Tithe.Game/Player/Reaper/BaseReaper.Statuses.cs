/*
 * Runs the reaper's burning, poison and bleeding from their cause to the life they take. Fire and
 * poison hits only get a chance to start a status, while bleeding hits and hazard ground go
 * straight to the Set methods. RunStatuses, called every frame, counts the statuses down and lets
 * them bite. Their losses go through Suffer, which takes the life, adds to the shared pop-up and
 * calls Die.
 */
namespace Tithe.Game;

// Burning, poison and bleeding, and the ground that causes them.
public sealed partial class BaseReaper
{
    private const float ResistChance = 0.65f;
    private const float StatusSeconds = 3;
    private const float BleedRecovery = 2;
    private const float HazardPeriod = 6;

    private float _poisonBlinkTime;
    private float _hazardTime;
    private readonly PopUpTally _statusNumber = new();

    public required ReaperStatus Burn { get; init; }
    public required ReaperStatus Poison { get; init; }
    public required AudioClip Bleed { get; init; }
    public required Template BloodSplash { get; init; }

    public bool BloodImun { get; set; }
    public bool FireImun { get; set; }
    public bool PoisonImun { get; set; }

    /// <summary>Bursts when it reaches <see cref="BleedResistance"/>.</summary>
    public float BleedAcumulation { get; private set; }

    /// <summary>
    /// Worth 6 for each of the first 40 points of maximum life, 3 for each of the next 20 and 1 for
    /// each of the 39 after that, so 70 gives 240 + 60 + 10 = 310.
    /// </summary>
    public static int BleedResistance =>
        6 * Math.Clamp(GlobalVar.TotalMaxLife, 0, 40)
        + 3 * Math.Clamp(GlobalVar.TotalMaxLife - 40, 0, 20)
        + Math.Clamp(GlobalVar.TotalMaxLife - 60, 0, 39);

    /// <summary>
    /// A new burn replaces the damage and time of a running one, even if it is weaker, but the
    /// build-up towards the next bite carries over.
    /// </summary>
    public void SetBurn(int dmg, float time)
    {
        if (!FireImun && !Invencible)
            Burn.Start(dmg, time);
    }

    public void SetPoisoning(int dmg, float time)
    {
        if (!PoisonImun && !Invencible)
            Poison.Start(dmg, time);
    }

    /// <summary>Builds bleeding up, also during a dash.</summary>
    public void SetBleeding(float bloodLoss)
    {
        if (BloodImun)
            return;
        BleedAcumulation += bloodLoss;
        if (BleedAcumulation < BleedResistance)
            return;
        // The excess over the threshold is dropped. At 40 maximum life the threshold is 240, so a
        // hazard's 100 bursts on the third bite, though about 12 drains away between two.
        BleedAcumulation = 0;
        BloodSplash.Clone(Position, Object.Rotation);
        Flinch(StatusTints.Bleed, Bleed, 0.25f);
        Suffer(GlobalVar.TotalMaxLife / 5, PopUpColors.Bleed);
    }

    /// <summary>Every trigger that the reaper stands in winds the hazard timer, so several make it bite sooner.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        // Leaving a trigger does not clear the time, so a hazard can bite as soon as it is
        // entered.
        _hazardTime += Time.Delta;
        if (other.Tag != Tags.Hazard || _hazardTime <= HazardPeriod)
            return;
        _hazardTime = 0;
        switch (other.Get<HazardType>().Type)
        {
            case PowerType.None:
                TakeDamage(Maths.Round(GlobalVar.TotalMaxLife / 10f), Vec2.Zero);
                break;
            case PowerType.Fire:
                Log.Debug($"Set Burn: {other.Object.Name}");
                SetBurn(2, 1);
                break;
            case PowerType.Bleed:
                SetBleeding(100);
                break;
            case PowerType.Poison:
                SetPoisoning(1, 1);
                break;
        }
    }

    private void TryBurning(float dmg)
    {
        if (Dice.Value() > ResistChance)
            SetBurn(Maths.Round(dmg), StatusSeconds);
    }

    private void TryPoisoning(float dmg)
    {
        if (Dice.Value() > ResistChance)
            SetPoisoning(Maths.Round(dmg), StatusSeconds);
    }

    private void RunStatuses()
    {
        // Run empties the build-up in each frame of immunity, so the burn's time runs out without
        // a bite.
        if (Burn.Run(FireImun))
            RunBurn();
        if (Poison.Run(PoisonImun))
            RunPoison();
        if (BleedAcumulation > 0)
            BleedAcumulation -= BleedRecovery * Time.Delta;
    }

    private void RunBurn()
    {
        if ((Burn.Acumulation += Time.Delta) < 1)
            return;
        Burn.Acumulation = 0;
        Flinch(StatusTints.Burn, Burn.Sound, 1);
        Suffer(Burn.Damage, PopUpColors.Burn);
    }

    private void RunPoison()
    {
        // Grows by Damage a second, so a Damage of 4 takes one life about every quarter second;
        // the cast drops the fraction.
        if ((Poison.Acumulation += Time.Delta * Poison.Damage) >= 1)
        {
            var loss = (int)Poison.Acumulation;
            Poison.Acumulation = 0;
            Suffer(loss, PopUpColors.Poison);
        }
        if ((_poisonBlinkTime += Time.Delta) <= 1)
            return;
        _poisonBlinkTime = 0;
        Flinch(StatusTints.Poison, Poison.Sound, 0.25f);
    }

    /// <summary>The bites of all statuses add up in one pop-up for as long as it stays on screen.</summary>
    private void Suffer(int loss, string color)
    {
        // Invencible is not checked here, so a status that is already running still bites during a
        // dash.
        if (Spared)
            return;
        GlobalVar.Vida -= loss;
        _statusNumber.Add(PopUp, Position, color, loss);
        Die();
    }
}
