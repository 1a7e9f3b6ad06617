using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Tithe.Tools;

/// <summary>The file and line of a place in compiled code, read from the symbols built beside each assembly.</summary>
public static class CodeLines
{
    private static readonly Dictionary<Assembly, MetadataReader?> Symbols = [];

    /// <summary>"File.cs:12" for an offset in a method's code; the method's type and name where there are no symbols.</summary>
    public static string Of(MethodBase method, int offset)
    {
        var fallback = $"{method.DeclaringType?.FullName}.{method.Name}";
        if (SymbolsOf(method.Module.Assembly) is not { } reader)
            return fallback;
        var handle = MetadataTokens.MethodDebugInformationHandle(method.MetadataToken);
        var point = reader
            .GetMethodDebugInformation(handle)
            .GetSequencePoints()
            .Where(point => !point.IsHidden && point.Offset <= offset)
            .Select(point => (SequencePoint?)point)
            .LastOrDefault();
        if (point is not { } found)
            return fallback;
        var file = reader.GetString(reader.GetDocument(found.Document).Name);
        return $"{Path.GetFileName(file.Replace('\\', '/'))}:{found.StartLine}";
    }

    private static MetadataReader? SymbolsOf(Assembly assembly)
    {
        lock (Symbols)
        {
            if (Symbols.TryGetValue(assembly, out var known))
                return known;
            var path = Path.ChangeExtension(assembly.Location, ".pdb");
            // The provider is kept for the life of the process, as the reader reads from it.
            return Symbols[assembly] = File.Exists(path)
                ? MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(path)).GetMetadataReader()
                : null;
        }
    }
}
