namespace Tithe.Game;

// Death, and the charm that turns it back once.
public sealed partial class BaseReaper
{
    private static readonly Color ReviveFlash = Color.FromRgb(0xffc759);

    public required Template MagicClock { get; init; }
    public required AudioClip ChronoRessurect { get; init; }
    public required AudioClip HpUp { get; init; }

    /// <summary>The game over has begun.</summary>
    public bool Dead { get; private set; }

    public bool Ressurecting { get; private set; }

    /// <summary>To be called after every loss of life; does nothing while some is left.</summary>
    public void Die()
    {
        if (GlobalVar.Vida > 0 || Ressurecting || Dead)
            return;
        if (Database.HasKey(KeyItemIds.ReviveCharm))
        {
            StopAllRoutines();
            Get<SpriteRenderer>().Material = Material.Plain;
            Database.RemoveKeyByID(KeyItemIds.ReviveCharm);
            StartRoutine(ChronoRessurection());
        }
        else
            Perish();
    }

    private void Perish()
    {
        Dead = Get<PlayerControl>().Dead = true;
        Get<Interact>().HasDied();
        var body = Get<Body>();
        body.Kind = BodyKind.Kinematic;
        body.Stop();
        GameManager.gm.mainCanvas.GameOver();
        foreach (var child in Object.Children.ToArray())
            child.Active = false;
    }

    private IEnumerable<Wait> ChronoRessurection()
    {
        var control = Get<PlayerControl>();
        var blueScreen = GameManager.gm.mainCanvas.BlueScreen;
        Ressurecting = control.Dead = true;
        // The clock is the revival's own until it ends: no menu may stop it or start it again.
        GameManager.gm.InCombat.Add(Object);
        Time.Scale = 0;
        AudSo.PlayEffect(ChronoRessurect);
        blueScreen.Active = true;
        var clock = MagicClock.Clone(Position);
        yield return Wait.RealSeconds(3.5f);

        blueScreen.Find<Animator>()?.SetTrigger("Off");
        yield return Wait.RealSeconds(0.5f);

        GlobalVar.Vida = 0.5f * GlobalVar.TotalMaxLife;
        GlobalVar.Mana += 0.5f * GlobalVar.TotalMaxMana;
        Poison.End();
        Burn.End();
        BleedAcumulation = 0;
        clock.Destroy();
        GameManager.gm.InCombat.Remove(Object);
        Time.Scale = 1;
        StartRoutine(Blink(ReviveFlash));
        AudSo.PlayEffect(HpUp);
        PopUp.ShowAmount(Position, PopUpColors.ReaperHealed, Maths.Round(GlobalVar.Vida));
        Ressurecting = control.Dead = false;
    }
}
