namespace Lexivo.Content;

/// <summary>
/// What a map is made of: its folder under "Maps" with the pictures Far, Middle, Ground, Ledge, Tuft, Gate and Ball, the colour
/// of its sky, its tune, and whatever drifts through its air.
/// </summary>
public sealed record MapTheme(string Folder, Color Sky, string Music, Func<SceneObject>? Weather = null)
{
    public static readonly MapTheme Meadow = new("Meadow", Color.Hex(0x6EC1FF), "bgm_meadow");
}
