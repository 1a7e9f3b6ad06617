namespace Tithe.Platform;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Forces, its velocity and whatever it bumps into.</summary>
    Dynamic,

    /// <summary>Its velocity alone: it passes through walls and shoves dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Nothing but setting its position.</summary>
    Static,
}
