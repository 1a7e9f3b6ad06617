using System.Text.Json;

namespace Tithe.Game;

/// <summary>A save as the JSON text that the cloud holds. It is all ASCII: other characters are escaped.</summary>
public static class SaveJson
{
    public static byte[] Write(SaveDataStructure save)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
            new JsonFieldWriter(json).Write(save);
        return text.ToArray();
    }

    /// <summary>Null for anything but a sound save.</summary>
    public static SaveDataStructure? Read(byte[] text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return JsonFieldReader.Read<SaveDataStructure>(document.RootElement);
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }
}
