using System.Text.Json;

namespace Bustle.Engine.Storage;

/// <summary>The save file's format.</summary>
public static class PreferenceJson
{
    private const int Version = 1;

    /// <summary>The member that counts the saves, so that of several whole files the newest can be told.</summary>
    /// <remarks>A build that does not know it reads the file all the same, as it reads only the members it knows.</remarks>
    private const string SerialName = "serial";

    public static void Write(Preferences preferences, long serial, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        json.WriteNumber(SerialName, serial);
        WriteSection(json, "ints", preferences.Ints, json.WriteNumber);
        WriteSection(json, "floats", preferences.Floats, json.WriteNumber);
        WriteSection(json, "strings", preferences.Strings, json.WriteString);
        json.WriteEndObject();
    }

    /// <summary>
    /// Reads every sound entry and names the others in <paramref name="skipped"/>. <paramref name="serial"/> is null for a
    /// file written before saves were counted.
    /// </summary>
    /// <exception cref="JsonException">The stream is not a save file of this version.</exception>
    public static Preferences Read(Stream stream, List<string> skipped, out long? serial)
    {
        using var document = JsonDocument.Parse(stream);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("version", out var version) || version.GetRawText() != $"{Version}")
            throw new JsonException($"This is not a save file of version {Version}.");
        serial = root.TryGetProperty(SerialName, out var count) && count.TryGetInt64(out long value) ? value : null;

        var preferences = new Preferences();
        ReadSection(root, "ints", skipped, (key, value) => preferences.SetInt(key, value.GetInt32()));
        ReadSection(root, "floats", skipped, (key, value) => preferences.SetFloat(key, Finite(value.GetSingle())));
        ReadSection(root, "strings", skipped,
            (key, value) => preferences.SetString(key, value.GetString() ?? throw new FormatException()));
        return preferences;
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : throw new FormatException();

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, IReadOnlyDictionary<string, T> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
            write(key, value);
        json.WriteEndObject();
    }

    private static void ReadSection(JsonElement root, string name, List<string> skipped, Action<string, JsonElement> read)
    {
        if (!root.TryGetProperty(name, out var section))
            return;
        if (section.ValueKind != JsonValueKind.Object)
            throw new JsonException($"\"{name}\" is not a set of keys.");

        foreach (var entry in section.EnumerateObject())
        {
            string key = "a key of " + name;
            try
            {
                key = entry.Name;
                read(key, entry.Value);
            }
            catch (Exception failure) when (failure is FormatException or InvalidOperationException)
            {
                skipped.Add(key);
            }
        }
    }
}
