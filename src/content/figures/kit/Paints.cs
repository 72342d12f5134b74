namespace Lexivo.Content;

/// <summary>The colours that figures and their effects share, beyond those of the <see cref="Palette"/>.</summary>
public static class Paints
{
    public static readonly Color Cream = Color.Hex(0xFFF0D4);
    public static readonly Color Lemon = Color.Hex(0xFFE680);
    public static readonly Color Orange = Color.Hex(0xFF9440);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Aqua = Color.Hex(0x66DCFF);
    public static readonly Color Ice = Color.Hex(0xE4F6FF);
}
