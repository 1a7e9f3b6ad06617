namespace Tithe.Game;

/// <summary>Spins its object.</summary>
public sealed class RotateOverTime : Behaviour
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float RotationSpeed { get; set; }

    public bool Unscaled { get; init; }

    protected override void OnFrame() => Object.Rotate(RotationSpeed * (Unscaled ? Time.Step : Time.Delta));
}
