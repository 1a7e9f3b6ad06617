/*
 * Fills a record by letting its Visit ask for each field by name, so the order of members in the
 * text does not matter. Each reader serves one JSON object: nested vectors and records in lists go
 * through Read again and get their own. Numbers, flags and vectors must be present, while an
 * absent or null text or list leaves the default.
 */
using System.Text.Json;

namespace Tithe.Game;

/// <summary>Fills a record from a JSON object, and throws when a number is missing or a member is of the wrong kind.</summary>
internal sealed class JsonFieldReader(JsonElement source) : IFieldVisitor
{
    public static T Read<T>(JsonElement source)
        where T : ISaveRecord, new()
    {
        var record = new T();
        record.Visit(new JsonFieldReader(source));
        return record;
    }

    public void Field(ref int value, string name) => value = source.GetProperty(name).GetInt32();

    /// <summary>
    /// A number too large for a float, such as 1e999, is read as infinity and becomes 0.
    /// </summary>
    public void Field(ref float value, string name) =>
        value = source.GetProperty(name).GetSingle() is var read && float.IsFinite(read) ? read : 0;

    public void Field(ref bool value, string name) => value = source.GetProperty(name).GetBoolean();

    public void Field(ref string value, string name) => value = Optional(name)?.GetString() ?? value;

    public void Field(ref SVector3 value, string name) => value = Read<SVector3>(source.GetProperty(name));

    public void Field(ref List<int> value, string name) => value = ReadList(name, item => item.GetInt32()) ?? value;

    public void Field(ref List<bool> value, string name) => value = ReadList(name, item => item.GetBoolean()) ?? value;

    public void Field<T>(ref List<T> value, string name)
        where T : class, ISaveRecord, new() => value = ReadList(name, Read<T>) ?? value;

    private JsonElement? Optional(string name) =>
        source.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

    /// <summary>
    /// Null items are dropped, so [3, null, 5] gives [3, 5] and later items move up.
    /// </summary>
    private List<T>? ReadList<T>(string name, Func<JsonElement, T> read) =>
        Optional(name)?.EnumerateArray().Where(item => item.ValueKind != JsonValueKind.Null).Select(read).ToList();
}
