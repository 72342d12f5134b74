namespace Lexivo.Content;

/// <summary>
/// What a map is made of: its folder under "Maps" with the pictures Far, Middle, Ground, Ledge, Tuft, Rock and Ball, the colour
/// of its sky, its tune, and whatever drifts through its air.
/// </summary>
public sealed record MapTheme(string Folder, Color Sky, string Music, Func<SceneObject>? Weather = null)
{
    public static readonly MapTheme Meadow =
        new("Meadow", Color.Hex(0x6EC1FF), "bgm_meadow", () => Falling("Meadow/Petal", Color.Hex(0xFFD3E4), rate: 2.5f));

    public static readonly MapTheme Beach = new("Beach", Color.Hex(0x5CC8FA), "bgm_beach");

    public static readonly MapTheme Snow =
        new("Snow", Color.Hex(0x7F95EC), "bgm_snow", () => Falling("Common/Sparkle", Color.White, rate: 22));

    /// <summary>Flakes that appear all around the camera and stay behind when it moves on.</summary>
    static SceneObject Falling(string picture, Color color, float rate) => new SceneObject("Weather", new ParticleSystem
    {
        Sprite = Resources.Require<Sprite>("Maps/" + picture),
        Loops = true,
        LeavesTrail = true,
        Rate = rate,
        Extent = new(10, 2, 0),
        Spread = 25,
        Speed = new(0.3f, 0.55f),
        Lifetime = new(3, 4),
        Size = new(0.07f, 0.13f),
        Spin = new(-90, 90),
        Colors = [color],
        ColorOverLife = [Color.White.Faded(0), Color.White, Color.White, Color.White, Color.White.Faded(0)],
    }).Turned(0, 0, 165);
}
