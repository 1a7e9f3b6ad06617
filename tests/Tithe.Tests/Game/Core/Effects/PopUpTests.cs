/*
 * Checks how long a pop-up lives and how far it climbs after a restart, and which of its texts
 * change with the locale.
 */
namespace Tithe.Tests;

public sealed class PopUpTests : IDisposable
{
    private readonly TestEngine _game = new(GameSetup.Options);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItRisesForASecondAndAQuarterFromItsLastRestart()
    {
        var popUp = PopUps.Text.Clone((1, 1));
        _game.Run(0.6f);
        // The 0.6 s already spent no longer count: at 60 steps a second, 1.25 s is 75 steps from
        // here, so it outlives 74 and not one more.
        popUp.Restart((4, 0));
        _game.Step(74);
        Assert.True(popUp.Exists());
        _game.Step();
        Assert.False(popUp.Exists());
        // It rose 2.5 units from the restart point.
        Assert.InRange(Vec2.Distance((4, 2.5), popUp.Position), 0, 0.001);
    }

    [Fact]
    public void AMessageFollowsTheLocaleAndALiteralTextDoesNot()
    {
        var (message, number) = (PopUps.Text.Clone(Vec2.Zero), PopUps.Text.Clone(Vec2.Zero));
        message.Display(PopUpMessages.NoAmmunition, localize: true);
        number.Display(PopUpMessages.Bought, localize: true);
        // Replaces the localised message, so the locale change below must not bring that one back.
        number.Display(PopUpColors.Burn + 12, localize: false);
        Assert.Equal("Out of ammo", message.Text.Text);

        Localization.Current.SelectedLocale = Locale.Portuguese;
        Assert.Equal(("Sem munição", "<#e57239>12"), (message.Text.Text, number.Text.Text));
    }
}
