namespace Lexivo.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);
}

/// <summary>Something drawn in a colour that clips and tweens may change: a widget or a renderer.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Something that fades everything below it: a panel or a group of widgets.</summary>
public interface IFading
{
    float Alpha { get; set; }
}
