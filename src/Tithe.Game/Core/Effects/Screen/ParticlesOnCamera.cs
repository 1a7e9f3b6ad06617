namespace Tithe.Game;

/// <summary>A curtain of rain or snow that fills the main camera's view for as long as its own area is loaded.</summary>
public sealed class ParticlesOnCamera : Behaviour
{
    private Scene? _home;
    private ParticleEmitter _particles = null!;

    protected override void OnCreated() => (_home, _particles) = (Object.Scene, Get<ParticleEmitter>());

    protected override void OnEnabled() => CoverTheView();

    protected override void OnFrame()
    {
        if (_home is { IsLoaded: true })
            CoverTheView();
        else
            Object.Destroy();
    }

    // Asked every frame, since the window can be resized and the view can pull out.
    private void CoverTheView()
    {
        if (Camera.Main is not { } camera)
            return;
        if (Object.Parent != camera.Object)
        {
            Object.SetParent(camera.Object, keepWorldPlace: false);
            Object.LocalPosition = Vec2.Zero;
        }
        _particles.Shape = EmitterShape.Box(camera.View.Width, camera.View.Height);
    }
}
