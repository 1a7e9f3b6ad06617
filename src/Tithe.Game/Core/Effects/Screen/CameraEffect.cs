namespace Tithe.Game;

/// <summary>While enabled, sends the picture of the camera on its object through a full-screen pass.</summary>
public sealed class CameraEffect : Component
{
    public required ScreenPass material { get; init; }

    protected override void OnEnabled() => Get<Camera>().Pass = material;

    protected override void OnDisabled() => Find<Camera>()?.Pass = null;
}
