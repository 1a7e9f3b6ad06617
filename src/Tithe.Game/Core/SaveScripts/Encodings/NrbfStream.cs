/*
 * Numbers the objects of a save and writes their records one after another. WriteGraph writes the
 * header, the library and the root; the values of a record put down ids through WriteReference,
 * which queues the records they stand for. WriteObject describes a type at its first use and later
 * points back to that description. Ids and descriptions build up over the stream's life, so an
 * instance serves one graph.
 */
using RecordType = System.Formats.Nrbf.SerializationRecordType;

namespace Tithe.Game;

/// <summary>Lays out the records of one MS-NRBF stream. Objects go out as references, and their records follow later.</summary>
internal sealed class NrbfStream(BinaryWriter output)
{
    private const int RootId = 1;

    /// <summary>
    /// Compares by identity: two lists with equal contents stay two objects, and one list met twice
    /// keeps one id.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _describedBy = [];
    private readonly Queue<Action> _promised = [];
    /// <summary>
    /// The root has id 1 and the library 2, so the first number given out is 3.
    /// </summary>
    private int _lastId = NrbfType.LibraryId;

    /// <summary>Writes the whole stream: the header, the root and all that it refers to.</summary>
    public void WriteGraph(NrbfType rootType, IReadOnlyList<NrbfMember> members)
    {
        const int NoHeaders = -1;
        Begin(RecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaders);
        output.Write(1); // Version 1.0 of the format.
        output.Write(0);

        Begin(RecordType.BinaryLibrary, NrbfType.LibraryId);
        output.Write(NrbfType.Library);

        WriteObject(RootId, rootType, members);
        // Writing a record can queue further ones, so the loop runs until nothing new has been
        // referred to.
        while (_promised.TryDequeue(out var write))
            write();
        output.Write((byte)RecordType.MessageEnd);
    }

    /// <summary>Refers to an object; <paramref name="writeRecord"/> is called later, once, with its id.</summary>
    public void WriteReference(object? target, Action<int> writeRecord)
    {
        if (target is null)
        {
            output.Write((byte)RecordType.ObjectNull);
            return;
        }
        if (!_ids.TryGetValue(target, out var id))
        {
            // The id is stored at once, so that a second reference made before the record is
            // written finds it and queues nothing.
            _ids[target] = id = ++_lastId;
            _promised.Enqueue(() => writeRecord(id));
        }
        Begin(RecordType.MemberReference, id);
    }

    public void WriteString(string? text)
    {
        if (text is null)
        {
            output.Write((byte)RecordType.ObjectNull);
            return;
        }
        // Only the same string instance is referred back to; equal text in another instance is
        // written out again.
        if (_ids.TryGetValue(text, out var id))
        {
            Begin(RecordType.MemberReference, id);
            return;
        }
        Begin(RecordType.BinaryObjectString, _ids[text] = ++_lastId);
        output.Write(text);
    }

    /// <summary>Writes a value in place. Nothing can refer to it, which a negative id says.</summary>
    public void WriteInline(NrbfType type, IReadOnlyList<NrbfMember> members) => WriteObject(-++_lastId, type, members);

    public void WriteObject(int id, NrbfType type, IReadOnlyList<NrbfMember> members)
    {
        // Objects of one type must have the same members in the same order, since later ones carry
        // only values. If the first Chest has id 9, a later one writes its own id, then 9, then
        // its values.
        if (_describedBy.TryAdd(type.Name, id))
            Describe(id, type, members);
        else
        {
            Begin(RecordType.ClassWithId, id);
            output.Write(_describedBy[type.Name]);
        }
        foreach (var member in members)
            member.WriteValue();
    }

    /// <summary>Opens an array; its elements are to follow.</summary>
    public void BeginArray(int id, NrbfType element, int length)
    {
        // The record type already says that the elements are primitive, so only their code follows
        // the length; other arrays state shape, rank and kind as well.
        if (element.Kind == NrbfType.Kinds.Primitive)
        {
            Begin(RecordType.ArraySinglePrimitive, id);
            output.Write(length);
        }
        else
        {
            const byte SingleDimension = 0;
            const int Rank = 1;
            Begin(RecordType.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(Rank);
            output.Write(length);
            output.Write((byte)element.Kind);
        }
        element.WriteDetails(output);
    }

    private void Describe(int id, NrbfType type, IReadOnlyList<NrbfMember> members)
    {
        var ours = type.Kind == NrbfType.Kinds.Class;
        Begin(ours ? RecordType.ClassWithMembersAndTypes : RecordType.SystemClassWithMembersAndTypes, id);
        output.Write(type.Name);
        // The format wants all the names, then all the kinds, then all the details, so these loops
        // cannot be merged.
        output.Write(members.Count);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)member.Type.Kind);
        foreach (var member in members)
            member.Type.WriteDetails(output);
        if (ours)
            output.Write(NrbfType.LibraryId);
    }

    private void Begin(RecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
