using System.Diagnostics.CodeAnalysis;

namespace Tithe.Platform;

/// <summary>The one way to ask whether something is still there: neither null nor destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
