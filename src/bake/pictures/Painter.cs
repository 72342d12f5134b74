/*
 * Parses SVG text, replaces its noto: links with the icons' own drawings, gives text a font and
 * renders the result as PNG bytes. The Make methods only order that work from the bakery: they
 * name the drawing and the icon file as inputs, and Paint runs later inside the callback. Paint
 * places icons before it sets fonts, so text inside an icon gets a font too. Within turns line
 * numbers of the SVG text into lines of the source file for error messages.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lexivo.Bake;

/// <summary>Turns SVG into PNG, with the game's fonts for text and a Noto icon for each <c>use href="noto:name"</c>.</summary>
public sealed class Painter(Bakery bakery)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    public static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    const string IconScheme = "noto:";
    static readonly string[] BoxAttributes = ["x", "y", "width", "height"];

    readonly NotoIcons _icons = new(bakery.Package("@iconify-json/noto/icons.json"));
    readonly PictureFonts _fonts = new(bakery);

    /// <summary>Orders a picture of an SVG file, at the size that the file gives.</summary>
    public void MakeSvg(string output, SourceFile file) =>
        bakery.Make(output, file, [file, _icons.File], () => Paint(file.ReadText(), file));

    /// <summary>Orders a picture of SVG text that a step has put together.</summary>
    public void MakeSvg(string output, SourceLine origin, string svg) =>
        bakery.Make(output, origin, [svg, _icons.File], () => Paint(svg, origin));

    public void MakeIcon(string output, SourceLine origin, string icon, int size) =>
        MakeSvg(output, origin, IconSvg(icon, size));

    /// <summary>
    /// On the root the size sets the pixels of the PNG, and on the use element it sets the box that
    /// the icon fills.
    /// </summary>
    public static string IconSvg(string icon, int size) =>
        $"""<svg xmlns="{Svg}" width="{size}" height="{size}"><use href="noto:{icon}" width="{size}" height="{size}"/></svg>""";

    /// <summary>The PNG file of SVG text that begins at <paramref name="origin"/>.</summary>
    public byte[] Paint(string text, SourceLine origin)
    {
        var root = Parse(text, origin);
        // The list is taken first because PlaceIcon replaces elements of the tree that Descendants
        // is still walking.
        foreach (var use in root.Descendants(Svg + "use").ToList())
            PlaceIcon(use, origin);
        foreach (var label in root.Descendants(Svg + "text"))
            label.SetAttributeValue("font-family", _fonts.FamilyFor(label.Value));

        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [_fonts];
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        // A null picture fails this pattern too, so the surface below is at least one pixel each
        // way.
        if (picture is not { CullRect: { Width: >= 1, Height: >= 1 } box })
            throw origin.Error("The picture needs a width and a height.");

        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(box.Width), (int)MathF.Round(box.Height)));
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static XElement Parse(string text, SourceLine origin)
    {
        try
        {
            var root = XElement.Parse(text, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace);
            return root.Name == Svg + "svg" ? root : throw origin.Error($"The root must be <svg xmlns=\"{Svg}\">.");
        }
        catch (XmlException error)
        {
            throw Within(origin, error.LineNumber).Error(error.Message);
        }
    }

    void PlaceIcon(XElement use, SourceLine origin)
    {
        // A link to anything but a noto: name stays as it is for the renderer.
        var link = use.Attribute("href") ?? use.Attribute(XLink + "href");
        if (link is null || !link.Value.StartsWith(IconScheme, StringComparison.Ordinal))
            return;

        var name = link.Value[IconScheme.Length..];
        var icon = _icons.Find(name)
            ?? throw Within(origin, ((IXmlLineInfo)use).LineNumber).Error($"There is no Noto icon \"{name}\".");
        // Position and size go to the nested icon, where they set its box; the rest, such as a
        // transform, goes to the group around it. The link itself is dropped.
        var isBox = use.Attributes().Where(each => each != link).ToLookup(each => BoxAttributes.Contains(each.Name.LocalName));
        icon.Add(isBox[true]);
        use.ReplaceWith(new XElement(Svg + "g", isBox[false], icon));
    }

    static SourceLine Within(SourceLine origin, int line) => origin with { Number = origin.Number + Math.Max(line, 1) - 1 };
}
