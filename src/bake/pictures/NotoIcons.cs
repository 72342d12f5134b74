using System.Text.Json;
using System.Xml.Linq;

namespace Lexivo.Bake;

/// <summary>The Noto icon set, read when the first icon is asked for.</summary>
public sealed class NotoIcons(SourceFile file)
{
    readonly Lazy<IconSet> _set = new(() => JsonSerializer.Deserialize<IconSet>(file.ReadBytes(), JsonSerializerOptions.Web)!);

    public SourceFile File => file;

    /// <summary>The icon as an SVG element that fills whatever box it is given, or null when there is no such icon.</summary>
    public XElement? Find(string name)
    {
        var set = _set.Value;
        if (!set.Icons.TryGetValue(set.Aliases.GetValueOrDefault(name)?.Parent ?? name, out var icon))
            return null;

        var box = FormattableString.Invariant($"{icon.Left} {icon.Top} {icon.Width ?? set.Width} {icon.Height ?? set.Height}");
        return XElement.Parse($"""<svg xmlns="{Painter.Svg}" xmlns:xlink="{Painter.XLink}" viewBox="{box}">{icon.Body}</svg>""");
    }

    sealed record IconSet(Dictionary<string, Icon> Icons, Dictionary<string, Alias> Aliases, float Width, float Height);

    sealed record Icon(string Body, float Left, float Top, float? Width, float? Height);

    sealed record Alias(string Parent);
}
