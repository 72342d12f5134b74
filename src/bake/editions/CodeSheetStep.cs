/*
 * Draws a QR picture for each map whose QR cell is filled, and writes an "index.html" that shows
 * them as cards with captions. Maps and texts are read back from the tables baked under "rules/",
 * which is why the step waits for the Pack stage. Pictures and page share a folder, so the page
 * refers to a picture by file name alone.
 */
using System.Net;
using System.Text;
using ZXing;
using ZXing.QrCode;

namespace Lexivo.Bake;

/// <summary>Draws the code of every map that has one, and a page from which to print them.</summary>
public sealed class CodeSheetStep : IBakeStep
{
    const string Folder = "served/Codes/";
    const int PixelsPerModule = 16;

    public BakeStage Stage => BakeStage.Pack;

    public void Run(Bakery bakery)
    {
        var maps = Rows<voMapTable>(bakery).Where(map => map["QR"] != "").ToList();
        if (maps is [])
            return;

        // Texts are encoded here because they go into the page's markup as they are.
        var texts = Rows<voStringTable>(bakery).ToDictionary(row => row["Key"], row => WebUtility.HtmlEncode(row["Eng"]));
        // The rows come from baked files, so faults are traced to the source folder of the tables
        // instead.
        var origin = bakery.Source("tables");
        foreach (var map in maps)
            bakery.Painter.MakeSvg($"{Folder}{map["ID"]}.png", origin, Draw(map["QR"]));

        // A map whose name has no text gets an empty caption.
        var cards = maps.Select(map =>
            $"""<figure><img src="{map["ID"]}.png" alt=""><figcaption>{texts.GetValueOrDefault(map["Name"])}</figcaption></figure>""");
        bakery.Write(Folder + "index.html", origin, Encoding.UTF8.GetBytes(Page(cards)));
    }

    /// <summary>
    /// The table's schema gives both the file name to look for and the columns that its header may
    /// use.
    /// </summary>
    static IEnumerable<CsvRow> Rows<TTable>(Bakery bakery)
    {
        var schema = TableSchema.Of(typeof(TTable));
        return bakery.Outputs("rules/")
            .Where(file => file.Name == schema.Name + ".csv")
            .SelectMany(file => Csv.Read(file, [.. schema.Columns.Select(column => column.Name)]));
    }

    static string Draw(string text)
    {
        var code = new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, 0, 0);
        // Asking for size 0 gives one matrix cell per module, quiet zone included. A code of 21
        // modules with 4 around it has side 29 and so 464 pixels.
        var (side, pixels) = (code.Width, code.Width * PixelsPerModule);
        // Each dark module becomes a closed unit square, such as "M3 5h1v1h-1z" for column 3, row
        // 5.
        var dark = from y in Enumerable.Range(0, side) from x in Enumerable.Range(0, side) where code[x, y] select $"M{x} {y}h1v1h-1z";
        return $"""
            <svg xmlns="{Painter.Svg}" width="{pixels}" height="{pixels}" viewBox="0 0 {side} {side}">
              <rect width="{side}" height="{side}" fill="#FFFFFF"/>
              <path d="{string.Concat(dark)}" fill="#000000"/>
            </svg>
            """;
    }

    /// <summary>
    /// With two dollar signs only doubled braces insert a value, so the single braces of the CSS
    /// stay literal.
    /// </summary>
    static string Page(IEnumerable<string> cards) => $$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <title>Lexivo map codes</title>
        <style>
          body { font: bold 16pt Nunito, sans-serif; color: #2B2D5B; text-align: center }
          figure { display: inline-block; margin: 5mm; padding: 5mm; border: 1mm dashed; border-radius: 8mm; break-inside: avoid }
          img { width: 65mm }
        </style>
        <h1>Lexivo map codes</h1>
        <p>Cut out a card and show it to the camera.</p>
        {{string.Join('\n', cards)}}
        </html>
        """;
}
