namespace Lexivo.Bake;

/// <summary>Makes a square picture of each Noto icon that a feature lists in its "icons.csv".</summary>
public sealed class IconStep : IBakeStep
{
    const int LargestSize = 2048;

    public void Run(Bakery bakery)
    {
        var rows = bakery.FilesNamed("icons.csv").SelectMany(file => Csv.Read(file, "Path", "Icon", "Size"));

        // Two features may well ask for the very same picture.
        foreach (var row in rows.DistinctBy(row => (row["Path"], row["Icon"], row["Size"])))
        {
            var size = row.Integer("Size");
            if (size is < 1 or > LargestSize)
                throw row.Line.Error($"Size must be between 1 and {LargestSize}.");
            bakery.Painter.MakeIcon($"resources/{row["Path"]}.png", row.Line, row["Icon"], size);
        }
    }
}
