namespace Tithe.Game;

/// <summary>The scene's camera shake, on its main virtual camera. There is one shake at a time: a new one ends the old.</summary>
public sealed class ShakeCam : Behaviour
{
    private CameraNoise? _shaken;

    public static ShakeCam Instance { get; private set; } = null!;

    /// <summary>The virtual camera that shakes unless another is named.</summary>
    public VirtualCamera CV => field ??= Get<VirtualCamera>();

    /// <summary>The game time that is left of the current shake.</summary>
    public float ShakeTime { get; private set; }

    public void ShakeCamera(float intensity, float time, VirtualCamera? camera = null)
    {
        _shaken?.AmplitudeGain = 0;
        _shaken = (camera ?? CV).Noise;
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
