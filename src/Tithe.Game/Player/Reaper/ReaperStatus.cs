namespace Tithe.Game;

/// <summary>A burning or a poisoning of the reaper: how long it lasts, how hard it bites and what shows it.</summary>
/// <param name="signs">The objects that are shown while it lasts.</param>
public sealed class ReaperStatus(AudioClip sound, params SceneObject[] signs)
{
    public AudioClip Sound => sound;
    public float TimeLeft { get; private set; }

    /// <summary>Life lost in a second.</summary>
    public int Damage { get; private set; }

    /// <summary>What has built up towards the next bite.</summary>
    internal float Acumulation { get; set; }

    internal void Start(int damage, float seconds)
    {
        (Damage, TimeLeft) = (damage, seconds);
        ShowSigns(true);
    }

    internal void End() => TimeLeft = 0;

    /// <summary>Counts one frame down, and tells whether the status ran in it.</summary>
    internal bool Run(bool immune)
    {
        if (TimeLeft <= 0)
        {
            ShowSigns(false);
            return false;
        }
        TimeLeft -= Time.Delta;
        if (immune)
            Acumulation = 0;
        return true;
    }

    private void ShowSigns(bool shown)
    {
        foreach (var sign in signs)
            if (sign.Active != shown)
                sign.Active = shown;
    }
}
