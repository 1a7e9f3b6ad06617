namespace Tithe.Game;

/// <summary>What a statue offers: rest, levels and travel.</summary>
public sealed class StatueMenu : ModalScreen
{
    private bool _resting;

    /// <summary>The buttons, which make way for either page.</summary>
    public required SceneObject Choices { get; init; }

    public required SceneObject Stats { get; init; }
    public required SceneObject Travel { get; init; }

    /// <summary>The fade that covers a rest.</summary>
    public required SceneObject Transition { get; init; }

    /// <summary>Says that a rest was called off because the game could not be saved.</summary>
    public required SceneObject SaveFailed { get; init; }

    /// <summary>The name of this statue's place.</summary>
    public required LocalizedText PlaceName { get; init; }

    public required AudioClip OpenMenus { get; init; }
    public required AudioClip Click { get; init; }

    /// <summary>A rest or a journey has begun, and only its end may close the menu.</summary>
    private bool IsBusy => _resting || Travel.Get<TravelMenu>().IsTravelling;

    public void Fechar()
    {
        if (IsBusy)
            return;
        Stats.Active = Travel.Active = Object.Active = false;
        ReturnControls(nameof(StatueMenu));
    }

    public void OpenStats() => Stats.Active = !IsBusy;

    public void OpenTravel() => Travel.Active |= !IsBusy;

    /// <summary>From either page to the statue's choices.</summary>
    public void Back()
    {
        if (IsBusy)
            return;
        Stats.Active = Travel.Active = false;
        TakeControls();
    }

    /// <summary>Refills the reaper and brings every enemy back, after a wait on the game's clock.</summary>
    public void Descansar()
    {
        // The level page stops the clock, and a tap may open it in the frame before this one.
        if (IsBusy || Time.Scale <= 0)
            return;
        GlobalVar.Vida = GlobalVar.TotalMaxLife;
        GlobalVar.Mana = GlobalVar.TotalMaxMana;
        StartRoutine(Rest());
    }

    public void PlayClick() => Play(Click);

    /// <summary>Sets the game's clock; the touch controls show only while it runs.</summary>
    public void TimeScale(float tempo)
    {
        Time.Scale = tempo;
        Touch.Active = tempo > 0;
    }

    protected override void OnEnabled()
    {
        TakeControls();
        Play(OpenMenus);
        SaveFailed.Active = false;
        PlaceName.ShowStatue(GlobalVar.LastStatue);
    }

    protected override void OnLateFrame()
    {
        Choices.Active = !Stats.Active && !Travel.Active;
        // The clock runs behind this menu, so poison can still kill.
        if (GameManager.gm.mainCanvas.IsGameOver)
            Fechar();
    }

    private IEnumerable<Wait> Rest()
    {
        _resting = Transition.Active = true;

        // The reload restores the slot, so whatever is not saved now would be undone.
        var saved = false;
        SaveSlots.SaveCurrent(onSaved: () => saved = true);
        yield return Wait.For(SaveSlots.UntilSaved());
        SaveFailed.Active = !saved;
        if (!saved)
        {
            _resting = Transition.Active = false;
            yield break;
        }

        yield return Wait.For(SaveSlots.UntilReloadable(Wait.Seconds(1)));
        Time.Scale = 1;
        Scenes.Load("Core");
    }
}
