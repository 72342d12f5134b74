using System.Text.RegularExpressions;

namespace Lexivo.Tests;

public sealed partial class Playthrough
{
    const float SmallestTarget = 56;

    public static readonly eLanguage[] Languages = [eLanguage.Eng, eLanguage.Kor, eLanguage.Vnm, eLanguage.Chn];

    /// <summary>The texts of the labels on screen, whether or not a window lies over them.</summary>
    public List<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.PlainText)];

    /// <summary>Whether a label on screen contains this text, or the text of this key filled with the arguments.</summary>
    public bool Shows(string textOrKey, params object[] arguments)
    {
        var text = voTableUtils.GetString(textOrKey);
        text = Markup.Strip(arguments.Length > 0 ? string.Format(text, arguments) : text);
        return VisibleLabels().Any(label => label.PlainText.Contains(text));
    }

    /// <summary>Waits until <see cref="Shows"/>.</summary>
    public void See(string textOrKey, params object[] arguments) =>
        WaitUntil(() => Shows(textOrKey, arguments), what: $"the text \"{textOrKey}\"");

    /// <summary>
    /// Lets the screen settle and checks that it is fit to be seen. In the real window it also saves
    /// <c>artifacts/screens/NAME.png</c>; a name may begin with a folder.
    /// </summary>
    public void Picture(string name, float settle = 0.4f)
    {
        Wait(settle);
        Step(() => Photographer.Save(name));
        var flaws = VisibleLabels().SelectMany(Flaws).Concat(Scenes.FindAll<Control>().SelectMany(Flaws)).Distinct().ToList();
        Assert.True(flaws.Count == 0, $"In the picture {name}:\n{string.Join('\n', flaws)}");
    }

    /// <summary>Takes the picture in all four languages. Only texts that follow a change of language are covered.</summary>
    public void PictureInEveryLanguage(string name, float settle = 0.4f)
    {
        var spoken = voTableUtils.Language;
        Wait(settle);
        foreach (var language in Languages)
        {
            voTableUtils.Language = language;
            Picture(language == eLanguage.Eng ? name : $"{name}.{language}", settle: 0);
        }
        voTableUtils.Language = spoken;
    }

    /// <summary>The smallest rectangle around what is drawn of an object and everything below it; null when none of it is seen.</summary>
    public static Rect? SeenArea(SceneObject thing) => Interface.ListShown()
        .Where(shown => shown is { What: Widget widget, Alpha: > 0.05f } && widget.Object.IsWithin(thing) && widget.Bounds.Overlaps(shown.Clip ?? Screen.Area))
        .Select(shown => ((Widget)shown.What).Bounds.Intersect(shown.Clip ?? Screen.Area))
        .Aggregate((Rect?)null, (all, one) => all?.Union(one) ?? one);

    static IEnumerable<Label> VisibleLabels() => Interface.ListShown()
        .Where(shown => shown is { What: Label { Text.Length: > 0 } label } && shown.Alpha * label.Alpha > 0.05f
            && label.Bounds.Overlaps(shown.Clip ?? Screen.Area))
        .Select(shown => (Label)shown.What);

    static IEnumerable<string> Flaws(Label label)
    {
        if (label.Layout.Overflows)
            yield return $"\"{label.PlainText}\" does not fit {label.Object}";
        if (label.Layout.Glyphs.ToArray().Any(placed => placed.Glyph.IsMissing))
            yield return $"\"{label.PlainText}\" has a character that no font has";
        if (label.Styled && RawKey.IsMatch(label.Text))
            yield return $"\"{label.Text}\" is a raw key or format in {label.Object}";
    }

    static IEnumerable<string> Flaws(Control control)
    {
        if (control.Get<Widget>() is { } area && MathF.Min(area.Width, area.Height) < SmallestTarget)
            yield return $"{control.Object} is too small for a child to hit";
    }

    [GeneratedRegex(@"^[A-Z][A-Za-z0-9]+(_[A-Z][A-Za-z0-9]+)+$|\{\d")]
    private static partial Regex RawKey { get; }
}
