namespace Tithe.Game;

/// <summary>A member of a class record that is about to be written.</summary>
internal readonly record struct NrbfMember(string Name, NrbfType Type, Action WriteValue);
