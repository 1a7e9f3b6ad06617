namespace Tithe.Game;

/// <summary>Hides the image on its object while a cutscene has the screen.</summary>
public sealed class HiddenInCutscenes : Behaviour
{
    protected override void OnLateFrame() =>
        Get<Image>().Enabled = CutsceneManager.Instance is { CutscenePlaying: null, BlackScreen.Object.Active: false };
}
