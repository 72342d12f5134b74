namespace Lexivo.Game;

/// <summary>The game's shorthand for the engine: settings, hierarchy, looks, playback and downloads.</summary>
public static partial class voEngineUtils
{
    /// <summary>Stores an integer, a float or a text; a value of any other kind is ignored.</summary>
    public static void SetRegistry(string key, object? value)
    {
        switch (value)
        {
            case int number:
                Settings.Set(key, number);
                break;
            case float number:
                Settings.Set(key, number);
                break;
            case string text:
                Settings.Set(key, text);
                break;
        }
    }

    /// <summary>The stored integer, float or text; the default when the key holds nothing or another kind.</summary>
    public static T GetRegistry<T>(string key, T defaultValue) => (T)(defaultValue switch
    {
        int number => Settings.GetInt(key, number),
        float number => Settings.GetFloat(key, number),
        _ => (object)Settings.GetText(key, (string)(object)defaultValue!),
    });

    public static float GetCurrentTime() => Time.Now;

    /// <summary>From 0xAARRGGBB.</summary>
    public static Color UIntToColor(uint value) => Color.Hex(value) with { A = (value >> 24) / 255f };

    public static uint ColorToUInt(Color color)
    {
        return Channel(color.A) << 24 | Channel(color.R) << 16 | Channel(color.G) << 8 | Channel(color.B);

        static uint Channel(float value) => (uint)MathF.Round(float.Clamp01(value) * 255);
    }

    /// <summary>The pixels that an on-screen keyboard covers. A desktop's keyboard covers none.</summary>
    public static int GetKeyboardHeight() => 0;

    public static float GetKeyboardHeightRatio() => float.Clamp01((float)GetKeyboardHeight() / Screen.Height);
}
