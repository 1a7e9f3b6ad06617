namespace Tithe.Game;

/// <summary>Something that a save holds. It lists its fields once, for every encoding to write and to read.</summary>
internal interface ISaveRecord
{
    /// <summary>Shows each field in its stored order. A field's name is its stored name: renaming it breaks saves.</summary>
    void Visit(IFieldVisitor visitor);
}
