using System.Formats.Nrbf;

namespace Tithe.Game;

/// <summary>Reads a save file. It only ever fills our own records, whatever types the file names.</summary>
public static class NrbfReader
{
    /// <summary>Null for anything but a sound save.</summary>
    public static SaveDataStructure? Read(byte[] file)
    {
        try
        {
            return NrbfFieldReader.ReadRoot(NrbfDecoder.DecodeClassRecord(new MemoryStream(file, writable: false)));
        }
        // The decoder answers damage with a dozen kinds of exception, and promises no list of them.
        catch (Exception)
        {
            return null;
        }
    }
}
