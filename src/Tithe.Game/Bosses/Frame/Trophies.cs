namespace Tithe.Game;

/// <summary>What every boss and mini-boss gives for its first defeat.</summary>
public static class Trophies
{
    public static void Award(int skin, string achievement)
    {
        Database.AddSkin(skin);
        GooglePlayManager.GPM.UnlockAchievement(achievement);
    }
}
