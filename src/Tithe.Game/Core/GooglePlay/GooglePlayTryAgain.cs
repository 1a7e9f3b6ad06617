namespace Tithe.Game;

/// <summary>Sits on the title screen's invitation to sign in, and takes it away once the player has.</summary>
public sealed class GooglePlayTryAgain : Behaviour
{
    public required SceneObject TryAgainScreen { get; init; }

    protected override void OnFrame()
    {
        var cloud = GooglePlayManager.GPM;
        if (!cloud.GoogleAuthenticated())
            return;
        if (cloud.LoadedAllSaves)
            cloud.Fetch();
        TryAgainScreen.Active = false;
    }
}
