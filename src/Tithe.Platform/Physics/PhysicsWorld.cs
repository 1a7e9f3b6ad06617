namespace Tithe.Platform;

/// <summary>Moves the bodies and reports their contacts.</summary>
internal sealed class PhysicsWorld
{
    internal void Step() { }

    internal void Settle() { }
}
