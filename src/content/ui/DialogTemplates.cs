/*
 * Builds the shared dialogs and registers their builders under one folder. A builder lays out its
 * window, catches the parts it needs through out variables, and then attaches the component that
 * drives the dialog with those parts in its fields. That order matters, because the variables are
 * assigned while the layout's arguments are evaluated. Progress and HoppingLetters are reused: the
 * first gives two processing dialogs their look, the second animates both those and the indicator.
 */
namespace Lexivo.Content;

/// <summary>The dialogs that every screen shares.</summary>
public sealed class DialogTemplates : IContentPack
{
    const string Folder = "UI/Common/";
    const float Width = 720;
    /// <summary>
    /// Leaves 630 of the 720, which is 45 on either side of centred text.
    /// </summary>
    const float TextWidth = Width - 90;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(Folder + "BlackBoard", DimmingBoard);
        catalog.Add(Folder + "BlackMaskUI", () => Display("BlackMaskUI", 0, Veil()).With(new BlackMaskUI()));
        catalog.Add(Folder + "PopupMessageUI", Popup);
        catalog.Add(Folder + "MessageUI", Message);
        catalog.Add(Folder + "BuyUI", Buy);
        catalog.Add(Folder + "PopupIconUI", PopupIcon);
        catalog.Add(Folder + "IndicatorUI", Indicator);
        // This one and the next share a layout and differ in their component and in Modal, which
        // the second leaves out.
        catalog.Add(Folder + "ProcessingUI", () => Progress(out var bar).Modal().With(new ProcessingUI { _slider = bar }));
        catalog.Add(Folder + "Processing2UI", () => Progress(out var bar).With(new Processing2UI { _slider = bar }));
    }

    /// <summary>
    /// Either holds two answer layouts, a lone Ok and a Cancel/Ok pair. The pair is kept as a whole
    /// for _okCancel, so that the component can switch it in one step, and the labels are kept so
    /// that it can rename the answers.
    /// </summary>
    static SceneObject Popup()
    {
        var popup = Dialog("PopupMessageUI", Width,
                Title("Dialog_Notice", out voLocalize title, width: 340),
                Value(out var desc, TextWidth, 34, lines: 4),
                Either(
                    Button("Ok", Tone.Go, out var ok).Keep(out Label okName),
                    Row(30,
                        Button("Cancel", Tone.Plain, out var cancel).Keep(out Label cancelName),
                        Button("Ok", Tone.Go, out var ok2).Keep(out Label okName2))
                    .Keep(out var pair)))
            .Closable(out var exit)
            .Snug(desc)
            .Set<Panel>(panel => panel.Tier = Tier.Popup)
            .Modal();
        title._standIn = "Lexivo";
        // Keep yields the label inside the button, and the voLocalize is fetched from that label's
        // own object, so each of the three must carry one.
        foreach (var (answer, standIn) in ((Label, string)[])[(okName, "OK"), (okName2, "OK"), (cancelName, "Cancel")])
            answer.Object.Require<voLocalize>()._standIn = standIn;
        // The handler is given by type and method name because the PopupMessageUI doesn't exist
        // until the return below.
        exit.OnClick.Add<PopupMessageUI>(nameof(PopupMessageUI.OnCancel));

        return popup.With(new PopupMessageUI
        {
            _desc = desc,
            _okName = okName,
            _okName2 = okName2,
            _cancelName2 = cancelName,
            _ok = ok,
            _okCancel = pair,
            _ok2 = ok2,
            _cancel2 = cancel,
            _exit = exit,
        });
    }

    /// <summary>
    /// The description is caught twice: as voLocalizeCanvas, through which the component sets the
    /// text, and as Label, which Snug needs to fit the dialog to it.
    /// </summary>
    static SceneObject Message() =>
        Dialog("MessageUI", Width,
            Title("Dialog_Notice", out voLocalizeCanvas title, width: 340),
            Text("", out voLocalizeCanvas desc, TextWidth, 34, lines: 4).Keep(out Label message),
            Either(
                Button("Ok", Tone.Go, out var ok),
                Row(30, Button("Cancel", Tone.Plain, out var cancel), Button("Ok", Tone.Go, out var ok2))))
        .Snug(message)
        .With(new MessageUI { _title = title, _desc = desc, _ok1 = ok, _ok2 = ok2, _cancel2 = cancel });

    /// <summary>
    /// Cancel is bound by name to BuyUI.OnCancel, so its button is discarded; Ok is handed to the
    /// component instead.
    /// </summary>
    static SceneObject Buy() =>
        Dialog("BuyUI", 620,
            Title("Dialog_Buy", width: 340),
            Value(out var name, 520, Large),
            Value(out var desc, 520, lines: 3),
            Amount("Coin", out var gold, 210),
            Row(30,
                Button("Cancel", Tone.Plain, out _).Calls<BuyUI>(nameof(BuyUI.OnCancel)),
                Button("Ok", Tone.Go, out var ok)))
        .Modal()
        .With(new BuyUI { _name = name, _gold = gold, _desc = desc, _ok = ok });

    /// <summary>
    /// Icon, count and description start empty and are passed to the component, which has to fill
    /// them before the dialog says anything.
    /// </summary>
    static SceneObject PopupIcon() =>
        Dialog("PopupIconUI", 580,
            Card(220, 220, Icon("", 140, out var icon).At(0, 24), Value(out var count, 190, Large).At(0, -74)),
            Text("", 500, 32, lines: 2).Keep(out Label desc),
            Button("Ok", Tone.Go, out var ok))
        .Closable(out var exit)
        .AtDepth(15)
        .Modal()
        .With(new PopupIconUI { _icon = icon, _count = count, _desc = desc, _ok = ok, _exit = exit });

    // Hopping letters with a percentage under them; or, with a description, both on a card narrower than any dialog.
    static SceneObject Indicator() =>
        Display("IndicatorUI", DialogDepth,
            Sheet(500, 250).At(0, 8).Keep(out var card),
            HoppingLetters().At(0, 40).Keep(out var icon),
            Node("Text",
                Value(out var percent, 1000, 40).Outlined().At(0, -60),
                Value(out var desc, 440, Normal, lines: 2).At(0, -60))
            .Keep(out var text))
        .Modal()
        .With(new IndicatorUI { _icon = icon, _percent = percent, _desc = desc, _text = text, _card = card });

    /// <summary>
    /// The caller puts the returned bar into its component's _slider. Depth 51 lies well above the
    /// 15 of PopupIcon.
    /// </summary>
    static SceneObject Progress(out Gauge bar) =>
        Dialog("Progress", 560, Area(300, 120, HoppingLetters().At(0, -14)), Text("Dialog_Wait", 460), Gauge(Palette.Green, 460, 36, out bar))
        .AtDepth(51);

    /// <summary>Three letter blocks that hop in turn, for as long as something is on its way.</summary>
    internal static SceneObject HoppingLetters()
    {
        (string Letter, Tone Tone)[] blocks = [("A", Tone.Stop), ("B", Tone.Go), ("C", Tone.Info)];
        var hops = new Clip("Hop", 1, loops: true);
        // Each pair is a time and a height. A block starts 0.16 after the one before and is down
        // again 0.4 later: B leaves the ground at 0.16, peaks at 30 at 0.36 and lands at 0.56. C
        // lands last, at 0.72, so the row rests until the loop restarts at 1.
        foreach (var (index, (letter, _)) in blocks.Index())
            hops.On(letter, Ease.InOut).MoveY((index * 0.16f, 0), (index * 0.16f + 0.2f, 30), (index * 0.16f + 0.4f, 0));

        // The clip addresses a block by its letter, so the node names must equal the letters and
        // no letter may occur twice.
        return Row(12, blocks.Select(block =>
                Box(Look.Chunky(block.Tone, 20), 80, 84, Literal(block.Letter, 70, 46).OnTone(block.Tone).At(0, 4)).Named(block.Letter)))
            .With(new Animator { Controller = AnimatorController.Of(hops) });
    }
}
