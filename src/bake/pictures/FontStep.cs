namespace Lexivo.Bake;

/// <summary>Ships the fonts that between them cover the game's languages and the emoji that players type, with their licences.</summary>
public sealed class FontStep : IBakeStep
{
    /// <summary>In the order in which they are tried for a character.</summary>
    public static readonly (string Name, string PackagePath)[] Fonts =
    [
        ("Latin", "@expo-google-fonts/nunito/800ExtraBold/Nunito_800ExtraBold.ttf"),
        ("Hangul", "@expo-google-fonts/noto-sans-kr/700Bold/NotoSansKR_700Bold.ttf"),
        ("Han", "@expo-google-fonts/noto-sans-sc/700Bold/NotoSansSC_700Bold.ttf"),
        ("Emoji", "@expo-google-fonts/noto-emoji/700Bold/NotoEmoji_700Bold.ttf"),
    ];

    public void Run(Bakery bakery)
    {
        foreach (var (name, packagePath) in Fonts)
        {
            var package = string.Join('/', packagePath.Split('/')[..2]);
            bakery.Copy($"resources/Fonts/{name}.ttf", bakery.Package(packagePath));
            bakery.Copy($"licences/{name}Font.txt", bakery.Package($"{package}/LICENSE_FONT"));
        }
    }
}
