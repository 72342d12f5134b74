/*
 * Tests the windows that ask, tell or show progress, on a stage without a running game. Callbacks
 * made by Answer add their word to _answers, so one list shows which answers came, how often and
 * in what order. Several tests end by checking that no widget is left at the origin, since a
 * leftover mask or board would go on taking presses.
 */
using Lexivo.Content;
using static Lexivo.Content.Kit;

namespace Lexivo.Tests;

public sealed class DialogTests : IDisposable
{
    readonly Playthrough _play = Playthrough.OnStage();
    readonly List<string> _answers = [];

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AMessageOpenedFromAnothersOkGetsAFreshBoard()
    {
        // The second message opens while the first is still handling its Ok. The closing of the
        // first must not take the second with it or leave it without the modal place.
        voWidgetUtils.OpenPopupMessage("Shall we go to Sunny Beach?", PopupMessageUI.EType.OKCANCEL,
            () => voWidgetUtils.OpenPopupMessage("Off we go!", okAction: Answer("second")));
        _play.PictureInEveryLanguage("dialogs/popup");

        _play.Click("Ok");
        _play.See("Off we go!");
        Assert.Same(_play.Await<PopupMessageUI>().Require<Panel>(), Interface.Modal);
        Assert.False(_play.CanClick("Close"));

        _play.Click("Ok");
        Assert.Equal(["second"], _answers);
        Assert.Null(Interface.WidgetAt(Vector2.Zero));
    }

    [Fact]
    public void ThePopupTakesOneAnswerAndItsExitButtonCancels()
    {
        voWidgetUtils.OpenPopupMessage(_play.UIRoot, PopupMessageUI.EType.OK, "Leave the class?", Answer("ok"), Answer("cancel"), Answer("end"), 15);
        _play.Picture("dialogs/popup-exit");

        _play.Click("Close");
        // Presses Ok while the popup is on its way out after Close. Had that press counted, "ok"
        // would be among the answers.
        _play.ClickAt(Playthrough.CenterOf(_play.Await<PopupMessageUI>()._ok));
        _play.Wait(1);

        Assert.Equal(["cancel", "end"], _answers);
        Assert.Null(Interface.WidgetAt(Vector2.Zero));
    }

    [Fact]
    public void ThePopupClosesUpAroundAShortMessageAndGivesALongerOneItsRoomBack()
    {
        const string Short = "Off we go!";
        // This same popup is measured again after the later messages, so the test relies on the
        // board being reused.
        var popup = Show(Short);
        var snug = SheetOf(popup).Height;

        Show(string.Join(" ", Enumerable.Repeat("The ship leaves when the bell rings.", 4)));
        _play.Picture("dialogs/popup-long");
        Assert.True(SheetOf(popup).Height > snug + 60);
        // The laid-out size equals the set size, which shows that the long text got its room from
        // a taller sheet and not from smaller letters.
        Assert.Equal(popup._desc.FontSize, popup._desc.Layout.Size);
        // Y grows upward and the text is taken as centred in its widget, so half its height below
        // the centre is its lower edge. The button's name must end between the sheet's bottom and
        // that edge.
        var textBottom = popup._desc.Bounds.Center.Y - popup._desc.Layout.Extent.Y / 2;
        Assert.InRange(popup._okName2.Bounds.Max.Y, SheetOf(popup).Min.Y, textBottom);

        Show(Short);
        Assert.Equal(snug, SheetOf(popup).Height);

        PopupMessageUI Show(string message)
        {
            voWidgetUtils.OpenPopupMessage(message, PopupMessageUI.EType.OKCANCEL);
            // Lets the sheet settle at its new height before it is measured.
            _play.Wait(0.5f);
            return _play.Await<PopupMessageUI>();
        }

        static Rect SheetOf(PopupMessageUI popup) => popup.Object.FindSheet()!.Require<Widget>().Bounds;
    }

    [Fact]
    public void TheMaskFollowsStackedBoxesAndStartsAgainAfterItsSceneIsGone()
    {
        MessageUI.CreateMessageUI("", "Dialog_Wait");
        // Stands in for a scene that goes away with a box still open. The boxes made next must get
        // a mask again, though the earlier one was destroyed from outside.
        _play.UICanvas.DestroyChildren();

        MessageUI.CreateMessageUI("", "Dialog_Wait", onOk: Answer("lower"));
        MessageUI.CreateMessageUI("", "Dialog_Buy", MessageUI.eButton.OkCancel, onCancel: () => MessageUI.CreateMessageUI("", "Dialog_Buy"));
        _play.PictureInEveryLanguage("dialogs/message");

        // Children are listed from back to front, with the mask right behind the top box. Cancel
        // closes the upper box but opens another, so "Box Mask Box" stays; the first Ok leaves
        // "Mask Box", and the second clears the canvas.
        foreach (var (button, left) in ((string, string)[])[("Cancel", "Box Mask Box"), ("Ok", "Mask Box"), ("Ok", "")])
        {
            _play.Click(button);
            _play.Wait(1);
            Assert.Equal(left, string.Join(' ', _play.UICanvas.Children.Select(child => child.Get<MessageUI>() is null ? "Mask" : "Box")));
        }
        Assert.Equal(["lower"], _answers);
    }

    [Fact]
    public void ConfirmationsAnswerOnceAndGo()
    {
        voWidgetUtils.CreateBuyUI(_play.UIRoot.Require<Panel>(), null, "Cloud Wings", 5, "Soft and light.", Answer("buy"), Answer("no"), 15);
        _play.See("05");
        _play.PictureInEveryLanguage("dialogs/buy");
        _play.Click("Ok");
        // A second press on the same spot, before the window has gone, must not buy twice.
        _play.ClickAt(Interface.Pointer);
        _play.AwaitGone<BuyUI>();

        var popup = PopupIconUI.CreatePopupIcon(_play.UIRoot, Answer("sell"), Answer("keep"), Answer("end"));
        (popup.Icon, popup.Count, popup.Desc) = ("Coin", 120, "Dialog_Buy");
        _play.Picture("dialogs/icon");
        _play.Click("Close");
        _play.AwaitGone<PopupIconUI>();

        Assert.Equal(["buy", "keep", "end"], _answers);
    }

    [Fact]
    public void ProgressWindowsShowTheirFigureAndLeaveNothingBehind()
    {
        var indicator = IndicatorUI.CreateIndicatorUI(textActive: true)!;
        // An exact 0 shows one digit, while 0.004 is 0.4 percent and shows as "00%". Other figures
        // have at least two digits.
        foreach (var (fraction, text) in ((float, string)[])[(0, "0%"), (0.004f, "00%"), (0.07f, "07%"), (1, "100%")])
        {
            indicator.SetProgress(fraction);
            // A, B and C are left out of the comparison; any other visible text beside the figure
            // fails it.
            Assert.Equal([text], _play.VisibleTexts().Except(["A", "B", "C"]));
        }
        _play.Picture("dialogs/indicator");
        IndicatorUI.DestoryUI();

        ProcessingUI.CreateProcessingUI()!.Slider = 0.6f;
        _play.PictureInEveryLanguage("dialogs/progress");
        ProcessingUI.DestoryUI();
        Processing2UI.CreateProcessingUI();
        _play.Picture("dialogs/processing");
        Processing2UI.DestoryUI();

        Assert.Null(Interface.WidgetAt(Vector2.Zero));
    }

    [Fact]
    public void TheKitsPiecesAreFitToBeSeen()
    {
        // The out variables are filled while the tree is built, so the values below can be set as
        // soon as this call returns.
        _play.UIRoot.Holding(Sheet(1100, 560,
            Row(4, Tab("Ok", out var first), Tab("Cancel", out _)).With(new ToggleGroup()).At(-340, 311),
            Column(24,
                Row(20, Enum.GetValues<Tone>().Select(tone => Button("Ok", tone, out _, 150))),
                Row(20, Input("Dialog_Wait", out _), Checkbox("Dialog_Buy", out var box), CloseButton(out _), IconButton("Glyph_Pause", Tone.Plain, out _)),
                Row(20, Gauge(Palette.Gold, 240, 26, out var gauge), Slider(Palette.Blue, 320, out var slider), Amount("Diamond", out var gems, onSheet: false)),
                Row(20, Card(200, 160, Icon("Star", 100)), Medallion(120, out var face), Badge(), Literal("Xin chào! 안녕! 你好！", 500, Large).Outlined()))));
        (first.IsOn, gauge.Value, gems.Text, face.SpriteName) = (true, 0.6f, "1,250", "Coin");

        _play.Click(box);
        // A click lands on the middle of the slider, hence the value near 0.5 expected below.
        _play.Click(slider);
        _play.Picture("dialogs/kit");

        Assert.True(box.IsOn);
        Assert.Equal(0.5f, slider.Value, 0.01f);
    }

    /// <summary>
    /// Hands out a callback that records the word when it is run, not when it is made.
    /// </summary>
    Action Answer(string word) => () => _answers.Add(word);
}
