/*
 * Pairs the kind of an MS-NRBF type with the details that belong to it, and derives array and list
 * types from an element type. NrbfStream writes the kind first and calls WriteDetails later,
 * because a class record keeps the two in separate runs. ClassName also gives the name that
 * NrbfFieldReader demands of a record.
 */
namespace Tithe.Game;

/// <summary>The type of a member, as an MS-NRBF class record declares it.</summary>
internal readonly record struct NrbfType(NrbfType.Kinds Kind, byte Primitive = 0, string Name = "")
{
    public const int LibraryId = 2;
    public const string Library = "Tithe.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// The numbers go into the file as they are, so they must stay those of the format.
    /// </summary>
    public enum Kinds : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// A primitive's name serves only to build the name of its list; WriteDetails writes the code
    /// instead.
    /// </summary>
    public static NrbfType Boolean => new(Kinds.Primitive, 1, "System.Boolean");
    public static NrbfType Int32 => new(Kinds.Primitive, 8, "System.Int32");
    public static NrbfType Single => new(Kinds.Primitive, 11, "System.Single");
    public static NrbfType String => new(Kinds.String);

    /// <summary>An array of this type.</summary>
    public NrbfType Array =>
        Kind == Kinds.Primitive ? new(Kinds.PrimitiveArray, Primitive) : new(Kind, Name: Name + "[]");

    /// <summary>A generic list of this type.</summary>
    public NrbfType List =>
        new(
            Kinds.SystemClass,
            Name: $"System.Collections.Generic.List`1[[{Name}, {(Kind == Kinds.Class ? Library : CoreLibrary)}]]"
        );

    public static NrbfType Of<T>()
        where T : ISaveRecord => new(Kinds.Class, Name: ClassName<T>());

    /// <summary>
    /// The name is stored without a namespace, so renaming a record class makes the reader reject
    /// older saves that contain it. The vector's stored name does not depend on its class name.
    /// </summary>
    public static string ClassName<T>()
        where T : ISaveRecord => typeof(T) == typeof(SVector3) ? "SerializableTypes.SVector3" : typeof(T).Name;

    /// <summary>Writes what the format wants to know beyond the kind.</summary>
    public void WriteDetails(BinaryWriter stream)
    {
        // A Class gets its name and library, a SystemClass its name alone, and a String nothing.
        if (Kind is Kinds.Primitive or Kinds.PrimitiveArray)
            stream.Write(Primitive);
        if (Kind is Kinds.SystemClass or Kinds.Class)
            stream.Write(Name);
        if (Kind is Kinds.Class)
            stream.Write(LibraryId);
    }
}
