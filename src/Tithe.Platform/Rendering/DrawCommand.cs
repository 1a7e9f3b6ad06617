using System.Numerics;

namespace Tithe.Platform;

/// <summary>One entry of a <see cref="DrawList"/>; without a texture it is a plain fill.</summary>
public readonly record struct DrawCommand(
    Texture? Texture,
    RectInt Source,
    Matrix3x2 ToWindow,
    Color Tint,
    RectInt? Clip
);
