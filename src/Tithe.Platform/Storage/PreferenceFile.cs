/*
 * Keeps numeric settings in memory and mirrors them to one JSON file through a FileStore. The
 * constructor loads the file once; after that, reads come from the dictionary alone. Set only
 * records the frame of a change, and WriteWhenSettled, or WriteChanges without waiting, then
 * rewrites the whole file.
 */
using System.Text.Json;

namespace Tithe.Platform;

/// <summary>The preferences as one JSON object of numbers. Whatever cannot be read counts as never set.</summary>
internal sealed class PreferenceFile
{
    private const string Name = "Preferences.json";
    private const int MaxBytes = 64 * 1024;

    /// <summary>A slider changes its value every frame; the disk is spared until it rests.</summary>
    private const int SettleFrames = 30;

    private readonly FileStore _files;
    private readonly SortedDictionary<string, double> _values = new(StringComparer.Ordinal);
    private int? _changedOnFrame;

    public PreferenceFile(FileStore files)
    {
        _files = files;
        if (files.Read(Name, MaxBytes, out var content) == FileRead.Done)
            Parse(content);
    }

    public double? Get(string key) => _values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, double value)
    {
        // An equal value must not restart the wait, and JSON numbers cannot hold NaN or infinity.
        if (Get(key) == value || !double.IsFinite(value))
            return;
        _values[key] = value;
        _changedOnFrame = Time.Frame;
    }

    public void WriteWhenSettled()
    {
        // With no change pending the difference is null and the comparison false. A change on
        // frame 100 is written from frame 130, unless another restarts the count.
        if (Time.Frame - _changedOnFrame >= SettleFrames)
            WriteChanges();
    }

    public void WriteChanges()
    {
        if (_changedOnFrame is null)
            return;
        _changedOnFrame = null;

        using var text = new MemoryStream();
        // Disposing the writer flushes its JSON into the stream before that is read.
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
                json.WriteNumber(key, value);
            json.WriteEndObject();
        }
        _files.Write(Name, text.ToArray());
    }

    private void Parse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            // 1e300 is finite as a double but infinite as a float, so it is skipped.
            foreach (var entry in document.RootElement.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.Number && float.IsFinite((float)entry.Value.GetDouble()))
                    _values[entry.Name] = entry.Value.GetDouble();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"{_files.PathOf(Name)} is damaged; using the defaults");
        }
    }
}
