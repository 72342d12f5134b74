/*
 * Keeps small values by key in memory and in a JSON file in the data folder. The static calls go
 * to one SettingsFile, which the world hands out as a service and which reads the file once, when
 * it is constructed. Reads are answered from its dictionary alone. A change marks the dictionary
 * as unsaved and sets a time for the write, which then happens in LateUpdate, on an explicit save
 * or on disposal, whichever comes first.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexivo.Engine;

/// <summary>Values kept between runs. A key holds a whole number, a float or a text; asking for another kind gives the fallback.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static SettingsFile Store => World.Service<SettingsFile>();

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key)?.Float ?? fallback;

    public static string GetText(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    public static void Set(string key, int value) => Store.Change(key, new(Int: value));

    public static void Set(string key, float value) => Store.Change(key, new(Float: value));

    public static void Set(string key, string value) => Store.Change(key, new(Text: value));

    public static void Remove(string key) => Store.Change(key, null);

    /// <summary>Writes pending changes now. They are also written a moment after they are made, and when the world ends.</summary>
    public static void Save() => Store.Save();
}

/// <summary>The settings in memory, and their way to and from the data folder.</summary>
sealed class SettingsFile : IDisposable
{
    // A dragged volume slider changes its setting every frame.
    const float SaveDelay = 0.5f;

    /// <summary>
    /// Leaving out nulls writes a whole number as just its Int. Without the named literals, a NaN
    /// or infinite float would make serializing throw an exception that Save does not catch.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly string _path = Path.Combine(App.DataFolder, Settings.FileName);
    readonly Dictionary<string, Value?> _values;
    bool _isChanged;
    float? _saveAt;

    public SettingsFile()
    {
        _values = Read() ?? [];
        World.Current.Subscribe(Phase.LateUpdate, SaveIfDue);
    }

    /// <summary>
    /// Null for an unknown key, and also for one that the file maps to null.
    /// </summary>
    public Value? Find(string key) => _values.GetValueOrDefault(key);

    public void Change(string key, Value? value)
    {
        // Records compare by value, so setting an equal value or removing an absent key causes no
        // write.
        if (Find(key) == value)
            return;

        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
        _isChanged = true;
        // The first change fixes the time: changes at 10.0 and 10.3 are both written at about
        // 10.5. Moving it with each change would put off the write for as long as a slider is
        // dragged.
        _saveAt ??= Time.UnscaledNow + SaveDelay;
    }

    public void Save()
    {
        // Cleared before the attempt, so a failed write is not repeated every frame. The changes
        // stay marked as unsaved for the next save.
        _saveAt = null;
        if (!_isChanged)
            return;

        try
        {
            Directory.CreateDirectory(App.DataFolder);
            WholeFile.Write(_path, Write);
            _isChanged = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be saved: {failure.Message}", failure);
        }
    }

    public void Dispose() => Save();

    void SaveIfDue()
    {
        // False while no time is set, since a comparison with null is false.
        if (Time.UnscaledNow >= _saveAt)
            Save();
    }

    void Write(FileStream stream)
    {
        JsonSerializer.Serialize(stream, _values, Format);
        // The bytes reach the disk before WholeFile renames the draft over the old settings.
        stream.Flush(flushToDisk: true);
    }

    Dictionary<string, Value?>? Read()
    {
        if (!File.Exists(_path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Value?>>(File.ReadAllText(_path), Format);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = _path + ".corrupt";
            Log.Warning($"The settings could not be read. The defaults are used, and the file is kept as {aside}.");
            // Moved away because the next save writes to the same path. An earlier file set aside
            // is replaced.
            Log.Guard(() => File.Move(_path, aside, overwrite: true));
            return null;
        }
    }

    public sealed record Value(int? Int = null, float? Float = null, string? Text = null);
}
