/*
 * Collects a record's fields as members, each with a name, a type and a delayed action that writes
 * its value. MembersOf runs the record's Visit, which writes nothing yet; NrbfStream later puts
 * out the names and types, then runs the actions in the same order. Lists and the records in them
 * go out as references, while vectors are written in place.
 */
namespace Tithe.Game;

/// <summary>Turns the fields of a record into members. A class record lists all its types before its first value.</summary>
internal sealed class NrbfFieldWriter(NrbfStream stream, BinaryWriter output) : IFieldVisitor
{
    private readonly List<NrbfMember> _members = [];

    public static List<NrbfMember> MembersOf(ISaveRecord record, NrbfStream stream, BinaryWriter output)
    {
        var writer = new NrbfFieldWriter(stream, output);
        record.Visit(writer);
        return writer._members;
    }

    public void Field(ref int value, string name) => Add(name, NrbfType.Int32, value, output.Write);

    public void Field(ref float value, string name) => Add(name, NrbfType.Single, value, output.Write);

    public void Field(ref bool value, string name) => Add(name, NrbfType.Boolean, value, output.Write);

    public void Field(ref string value, string name) => Add(name, NrbfType.String, value, stream.WriteString);

    public void Field(ref SVector3 value, string name)
    {
        var type = NrbfType.Of<SVector3>();
        Add(name, type, value, vector => stream.WriteInline(type, MembersOf(vector, stream, output)));
    }

    public void Field(ref List<int> value, string name) => AddList(name, NrbfType.Int32, value, output.Write);

    public void Field(ref List<bool> value, string name) => AddList(name, NrbfType.Boolean, value, output.Write);

    public void Field<T>(ref List<T> value, string name)
        where T : class, ISaveRecord, new()
    {
        var type = NrbfType.Of<T>();
        AddList(name, type, value, WriteRecord);

        // A null record becomes a null in the array, and one that occurs twice is written once and
        // referred to twice.
        void WriteRecord(T record) =>
            stream.WriteReference(record, id => stream.WriteObject(id, type, MembersOf(record, stream, output)));
    }

    private void Add<T>(string name, NrbfType type, T value, Action<T> write) =>
        _members.Add(new NrbfMember(name, type, () => write(value)));

    private void AddList<T>(string name, NrbfType element, List<T> list, Action<T> writeElement)
    {
        // A null list is written as a null reference, and WriteList is not called for it.
        _members.Add(new NrbfMember(name, element.List, () => stream.WriteReference(list, WriteList)));

        // Mirrors the inner fields of List<T>. The new object is only a key that gives the array
        // an id of its own. The array has no spare room: three items give a length of 3 and a
        // _size of 3.
        void WriteList(int id) =>
            stream.WriteObject(
                id,
                element.List,
                [
                    new("_items", element.Array, () => stream.WriteReference(new object(), WriteItems)),
                    new("_size", NrbfType.Int32, () => output.Write(list.Count)),
                    new("_version", NrbfType.Int32, () => output.Write(0)),
                ]
            );

        void WriteItems(int id)
        {
            stream.BeginArray(id, element, list.Count);
            list.ForEach(writeElement);
        }
    }
}
