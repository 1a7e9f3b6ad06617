namespace Tithe.Game;

/// <summary>Something that acts while the camera looks at it.</summary>
public interface ICutsceneFeedback
{
    void CutsceneFeedback();
}
