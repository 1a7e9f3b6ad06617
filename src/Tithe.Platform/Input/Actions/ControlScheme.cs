namespace Tithe.Platform;

/// <summary>A way of playing: the devices it takes, and the name by which bindings are grouped under it.</summary>
public sealed record ControlScheme(string Name, IReadOnlyList<Device> Required, IReadOnlyList<Device> Optional);
