namespace Tithe.Game;

/// <summary>The white flash of the cutscenes, on a graphic that covers the screen and beside an audio source.</summary>
public sealed class FlashScreen : Behaviour
{
    private float _timeLeft;
    private float _duration;

    public required AudioClip FadeDrum { get; init; }

    private Graphic White => field ??= Get<Graphic>();

    /// <summary>Turns white at once and fades to clear over some game time.</summary>
    public void Flashing(float flashTime, bool sound)
    {
        _timeLeft = _duration = flashTime;
        TurnWhite(sound);
    }

    /// <summary>Stays white until <see cref="TurnClear"/>, unless a flash is still fading.</summary>
    public void TurnWhite(bool sound)
    {
        White.Color = Color.White;
        if (sound)
            Get<AudioSource>().PlayOnce(FadeDrum, GlobalVar.SFX * 0.5f);
    }

    public void TurnClear() => White.Color = Color.White.WithAlpha(0);

    protected override void OnFrame()
    {
        if (_timeLeft <= 0)
            return;
        _timeLeft -= Time.Delta;
        White.Color = Color.White.WithAlpha(Maths.Clamp01(_timeLeft / _duration));
    }
}
