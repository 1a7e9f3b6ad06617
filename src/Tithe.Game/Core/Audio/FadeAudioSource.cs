namespace Tithe.Game;

/// <summary>Fades any source out in real time, so that it also works while the game is paused.</summary>
public static class FadeAudioSource
{
    public static IEnumerable<Wait> StartFadeOut(AudioSource audioSource, float duration)
    {
        var start = audioSource.Volume;
        while (audioSource.Volume > 0)
        {
            audioSource.Volume -= start * Time.Step / duration;
            yield return Wait.NextFrame;
        }
        audioSource.Stop();
    }
}
