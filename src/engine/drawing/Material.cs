namespace Lexivo.Engine;

/// <summary>How a surface meets the light and what lies behind it.</summary>
public enum Shading
{
    /// <summary>Two tones and an ink outline on a mesh; plain on anything flat.</summary>
    Toon,
    Unlit,

    /// <summary>Brightens what lies behind it.</summary>
    Additive,
}

/// <summary>The surface of a renderer. Every clone gets its own, so changing one never changes another.</summary>
[Authored]
public sealed class Material
{
    /// <summary>The name under which <see cref="Color"/> is also found.</summary>
    public const string MainColor = "_Color";

    [Authored] List<(string Name, float Value)>? _floats;
    [Authored] List<(string Name, Color Value)>? _colors;

    public Shading Shading { get; set; }
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Color OutlineColor { get; set; } = Color.Hex(0x2B2D5B);

    /// <summary>In interface units, whatever the size of the model.</summary>
    public float OutlineWidth { get; set; } = 2.6f;

    /// <summary>The part of the texture that is shown; beyond its edges the texture repeats.</summary>
    public Rect TexturePart => new(TextureOffset, TextureOffset + TextureScale);

    public static Shading? FindShading(string name) => Enum.TryParse(name, out Shading shading) ? shading : null;

    public bool Has(string name) => name == MainColor || IndexOf(_floats, name) >= 0 || IndexOf(_colors, name) >= 0;

    public float GetFloat(string name) => Get(_floats, name);

    public void SetFloat(string name, float value) => Set(_floats ??= [], name, value);

    public Color GetColor(string name) => name == MainColor ? Color : Get(_colors, name);

    public void SetColor(string name, Color value)
    {
        if (name == MainColor)
            Color = value;
        else
            Set(_colors ??= [], name, value);
    }

    static int IndexOf<T>(List<(string Name, T Value)>? values, string name) => values?.FindIndex(each => each.Name == name) ?? -1;

    static T Get<T>(List<(string Name, T Value)>? values, string name) where T : struct =>
        IndexOf(values, name) is var index and >= 0 ? values![index].Value : default;

    static void Set<T>(List<(string Name, T Value)> values, string name, T value)
    {
        values.RemoveAll(each => each.Name == name);
        values.Add((name, value));
    }
}
