using NameOf = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Tithe.Game;

/// <summary>Writes or reads the fields of a record. A reader leaves a text or a list alone when it is absent.</summary>
internal interface IFieldVisitor
{
    void Field(ref int value, [NameOf(nameof(value))] string name = "");

    void Field(ref float value, [NameOf(nameof(value))] string name = "");

    void Field(ref bool value, [NameOf(nameof(value))] string name = "");

    void Field(ref string value, [NameOf(nameof(value))] string name = "");

    void Field(ref SVector3 value, [NameOf(nameof(value))] string name = "");

    void Field(ref List<int> value, [NameOf(nameof(value))] string name = "");

    void Field(ref List<bool> value, [NameOf(nameof(value))] string name = "");

    /// <summary>The list can be null: that is how a record says it has no stickers to restore.</summary>
    void Field<T>(ref List<T> value, [NameOf(nameof(value))] string name = "")
        where T : class, ISaveRecord, new();
}
