using System.Formats.Nrbf;

namespace Tithe.Game;

/// <summary>Fills records from a decoded file, and throws when a number is missing or a member is of the wrong kind.</summary>
internal sealed class NrbfFieldReader : IFieldVisitor
{
    /// <summary>
    /// For all lists of a file together: a few bytes can declare a billion nulls, or have every chest share one
    /// long list.
    /// </summary>
    private int _elementsLeft = 50_000;

    private ClassRecord _source;

    private NrbfFieldReader(ClassRecord root) => _source = root;

    public static SaveDataStructure ReadRoot(ClassRecord root) =>
        new NrbfFieldReader(root).Read<SaveDataStructure>(root);

    public void Field(ref int value, string name) => value = _source.GetInt32(name);

    public void Field(ref float value, string name) =>
        value = _source.GetSingle(name) is var read && float.IsFinite(read) ? read : 0;

    public void Field(ref bool value, string name) => value = _source.GetBoolean(name);

    public void Field(ref string value, string name) =>
        value = (_source.HasMember(name) ? _source.GetString(name) : null) ?? value;

    public void Field(ref SVector3 value, string name) => value = Read<SVector3>(_source.GetClassRecord(name));

    public void Field(ref List<int> value, string name) => value = Elements<int>(name)?.ToList() ?? value;

    public void Field(ref List<bool> value, string name) => value = Elements<bool>(name)?.ToList() ?? value;

    public void Field<T>(ref List<T> value, string name)
        where T : class, ISaveRecord, new() =>
        value = Elements<SerializationRecord>(name)?.OfType<ClassRecord>().Select(Read<T>).ToList() ?? value;

    private T Read<T>(ClassRecord? source)
        where T : ISaveRecord, new()
    {
        if (source?.TypeName.FullName != NrbfType.ClassName<T>())
            throw new InvalidDataException($"Expected a {NrbfType.ClassName<T>()}");

        var (record, outer) = (new T(), _source);
        _source = source;
        record.Visit(this);
        _source = outer;
        return record;
    }

    /// <summary>The elements in use of a list member, or null when it is absent.</summary>
    private IEnumerable<T?>? Elements<T>(string name)
    {
        if (!_source.HasMember(name) || _source.GetClassRecord(name) is not { } list)
            return null;
        if (list.GetArrayRecord("_items") is not SZArrayRecord<T> items || items.Length > _elementsLeft)
            throw new InvalidDataException($"{name} is not a list that we wrote");
        _elementsLeft -= items.Length;

        var size = list.GetInt32("_size");
        if (size < 0 || size > items.Length)
            throw new InvalidDataException($"{name} has a size that does not fit it");
        return items.GetArray().Take(size);
    }
}
