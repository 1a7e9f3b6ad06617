namespace Tithe.Game;

/// <summary>The scene's camera shake. There is one shake at a time: a new one ends the old.</summary>
public sealed class ShakeCam : Behaviour
{
    private CameraNoise? _shaken;

    public static ShakeCam Instance { get; private set; } = null!;

    /// <summary>The virtual camera that shakes while none is being shown.</summary>
    public VirtualCamera CV => field ??= Get<VirtualCamera>();

    /// <summary>The game time that is left of the current shake.</summary>
    public float ShakeTime { get; private set; }

    /// <summary>Shakes the camera that is named, or else the one being shown, such as that of a boss fight.</summary>
    public void ShakeCamera(float intensity, float time, VirtualCamera? camera = null)
    {
        _shaken?.AmplitudeGain = 0;
        _shaken = (camera ?? Camera.Main?.Find<CameraBrain>()?.LiveCamera ?? CV).Noise;
        _shaken.AmplitudeGain = intensity;
        ShakeTime = time;
    }

    protected override void OnStarted() => Instance = this;

    protected override void OnFrame()
    {
        if (_shaken is null || (ShakeTime -= Time.Delta) > 0)
            return;
        _shaken.AmplitudeGain = 0;
        _shaken = null;
    }
}
