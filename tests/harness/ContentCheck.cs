/*
 * Compares the names that content and code use for each other with what is really there, and
 * gathers each mismatch as a line of text. The tests build lazy sequences of such lines, some
 * through the iterators Flaws and PortalFlaws, and hand them to AssertNone, which runs them and
 * fails with the whole list at once. Templates and scenes come from the catalog of the stage in
 * _play, texts and maps from the shared table manager that the same stage fills. Names used in
 * code are found by running the patterns at the end over the source text.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Lexivo.Tests;

/// <summary>Everything that content and code promise each other by name is really there.</summary>
public sealed partial class ContentCheck : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own stage, with its tables
    /// initialized before the test body runs.
    /// </summary>
    readonly Playthrough _play = Playthrough.OnStage();
    readonly NullabilityInfoContext _nullability = new();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void EveryTemplateAndSceneIsWhole()
    {
        var catalog = _play.Host.Catalog;
        // OfType lets only scene objects through, so other resources are loaded but not searched
        // for components.
        var templates = catalog.Paths.Select(Resources.Require<Destroyable>).OfType<SceneObject>().Select(template => template.Copy());
        var components = templates.Concat(catalog.SceneNames.SelectMany(catalog.BuildScene)).SelectMany(root => root.GetAllBelow<Component>());

        AssertNone(components.SelectMany(component => Flaws(component).Select(flaw => $"{component}: {flaw}")));
    }

    [Fact]
    public void EveryResourceAndTextThatTheGameNamesExists()
    {
        var code = string.Concat(Directory.GetFiles(Repository.PathOf("src/game"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

        AssertNone([
            .. Named(ResourcePath).Where(path => !Resources.Has(path)),
            .. Named(SoundName).Where(name => !Resources.Has("Audio/Prefab/" + name)),
            .. Named(SpriteName).Where(name => !Resources.Has(Sprite.Folder + name)),
            .. Named(TextKey).Where(key => !IsTextKey(key)),
        ]);

        // Group 1 must hold the bare name in any pattern passed here, since the surrounding quotes
        // and call are cut off with the rest of the match.
        IEnumerable<string> Named(Regex pattern) => pattern.Matches(code).Select(match => match.Groups[1].Value);
    }

    // The tables' texts, the course's words and sentences, and numbers as each language writes them; and, wherever a number
    // comes from, the spaces and signs that any locale of a left-to-right script writes it with.
    [Fact]
    public void EveryTextCanBeDrawnInEveryLanguage()
    {
        var rows = voTableManager.Instance.GetTable<voStringTable>()!.GetTableRecordList();
        var tables = rows.SelectMany(row => (string[])[row.Eng, row.Kor, row.Vnm, row.Chn]);
        var course = Directory.GetFiles(Repository.PathOf("src/content/quiz/course"), "*.csv").Select(File.ReadAllText);
        // The language is shared state, so the array is filled while its language is set; the last
        // of Languages stays in force afterwards.
        var numbers = Playthrough.Languages.SelectMany(language =>
        {
            voTableUtils.Language = language;
            return (string[])[Game.Windows.Amount(1234567), $"{3.5f} {-12.25} {0.5:P0} {1234.5:N1} {TimeSpan.FromSeconds(75):mm\\:ss}"];
        }).ToList();
        var signs = CultureInfo.GetCultures(CultureTypes.AllCultures).Where(culture => !culture.TextInfo.IsRightToLeft).Select(Signs);

        // Runes rather than chars keep a surrogate pair together as one character. Control
        // characters, such as the line breaks of the course files, need no glyph.
        AssertNone(tables.Concat(course).Concat(numbers).Concat(signs)
            .SelectMany(text => text.EnumerateRunes())
            .Distinct()
            .Where(rune => !Rune.IsControl(rune) && Typeface.Find(rune.Value).IsMissing)
            .Select(rune => $"no font has U+{rune.Value:X4} {rune}"));

        static string Signs(CultureInfo culture)
        {
            var (number, date) = (culture.NumberFormat, culture.DateTimeFormat);
            return string.Concat(
                number.NumberGroupSeparator, number.NumberDecimalSeparator, number.NegativeSign, number.PositiveSign, number.PercentSymbol,
                number.PerMilleSymbol, date.TimeSeparator, date.DateSeparator);
        }
    }

    // With "UseMapTablePortal" on, the table alone says where a portal leads, and a portal that its map's row leaves out is
    // hidden. Five columns cannot hold all the meadow's rooms, so the table must at least keep the maps joined as the plans do.
    [Fact]
    public void TheMapTableJoinsTheFieldMapsAsTheirPlansDo()
    {
        // A map whose row lists no portals is not compared with its plan.
        var maps = voTableManager.Instance.GetTable<voMapTable>()!.GetTableRecordList().Where(map => map.Portals.Count > 0);

        AssertNone(maps.SelectMany(PortalFlaws));
    }

    IEnumerable<string> PortalFlaws(voMapRecord map)
    {
        var portals = _play.Host.Catalog.BuildScene(map.SceneName).SelectMany(root => root.GetAllBelow<Portal>()).ToList();
        foreach (var portal in portals)
        {
            var listed = voTableUtils.GetPotal(map.ID, portal._portalID);
            // A listed portal must match in both target map and target portal. An unlisted one is
            // a flaw only if it leads to a field map; a target of another room type, or one
            // without a row, passes.
            if (listed is not null && (listed.TargetMapID, listed.TargetPortalID) != (portal._targetMapID, portal._targetPortalID))
                yield return $"map {map.ID} sends portal {portal._portalID} elsewhere than its plan does";
            else if (listed is null && TableRow.Map(portal._targetMapID)?.RoomType == (int)eRoomType.Field)
                yield return $"map {map.ID} does not list portal {portal._portalID}, which leads to another map";
        }
        // The loop above starts from the plan's portals, so entries that only the row has are
        // found here.
        foreach (var listed in map.Portals.Select(Json.Deserialize<JsonPortal>))
        {
            if (!portals.Exists(portal => portal._portalID == listed?.PortalID))
                yield return $"map {map.ID} lists a portal {listed?.PortalID} that its plan lacks";
        }
    }

    IEnumerable<string> Flaws(Component component)
    {
        foreach (var field in Cloner.AuthoredFields(component.GetType()))
        {
            var value = field.GetValue(component);
            // The runtime does not enforce nullability, so the annotation is read by reflection: a
            // public field declared nullable may stay null, any other may not.
            if (value is null && field.IsPublic && _nullability.Create(field).ReadState == NullabilityState.NotNull)
                yield return $"{field.Name} is not set";
            // Only the first unanswered call of a list is reported.
            if (value is CallList list && list.Calls.FirstOrDefault(call => !IsBound(call, component)) is { } broken)
                yield return $"nothing answers the call of {broken.Method}";
        }
        if (component is LocalizedText { _id.Length: > 0 } text && !IsTextKey(text._id))
            yield return $"there is no text {text._id}";
    }

    static bool IsBound(Call call, Component control) => call.TargetFor(control) is { } target && Methods.Has(target.GetType(), call.Method);

    static bool IsTextKey(string key) => voTableManager.Instance.GetTable<voStringTable>()!.GetTableRecordByKey(key) is not null;

    static void AssertNone(IEnumerable<string> flaws)
    {
        // The lazy checks run here. A flaw met repeatedly, as in several copies of one template,
        // is listed once.
        var report = string.Join('\n', flaws.Distinct());
        Assert.True(report.Length == 0, "Missing or broken:\n" + report);
    }

    /// <summary>
    /// Takes only whole paths: "UI/Shop" matches, but "UI/Shop_" does not, as the last character
    /// must be a letter or digit, and neither does a literal joined to something by a plus sign.
    /// </summary>
    [GeneratedRegex("""(?<!\+ )"((?:UI|Model|Fsm|Audio|Camera|AnimatorController|Etc)/[\w/]*[^\W_])"(?! \+)""")]
    private static partial Regex ResourcePath { get; }

    /// <summary>
    /// Captures the third argument, and only if a fourth follows: PlayOneShot(a, b, "Ding", c)
    /// gives Ding.
    /// </summary>
    [GeneratedRegex("""PlayOneShot\([^,]+, [^,]+, "([^"]+)",""")]
    private static partial Regex SoundName { get; }

    [GeneratedRegex("""SpriteName = "(\w+)";""")]
    private static partial Regex SpriteName { get; }

    /// <summary>
    /// The closing quote must be followed by a bracket or comma, so GetString("Shop_" + id) is
    /// passed over.
    /// </summary>
    [GeneratedRegex("""(?:GetString|SetIDParam)\("(\w+)"[,)]""")]
    private static partial Regex TextKey { get; }
}
