namespace Tithe.Platform;

/// <summary>A button's sprite in each state; a state without one looks normal.</summary>
public sealed record ButtonLook(
    Sprite? Normal,
    Sprite? Hover = null,
    Sprite? Pressed = null,
    Sprite? Disabled = null,
    Sprite? Selected = null
);
