namespace Tithe.Game;

/// <summary>Writes a save file: one stream of the MS-NRBF binary format whose root is the save record.</summary>
public static class NrbfWriter
{
    public static byte[] Write(SaveDataStructure save)
    {
        using var file = new MemoryStream();
        using var output = new BinaryWriter(file);
        var stream = new NrbfStream(output);
        stream.WriteGraph(NrbfType.Of<SaveDataStructure>(), NrbfFieldWriter.MembersOf(save, stream, output));
        return file.ToArray();
    }
}
