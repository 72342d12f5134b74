/*
 * Checks which widget a click, drag, wheel turn or key reaches, and how text and pinned widgets
 * are laid out. The input tests hang a small tree under _play.UIRoot, act on it and compare the
 * words in _heard, which the buttons from Heard and the Recorder component append to. A click that
 * reaches nothing adds no word, so the list shows misses as well as hits.
 */
using Lexivo.Content;
using static Lexivo.Content.Kit;

namespace Lexivo.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Playthrough _play = Playthrough.OnStage();
    readonly List<string> _heard = [];

    public void Dispose() => _play.Dispose();

    [Fact]
    public void OnlyTheTopmostButtonIsPressed()
    {
        // Each window outranks the next for a different reason: the popup by its tier, the loose
        // one by standing outside both parents, "later" by its place after "earlier" despite that
        // one's 99, and "deep" by 300 against 1.
        var popup = Display("Popup", 0, Heard("popup")).Set<Panel>(panel => panel.Tier = Tier.Popup);
        var (deep, shallow) = (Display("Deep", 300, Heard("deep")), Display("Shallow", 1, Heard("shallow")));
        var (earlier, later) = (Display("Earlier", 99, Heard("earlier")), Heard("later"));
        var loose = Display("Loose", 0, Heard("loose")).Spawn();
        _play.UIRoot.Holding(popup, deep, shallow);
        _play.UICanvas.Holding(earlier, later);

        foreach (var window in (SceneObject[])[popup, loose, later, earlier, deep, shallow])
        {
            _play.ClickAt(Vector2.Zero);
            window.Destroy();
        }

        Assert.Equal(["popup", "loose", "later", "earlier", "deep", "shallow"], _heard);
    }

    [Fact]
    public void TheBoardLiesUnderTheTopmostModalWindowWhicheverOpensOrCloses()
    {
        Vector2 middle = Vector2.Zero, top = new(0, 200), bottom = new(0, -200);
        var (low, high) = (Display("Low", 10, Heard("low")).Modal(), Display("High", 50, Heard("high").At(top.X, top.Y)).Modal());
        _play.UIRoot.Holding(Display("Field", 0, Heard("field")), low, high, Display("Banner", 60, Heard("banner").At(bottom.X, bottom.Y)));
        Assert.Same(high.Require<Panel>(), Interface.Modal);

        // The low window lies under the board, and what stands above the top window is within reach.
        foreach (var point in (Vector2[])[middle, top, bottom])
            _play.ClickAt(point);

        // A modal window outside the root takes over the board too: the same point that reached
        // Banner now reaches Loose.
        var loose = Display("Loose", 0, Heard("loose").At(bottom.X, bottom.Y)).Modal().Spawn();
        _play.ClickAt(bottom);
        loose.Destroy();
        high.SetActive(false);
        _play.ClickAt(middle);
        low.Destroy();
        _play.ClickAt(middle);

        Assert.Equal(["high", "banner", "loose", "low", "field"], _heard);
        Assert.Null(Interface.Modal);
    }

    [Fact]
    public void ABoardOpenedAtADepthCoversUpToItAndHidingItLeavesAModalWindowItsOwn()
    {
        Vector2 middle = Vector2.Zero, top = new(0, 200), bottom = new(0, -200);
        var low = Display("Low", 10, Heard("low")).Modal();
        var field = Display("Field", 0, Heard("field").At(bottom.X, bottom.Y));
        _play.UIRoot.Holding(field, low, Display("Top", 40, Heard("top").At(top.X, top.Y)));

        // Nothing was opened yet, so there is nothing to move or show.
        voWidgetUtils.ModifyBlackboard(30);
        voWidgetUtils.SetActiveBlackboard(true);
        _play.ClickAt(middle);

        // At 30 the board covers Low at 10 and leaves Top at 40 clear, so of the next two clicks
        // only the second is heard.
        voWidgetUtils.OpenBlackboard(_play.UIRoot, 30, 0.5f);
        _play.ClickAt(middle);
        _play.ClickAt(top);
        // Hiding that board frees Low but not Field, which Low's own modal board still covers.
        voWidgetUtils.SetActiveBlackboard(false);
        _play.ClickAt(middle);
        _play.ClickAt(bottom);
        // Moving the board also shows it again, so the next click is swallowed; after
        // DestoryBlackboard there is no board left for SetActiveBlackboard to show, and Low
        // answers.
        voWidgetUtils.ModifyBlackboard(30);
        _play.ClickAt(middle);
        voWidgetUtils.DestoryBlackboard();
        voWidgetUtils.SetActiveBlackboard(true);
        _play.ClickAt(middle);
        low.Destroy();
        _play.ClickAt(bottom);

        Assert.Equal(["low", "top", "low", "low", "field"], _heard);
    }

    [Fact]
    public void APressAndReleaseInsideOneFrameIsAClickAndARepeatedBindingRunsOnce()
    {
        // Calls and the later Add name the same Recorder method, so the second replaces the first
        // and its argument, "new", is what arrives.
        var button = Button("Ok", Tone.Go, out var ok).Calls<Recorder>(nameof(Recorder.Note), "old");
        _play.UIRoot.Holding(Node("Window", button).With(new Recorder { Heard = _heard.Add }).Keep(out Recorder recorder));
        ok.OnClick.Add(recorder, nameof(Recorder.Note), "new");

        var device = World.Service<InputState>();
        device.MovePointer(Screen.Size / 2);
        // Both changes reach the device before a frame runs, which a reader of the button's state
        // once per frame would miss.
        device.SetButton(down: true);
        device.SetButton(down: false);
        _play.Step(2);

        Assert.Equal(["new"], _heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatIsOutside()
    {
        // The view is 300 high and rows are 100, so three of ten show, centred at 100, 0 and -100.
        _play.UIRoot.Holding(ScrollList(300, 300, new(260, 100), 1, out var view, out var grid));
        grid.Object.Holding(Enumerable.Range(0, 10).Select(row => Heard($"{row}")));
        _play.Step(2);

        // This point lies 50 below the view's lower edge at -150, where row 3 would be; the drag
        // starts on a row yet must not press it.
        _play.ClickAt(new(0, -200));
        _play.Drag(new(0, -100), new(0, 100));
        Assert.Empty(_heard);

        _play.Wheel(Vector2.Zero, -20);
        Assert.Empty(Engine.Input.Touches);
        _play.Wait(2);
        _play.ClickAt(new(0, -100));
        Assert.Equal(["9"], _heard);

        // With one row left the old scroll offset is out of range, and the list has to return to
        // its top, where the row is centred at 100.
        grid.Object.DestroyChildren();
        grid.Object.Holding(Heard("fresh"));
        _play.Wait(1);
        _play.ClickAt(new(0, 100));
        Assert.Equal("fresh", _heard[^1]);
    }

    [Fact]
    public void AFormTakesTypingTabPasteAndEnter()
    {
        _play.Host.Provide<IClipboard>(new Clipboard("비밀\n!"));
        var form = Dialog("Form", 600, Input("Ok", out var name), Input("Cancel", out var password, masked: true));
        _play.UIRoot.Holding(form.Submits<Recorder>(nameof(Recorder.Submit)).With(new Recorder { Heard = _heard.Add }));

        // Backspace removes the emoji whole, although it takes two UTF-16 units, and Left puts the
        // caret before the "a": Mia, then Mina.
        _play.Type("Mia🙂");
        _play.Press(Key.Backspace);
        _play.Press(Key.Left);
        _play.Type("n");
        _play.Press(Key.Tab);
        _play.SetKey(Key.Control, down: true);
        // The paste drops the line break, so three characters remain and show as three dots.
        _play.Press(Key.V);
        _play.Press(Key.Enter);

        Assert.Equal(("Mina", "비밀!"), (name.Text, password.Text));
        Assert.Equal(["Mina", "•••"], _play.VisibleTexts());
        Assert.Equal(["submit"], _heard);
    }

    [Fact]
    public void DraggingAPieceDropsItOnWhatLiesBeneath()
    {
        var seat = Area(100, 100).At(200, 0).Solid().With(new Recorder { Heard = _heard.Add });
        _play.UIRoot.Holding(seat, Area(100, 100).Named("Piece").Solid());

        _play.Drag(Vector2.Zero, new(200, 0));

        Assert.Equal(["Piece"], _heard);
    }

    [Theory]
    [InlineData("It is red with a bushy tail.", 300, "It is red with a | bushy tail.")]
    [InlineData("It is red with a bushy tail.", 500, "It is red with a bushy tail.")]
    [InlineData("Walk to\nthe cart", 300, "Walk to | the cart")]
    [InlineData("Two words", 100, "Two | words")]
    public void AWordDoesNotWrapOntoTheLastLineAlone(string text, float width, string lines)
    {
        // At 300 "bushy" goes down with "tail."; a written line break is kept, and two words at
        // 100 have to stand one to a row.
        var layout = new TextLayout().Set(new(text, 28, Room: new(width, 0)));
        var placed = layout.Glyphs.ToArray();
        var rows = placed.GroupBy(glyph => glyph.Pen.Y).Select(row => string.Concat(row.Select(glyph => (char)glyph.Glyph.CodePoint)).Trim());
        Assert.Equal(lines, string.Join(" | ", rows));
    }

    [Theory]
    [InlineData("one", 1, false)]
    [InlineData("[FF0000]one[-] two three four", 2, false)]
    [InlineData("一二三四五六七八九十一二", 2, false)]
    [InlineData("unbreakablylongword", 1, true)]
    [InlineData("far too many words for two lines of this size", 2, true)]
    public void ALabelWrapsAndThenShrinks(string text, int lines, bool shrinks)
    {
        // Up to two lines of 200 are filled first, and the size falls below 28 only if that fails:
        // one long word cannot wrap and shrinks on a single line.
        Value(out var label, 200, 28, lines: 2, text);

        Assert.Equal((lines, shrinks, false), (label.Layout.LineCount, label.Layout.Size < 28, label.Layout.Overflows));
        Assert.InRange(label.Layout.Extent.X, 1, 200.1f);
    }

    [Fact]
    public void PinnedWidgetsKeepToTheEdgeOfAnyWindow()
    {
        _play.UIRoot.Holding(Area(80, 80).Pinned(Edge.TopRight, 50, 60).Keep(out Widget pinned));

        foreach (var size in (Vector2[])[new(1024, 768), new(2560, 1080)])
        {
            Screen.Size = size;
            _play.Step();
            Assert.Equal(0, Vector2.Distance(Screen.Area.Max - new Vector2(50, 60), pinned.Bounds.Center), 1e-2);
        }
    }

    SceneObject Heard(string word)
    {
        var node = Button("Ok", Tone.Go, out var button);
        button.OnClick.Add(() => _heard.Add(word));
        return node;
    }

    sealed record Clipboard(string Text) : IClipboard;

    sealed class Recorder : Component, IPointerListener
    {
        public Action<string>? Heard;

        public void Note(string word) => Heard!(word);

        public void Submit() => Heard!("submit");

        public bool OnPointer(in PointerEvent pointer)
        {
            if (pointer.Action == PointerAction.Drop)
                Heard!(pointer.Pressed!.Name);
            return false;
        }
    }
}
