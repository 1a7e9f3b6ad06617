namespace Tithe.Content;

/// <summary>What a door hangs in.</summary>
public enum DoorFrame
{
    Arch,
    Lintel,
    Posts,
}
