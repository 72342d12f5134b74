namespace Lexivo.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2D5B);
    public static readonly Color Paper = Color.Hex(0xFFF9EC);
    public static readonly Color Sand = Color.Hex(0xF3E4C2);
    public static readonly Color Blue = Color.Hex(0x3D8BFD);
    public static readonly Color Green = Color.Hex(0x35B864);
    public static readonly Color Red = Color.Hex(0xF25C5C);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Violet = Color.Hex(0x8E6BF2);

    /// <summary>Behind portraits and previews.</summary>
    public static readonly Color Sky = Color.Hex(0xDCEFFF);

    /// <summary>Hints and other text that stands back.</summary>
    public static readonly Color Mist = Color.Hex(0x7F83AB);

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Go => Green,
        Tone.Stop => Red,
        Tone.Info => Blue,
        Tone.Prize => Gold,
        Tone.Magic => Violet,
        _ => Color.White,
    };
}

/// <summary>What a button or banner means, which decides its colour.</summary>
public enum Tone
{
    Plain,
    Go,
    Stop,
    Info,
    Prize,
    Magic,
}
