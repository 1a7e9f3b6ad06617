namespace Tithe.Game;

/// <summary>Someone whose talk follows a story record, and who hands out rewards.</summary>
public abstract class QuestGiver : Talker
{
    protected static Wait BoxIsClosed => Wait.While(static () => GameManager.gm.mainCanvas.DialogueBox.Active);

    protected static Progress? Record(string key) => GameManager.gm.GetProgression(key);

    protected static void Begin(string key) => GameManager.gm.AddProgression(key);

    protected static void Advance(string key, int stage) => GameManager.gm.UpdateProgression(key, stage);

    /// <summary>Every costume that is won comes with an achievement.</summary>
    internal static void GiveSkin(int skin, string achievement)
    {
        Database.AddSkin(skin);
        GooglePlayManager.GPM.UnlockAchievement(achievement);
    }

    protected void ShowCardAfterTalk(DropType kind, int id) => StartRoutine(ShowCard(kind, id));

    private static IEnumerable<Wait> ShowCard(DropType kind, int id)
    {
        while (GameManager.gm.mainCanvas.DialogueBox.Active)
            yield return Wait.NextFrame;
        GameManager.gm.BigItemScreen.Get<BigItemScreen>().SetItem(kind, id);
    }
}
