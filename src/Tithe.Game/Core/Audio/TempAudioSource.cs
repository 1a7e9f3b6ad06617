namespace Tithe.Game;

/// <summary>Hands a pooled effect source back to the <see cref="SoundManager"/> when its sound is over.</summary>
public sealed class TempAudioSource : Component
{
    public IEnumerable<Wait> Lifetime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SoundManager.sm.AddToAudioSourcePoll(Object);
        Object.Active = false;
    }
}
