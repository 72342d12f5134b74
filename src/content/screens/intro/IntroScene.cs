/*
 * Builds the Intro scene: a backdrop, hidden story pages, hidden text lines and the two buttons,
 * with music beside them. IntroUI receives the pages and lines as two lists and has to show the
 * ones it wants, since they all start hidden.
 */
namespace Lexivo.Content;

/// <summary>The story of Lexivo in six pages.</summary>
public sealed class IntroScene : IContentPack
{
    /// <summary>
    /// Also sets the names looked up: Intro_1 to Intro_6 for pictures and IntroUI_Page1 to
    /// IntroUI_Page6 for texts.
    /// </summary>
    const int PageCount = 6;

    public void AddTo(Catalog catalog) => catalog.AddScene("Intro", Intro);

    static SceneObject[] Intro()
    {
        var numbers = Enumerable.Range(1, PageCount).ToList();
        var pages = numbers.ConvertAll(Page);
        // Six page lines and the closing one make seven, against six pages, so index 6 has a line
        // but no page.
        List<SceneObject> lines = [.. numbers.Select(page => Line($"IntroUI_Page{page}")), Line("IntroUI_Closing")];
        var story = Display(nameof(IntroUI), 2,
            Node("Pages", pages).At(0, 110),
            Sheet(1000, 170, lines).At(-60, -270),
            IconButton("Glyph_Right", Tone.Prize, out var next, 110).Named("Next").At(520, -270),
            Button("IntroUI_Skip", Tone.Plain, out var skip, 190, 68).Pinned(Edge.TopRight, 120, 56))
        .With(new IntroUI { _listScene = pages, _listLabel = lines.ConvertAll(line => line.Require<Label>()), _next = next, _exit = skip });

        return [UIRoot(TitlePicture.Backdrop(withLogo: false), story), UICanvas(), Node("Music").With(new AudioListener(), Sounds.Music("bgm_title"))];
    }

    static SceneObject Page(int number) =>
        Box(Look.Sheet(Palette.Paper, Corners.Round), 420, 420, Box(Look.Flat(Palette.Sky), 380, 380), Icon($"Intro_{number}", 260)).Hidden();

    static SceneObject Line(string key) => Text(key, 920, Large, lines: 2).Aligned(Align.Left).Hidden();
}
