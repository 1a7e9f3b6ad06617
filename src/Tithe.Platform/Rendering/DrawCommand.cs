using System.Numerics;

namespace Tithe.Platform;

/// <summary>How a drawn colour meets the one beneath it.</summary>
public enum Blend
{
    Alpha,
    Replace,
    Multiply,
}

/// <summary>One entry of a <see cref="DrawList"/>; without a texture it is a plain fill, without a target it goes to the window.</summary>
public readonly record struct DrawCommand(
    Texture? Texture,
    RectInt Source,
    Matrix3x2 ToWindow,
    Color Tint,
    RectInt? Clip,
    RenderTarget? Target,
    Blend Blend
);
