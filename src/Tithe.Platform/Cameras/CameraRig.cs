namespace Tithe.Platform;

/// <summary>Moves the virtual cameras and the camera that follows the live one.</summary>
internal sealed class CameraRig
{
    internal void Update() { }
}
