/*
 * Draws a block picture for each item whose name is a single capital letter and whose icon is
 * named after that letter. It reads the item tables from the sources, not from baked outputs, so
 * it needs no earlier stage.
 */
namespace Lexivo.Bake;

/// <summary>Draws the toy blocks "Letter_A" to "Letter_Z", which are the icons of the letters that monsters drop.</summary>
public sealed class LetterStep : IBakeStep
{
    static readonly (string Face, string Lip)[] Paints =
    [
        ("#F25C5C", "#B84646"), ("#3D8BFD", "#2E6AC0"), ("#35B864", "#288C4C"), ("#8E6BF2", "#6C51B8"), ("#FF9F2E", "#C27923"),
    ];

    public void Run(Bakery bakery)
    {
        var items = bakery.FilesIn("tables").Where(file => file.Name == "ItemTable.csv")
            .SelectMany(file => Csv.Read(file, [.. TableSchema.Of(typeof(voItemTable)).Columns.Select(column => column.Name)]));
        foreach (var item in items)
        {
            // An item "B" with the icon "Letter_B" matches, while a longer name or another icon is
            // passed over.
            if (item["Name"] is [>= 'A' and <= 'Z' and var letter] && item["Icon"] == $"Letter_{letter}")
                bakery.Painter.MakeSvg($"resources/Sprites/{item["Icon"]}.png", item.Line, Block(letter));
        }
    }

    static string Block(char letter)
    {
        // The paints repeat after five letters: G is 6 places after A, and 6 % 5 = 1 picks the
        // second pair.
        var (face, lip) = Paints[(letter - 'A') % Paints.Length];
        // Later shapes cover earlier ones. The face is 11 units shorter than the lip, which shows
        // below it, and the letter is drawn first as a thick outline and then filled on top.
        return $"""
            <svg xmlns="{Painter.Svg}" width="192" height="192" viewBox="0 0 96 96">
              <rect x="6" y="4" width="84" height="88" rx="22" fill="{lip}"/>
              <rect x="6" y="4" width="84" height="77" rx="22" fill="{face}"/>
              <rect x="17" y="11" width="62" height="20" rx="10" fill="#FFFFFF" opacity="0.25"/>
              <rect x="6" y="4" width="84" height="88" rx="22" fill="none" stroke="#2B2D5B" stroke-width="4"/>
              <text x="48" y="64" font-size="56" text-anchor="middle"
                stroke="#2B2D5B" stroke-width="9" stroke-linejoin="round">{letter}</text>
              <text x="48" y="64" font-size="56" text-anchor="middle" fill="#FFFFFF">{letter}</text>
            </svg>
            """;
    }
}
