namespace Tithe.Game;

/// <summary>Is saved under the <see cref="PositionKey"/> of its object, which no other such thing may share.</summary>
public interface IKeyedByPosition;
