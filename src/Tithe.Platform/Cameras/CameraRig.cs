/*
 * Keeps the shown virtual cameras in order and, once a frame, moves each one and hands the winner
 * to the brain. Showing or raising a camera puts it last, which settles ties in priority. Without
 * a live brain no camera advances.
 */
namespace Tithe.Platform;

/// <summary>Moves the virtual cameras and the camera that follows the live one.</summary>
internal sealed class CameraRig
{
    /// <summary>The most recently raised or shown comes last.</summary>
    private readonly List<VirtualCamera> _cameras = [];
    private readonly List<VirtualCamera> _justShown = [];

    public CameraBrain? Brain { get; set; }

    public void Show(VirtualCamera camera)
    {
        _cameras.Add(camera);
        _justShown.Add(camera);
    }

    public void Hide(VirtualCamera camera) => _cameras.Remove(camera);

    public void Raise(VirtualCamera camera)
    {
        _cameras.Remove(camera);
        _cameras.Add(camera);
    }

    public void Update()
    {
        if (Brain is { IsLive: true } brain)
        {
            VirtualCamera? winner = null;
            foreach (var camera in _cameras)
            {
                camera.Advance(brain.UsualView);
                // With >= the later of equals wins: priorities 10, 12, 12 pick the third.
                if (winner is null || camera.Priority >= winner.Priority)
                    winner = camera;
            }
            brain.Take(winner, winner is not null && _justShown.Contains(winner));
        }
        _justShown.Clear();
    }
}
