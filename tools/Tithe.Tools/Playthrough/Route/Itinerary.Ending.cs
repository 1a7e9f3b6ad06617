namespace Tithe.Tools;

public static partial class Itinerary
{
    /// <summary>From the last blow to the credits on the title, skipping or watching.</summary>
    public static void WatchTheEnding(this Bot bot)
    {
        bot.WaitFor(() => Scenes.Find<MainMenuLogo>() is not null, seconds: 240);
        bot.WaitFor(() => Scenes.FindAll<MainMenuLogo>().Exists(logo => logo.CreditsMenu is { Active: true }), 5);
        bot.Expect(SaveSlots.Read(GlobalVar.SlotToPlay).Record is { StarSave: true, StatueToSpawn: 1 });
    }
}
