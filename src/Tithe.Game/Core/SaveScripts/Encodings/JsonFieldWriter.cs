using System.Text.Json;

namespace Tithe.Game;

/// <summary>Writes records as JSON objects.</summary>
internal sealed class JsonFieldWriter(Utf8JsonWriter json) : IFieldVisitor
{
    public void Write(ISaveRecord record)
    {
        json.WriteStartObject();
        record.Visit(this);
        json.WriteEndObject();
    }

    public void Field(ref int value, string name) => json.WriteNumber(name, value);

    // JSON has no way to write the other values, and one of them must not cost the whole save.
    public void Field(ref float value, string name) => json.WriteNumber(name, float.IsFinite(value) ? value : 0);

    public void Field(ref bool value, string name) => json.WriteBoolean(name, value);

    public void Field(ref string value, string name) => json.WriteString(name, value);

    public void Field(ref SVector3 value, string name)
    {
        json.WritePropertyName(name);
        Write(value);
    }

    public void Field(ref List<int> value, string name) => WriteList(name, value, json.WriteNumberValue);

    public void Field(ref List<bool> value, string name) => WriteList(name, value, json.WriteBooleanValue);

    public void Field<T>(ref List<T> value, string name)
        where T : class, ISaveRecord, new() => WriteList(name, value, WriteRecord);

    // A list or a record that is missing is written as such, and the reader keeps its default for it.
    private void WriteRecord(ISaveRecord? record)
    {
        if (record is null)
            json.WriteNullValue();
        else
            Write(record);
    }

    private void WriteList<T>(string name, List<T>? list, Action<T> write)
    {
        if (list is null)
        {
            json.WriteNull(name);
            return;
        }
        json.WriteStartArray(name);
        list.ForEach(write);
        json.WriteEndArray();
    }
}
