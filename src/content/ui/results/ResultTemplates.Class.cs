/*
 * Builds the windows that close a class game: a waiting tally, final tallies for one player and
 * for a class, a podium and two rankings. The tallies share one row of three captioned counts, and
 * the two final ones also share a depth. Each method collects its changeable parts through out
 * variables and passes them to the component that is attached last.
 */
using static Lexivo.Content.Celebration;

namespace Lexivo.Content;

public sealed partial class ResultTemplates
{
    /// <summary>
    /// Three tally cards of 208 with two gaps of 18 take 660 of this, which leaves 40 at either
    /// side.
    /// </summary>
    const float TallyWidth = 740;

    static SceneObject Waiting() =>
        Dialog("FinishUI", TallyWidth,
            Text("Result_Waiting", 660, 32).Keep(out Label desc),
            Tally(out var total, out var right, out var wrong))
        .At(0, -170)
        .With(new FinishUI { _desc = desc, _total = total, _right = right, _wrong = wrong });

    static SceneObject SoloTally() =>
        Dialog("Finish2UI", TallyWidth,
            Title("Result_Finished", Tone.Prize),
            Prize("Result_Trophy"),
            Tally(out var total, out var right, out var wrong),
            Figure("Coin", out var gold),
            OkButton<Finish2UI>())
        .AtDepth(TallyWindow.Depth).Modal().Festive()
        .With(new Finish2UI { _total = total, _right = right, _wrong = wrong, _gold = gold });

    /// <summary>
    /// The medal has no picture until the component sets one. The rank is its child, a little below
    /// the middle, and so springs up with it.
    /// </summary>
    static SceneObject ClassTally() =>
        Dialog("Finish3UI", TallyWidth,
            Title("Result_Finished", Tone.Prize),
            Spotlight(170, Icon("", 170, out var medal).Holding(Value(out var rank, 90, 56).Outlined().At(0, -22)).Popping(delay: 0.15f)),
            Tally(out var total, out var right, out var wrong),
            Figure("Coin", out var gold),
            OkButton<Finish3UI>())
        .AtDepth(TallyWindow.Depth).Modal().Festive()
        .With(new Finish3UI { _medal = medal, _rank = rank, _total = total, _right = right, _wrong = wrong, _gold = gold });

    static SceneObject Tally(out TallyFigure total, out TallyFigure right, out TallyFigure wrong) =>
        Row(18,
            TallyFigure("Result_Total", "Result_Questions", out total),
            TallyFigure("Result_Right", "Quiz_Right", out right),
            TallyFigure("Result_Wrong", "Quiz_Wrong", out wrong));

    /// <summary>
    /// The count comes from the card and the caption from the finished column. The same new
    /// component is attached to the column and handed to the caller, so the window's component
    /// writes to the one that is on screen.
    /// </summary>
    static SceneObject TallyFigure(string key, string icon, out TallyFigure figure) =>
        Captioned(key, Figure(icon, out var count, 208)).Keep(out Label caption).With(figure = new() { _count = count, _text = caption });

    /// <summary>
    /// The winner stands in the middle, with the second at the left and the third at the right;
    /// blocks of 246 set 262 apart leave 16 between them. They stand on the bottom edge of the
    /// area, and the highest medallion ends at 190 + 146 + 84 = 420 of its 440. The array runs from
    /// first to third, so index 0 is the winner.
    /// </summary>
    static SceneObject Awards() =>
        Dialog("FanFareUI", 900,
            Title("Result_Champions", Tone.Prize, 480),
            Area(800, 440,
                Place(1, 0, 190, Palette.Gold, out var first),
                Place(2, -262, 146, Color.Hex(0xCFD6E6), out var second),
                Place(3, 262, 116, Color.Hex(0xE8A56B), out var third)),
            Row(30,
                Button("Result_Leave", Tone.Plain, out _).Calls<FanFareUI>(nameof(FanFareUI.OnExit)),
                Button("Result_PlayAgain", Tone.Go, out _, 280).Calls<FanFareUI>(nameof(FanFareUI.OnRetry))))
        .AtDepth(FanFareUI.Depth).Modal().Festive("result_rank")
        .With(new FanFareUI { _places = [first, second, third] });

    /// <summary>The places spring up from the third to the first.</summary>
    static SceneObject Place(int rank, float x, float height, Color color, out PodiumPlace place) =>
        Node("Place",
            Box(Look.Inked(color, 22), 246, height, Icon($"ranking_{Ranks.Ordinal(rank)}", 96)).At(0, height / 2),
            Node("Standing",
                Medallion(168, out var icon).At(0, height + 146),
                Value(out var name, 240, 34).Unstyled().At(0, height + 32)).Keep(out var standing))
        .At(x, -220)
        .Popping(delay: 0.3f * (Ranks.OnPodium + 1 - rank))
        .With(place = new() { _standing = standing, _icon = icon, _name = name });

    /// <summary>
    /// There is no button here, unlike in the tallies, so closing the window is not up to anything
    /// the player presses in it.
    /// </summary>
    static SceneObject RankResult() =>
        Dialog("GameClear1UI", 660,
            Title("Result_Finished", Tone.Prize),
            Spotlight(190, Icon("", 190, out var medal), Value(out var rank, 280, 96).Outlined(Palette.Blue)),
            Row(20, Counter("Result_Aim", out var ratio), Counter("Coin", out var gold)))
        .Modal()
        .Festive()
        .With(new GameClear1UI { _rankIcon = medal, _rank = rank, _ratio = ratio, _gold = gold });

    /// <summary>
    /// The grid starts empty and has room for five rows of 88 in its height of 440 before it has to
    /// scroll.
    /// </summary>
    static SceneObject ClassRanking() =>
        Dialog("GameClear2UI", 1000,
            Title("Result_Champions", Tone.Prize, 480),
            ScrollList(920, 440, new(900, 88), columns: 1, out _, out var grid),
            Row(30,
                Button("Ok", Tone.Plain, out _).Calls<GameClear2UI>(nameof(GameClear2UI.OnOk)),
                Button("Result_PlayAgain", Tone.Go, out _, 280).Calls<GameClear2UI>(nameof(GameClear2UI.OnAgain))))
        .Veiled()
        .With(new GameClear2UI { _grid = grid });
}
