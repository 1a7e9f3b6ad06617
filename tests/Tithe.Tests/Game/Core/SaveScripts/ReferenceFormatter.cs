/*
 * Wraps BinaryFormatter so that the tests can compare the game's own save encoding with .NET's.
 * Write and Read each install the class as binder: BindToName sets the names that go into the
 * stream, and BindToType turns stored names back into types through Ours.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Tithe.Tests;

#pragma warning disable SYSLIB0011 // It is only ever given our own bytes.

/// <summary>.NET's own writer and reader of the save format, told the names under which our records are stored.</summary>
public sealed class ReferenceFormatter : SerializationBinder
{
    private const string Namespace = "Tithe.Game.";
    private const string Vector = "SerializableTypes.SVector3";

    public static byte[] Write(object root)
    {
        using var file = new MemoryStream();
        new BinaryFormatter { Binder = new ReferenceFormatter() }.Serialize(file, root);
        return file.ToArray();
    }

    public static SaveDataStructure Read(byte[] bytes)
    {
        using var file = new MemoryStream(bytes);
        var save = (SaveDataStructure)new BinaryFormatter { Binder = new ReferenceFormatter() }.Deserialize(file);
        // Bytes left over after the root would mean that the writer under test produced too much.
        Assert.Equal(file.Length, file.Position);
        return save;
    }

    public override void BindToName(Type type, out string? assemblyName, out string? typeName)
    {
        // The foreign assembly name shows that our reader does not depend on it; null keeps the
        // default name.
        assemblyName = type.Namespace == "Tithe.Game" ? "SomeOtherLibrary" : null;
        // The replacement also reaches type arguments: List`1[[Tithe.Game.Chest, Tithe.Game, ...]]
        // becomes List`1[[Chest, Tithe.Game, ...]]. The assembly name stays, as a comma follows it
        // and not a dot.
        typeName = type == typeof(SVector3) ? Vector : type.FullName!.Replace(Namespace, "");
    }

    /// <summary>
    /// For a list of Chest, the part after "[[" starts with "Chest, Tithe.Game,", and the text
    /// before its first comma is the element type. Null leaves system types, such as lists of int,
    /// to the formatter.
    /// </summary>
    public override Type? BindToType(string assemblyName, string typeName) =>
        assemblyName.StartsWith("Tithe.Game,") ? Ours(typeName)
        : typeName.Split("[[") is ["System.Collections.Generic.List`1", var element] && element.Contains("Tithe.Game,")
            ? typeof(List<>).MakeGenericType(Ours(element.Split(',')[0]))
        : null;

    private static Type Ours(string name) =>
        name == Vector
            ? typeof(SVector3)
            : typeof(SaveDataStructure).Assembly.GetType(Namespace + name, throwOnError: true)!;
}
