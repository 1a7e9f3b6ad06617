namespace Tithe.Platform;

/// <summary>The kind of machine the game runs on. Windows, Linux and macOS all count as the desktop.</summary>
public enum HostPlatform
{
    Desktop,
    Android,
}
