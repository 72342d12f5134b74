/*
 * Builds the displays for rooms with a run of questions, and the notice of DeathModeUI. Dungeon
 * and Island share Counter, Clock and Pause, and differ in the component that receives those parts
 * and in the dungeon's step text.
 */
namespace Lexivo.Content;

/// <summary>The displays of the rooms whose questions come in a row.</summary>
public sealed class TimedDisplayTemplates : IContentPack
{
    const int Depth = 2;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(DungeonUI.Path, Dungeon);
        catalog.Add(Dungeon2UI.Path, Island);
        catalog.Add(DeathModeUI.Path, DeathMode);
    }

    /// <summary>
    /// The step label is reached through the finished component, so its localiser is attached last,
    /// after WithAvatarCard; its parameter starts at "1".
    /// </summary>
    static SceneObject Dungeon() =>
        Display(nameof(DungeonUI), Depth,
            Counter(out var count, out var total),
            Clock(out var time).Keep(out var clock),
            Pause(out var pause).Calls<DungeonUI>(nameof(DungeonUI.OnPause)))
        .With(new DungeonUI { _count = count, _totalCount = total, _time = time, _timeRoot = clock, _pause = pause })
        .WithAvatarCard()
        .Set<DungeonUI>(display => display._step.Object.With(new voLocalize { _id = "DungeonUI_Step", _params = ["1"] }));

    static SceneObject Island() =>
        Display(nameof(Dungeon2UI), Depth,
            Counter(out var count, out var total),
            Clock(out var time).Keep(out var clock),
            Pause(out var pause).Calls<Dungeon2UI>(nameof(Dungeon2UI.OnPause)))
        .With(new Dungeon2UI { _count = count, _max = total, _time = time, _timeRoot = clock, _pause = pause })
        .WithAvatarCard();

    /// <summary>
    /// Pinned at 360 and 210 wide, it reaches from 255 to 465 off the right edge, which leaves 19
    /// beside the clock's 20 to 236.
    /// </summary>
    static SceneObject Counter(out Label count, out Label total) =>
        Box(Look.Sheet(Palette.Paper, 36), 210, 72,
            Icon("Timed_Question", 46).At(-66, 0),
            Fraction(out count, out total, Large, Palette.Ink).At(26, 0))
        .Pinned(Edge.TopRight, 360, 56);

    /// <summary>
    /// The whole box starts hidden, and callers keep it as _timeRoot so that icon and time appear
    /// together.
    /// </summary>
    static SceneObject Clock(out Label time) =>
        Box(Look.Sheet(Palette.Paper, 36), 216, 72,
            Icon("Timed_Clock", 52).At(-66, 1),
            Value(out time, 130, Large, text: "00:00").At(28, 0))
        .Pinned(Edge.TopRight, 128, 56).Hidden();

    /// <summary>
    /// The caller binds the click, since the handler belongs to a different component in each
    /// display.
    /// </summary>
    static SceneObject Pause(out Button pause) =>
        IconButton("Glyph_Pause", Tone.Plain, out pause).Named("Pause").Pinned(Edge.TopRight, 58, 58);

    /// <summary>
    /// One step above the other displays, so the notice isn't covered by them.
    /// </summary>
    static SceneObject DeathMode() =>
        Display(nameof(DeathModeUI), Depth + 1,
            Box(Look.Sheet(Palette.Paper, 34), 720, 130,
                Icon("Timed_Rest", 96).At(-286, 0),
                Text("DeathModeUI_Desc", 540, 32, lines: 2).At(56, 0))
            .At(0, 170))
        .With(new DeathModeUI());
}
