namespace Lexivo.Game.Samples;

/// <summary>An immediate-mode text that grows and scrolls under the wheel.</summary>
public sealed class ScrollView : Component
{
    const int ShownLines = 10;

    string _text = "This is a long-ish string";
    int _firstLine;

    protected override void OnOverlay()
    {
        var lines = _text.Split('\n');
        _firstLine = Math.Clamp(_firstLine - (int)Input.Wheel, 0, Math.Max(0, lines.Length - ShownLines));
        var view = new Rect(-330, -20, 660, 280);
        Overlay.Box(view);
        Overlay.Text(view.Inset(16), string.Join('\n', lines.Skip(_firstLine).Take(ShownLines)));

        if (Overlay.Button(new(-330, -90, 160, 56), "Clear"))
            _text = "";
        if (Overlay.Button(new(-160, -90, 220, 56), "Add More Text"))
            _text += "\nHere is another line";
        if (Overlay.Button(new(70, -90, 260, 56), "Create New LogViewer"))
            voLogViewer.Create(1400, 700);
    }
}

/// <summary>Opens the log viewer.</summary>
public sealed class TestLog : Component
{
    public void OnClick() => voLogViewer.Create();
}

/// <summary>Opens the shared popup, and tells in which state its own animator sent an event.</summary>
public sealed class AnimationStateTest : Component
{
    public void OnAnimationEvent()
    {
        var state = Require<Animator>().CurrentState;
        if (state == "Test")
            Log.Info("Event is happened in the Test State");
        else if (state == "AnimatorStateTest")
            Log.Info("........... event happen ");
    }

    protected override void OnStart()
    {
        voWidgetUtils.OpenPopupMessage(Windows.UIRoot, PopupMessageUI.EType.OKCANCEL, "아무거나 나와라", Close, null, Close, 15);
    }

    static void Close() => voWidgetUtils.SetActivePopupMessage(false);
}

/// <summary>Shows the blinking notice.</summary>
public sealed class ScrollableMessageTest : Component
{
    protected override void OnStart() => Windows.Create<BlinkMessageBoxUI>(BlinkMessageBoxUI.Path, null).Initialize("미션이 완료 되었습니다.");
}

/// <summary>Turns marked spans into colour mark-up, in either of two ways.</summary>
public sealed class StringParsingTest : Component
{
    const string Sample = "우리는 #(너희를) ABC #(정말로) ABC.";

    public bool _replacesThroughout;

    protected override void OnStart() => Require<Label>().Text = _replacesThroughout
        ? Sample.Replace("#(", "[FF0000]").Replace(")", "[-]")
        : voGameUtils.BBCode(Sample, "#(", ")", "[0000FF]", "[-]", "[000000]");
}

/// <summary>Holds event delegates, to be looked at in a debugger.</summary>
public sealed class TestEventDelegate : Component
{
    public List<voEventDelegate?> _delegates = [];
}

/// <summary>Shows or hides an object that sounds while it is shown.</summary>
public sealed class SoundTest : Component
{
    public required AudioSource _source;

    public void OnClick() => _source.Object.SetActive(!_source.Object.IsActive);
}

/// <summary>Loads a loose OGG file and plays it a second later.</summary>
public sealed class MP3LoadTest : Component
{
    protected override void OnStart() => StartRoutine(LoadAndPlay());

    IEnumerator LoadAndPlay()
    {
        using var request = WebRequest.Get(App.StreamingUrl + "/sample.ogg");
        yield return request;

        var source = Object.Add(new AudioSource { Clip = request.Sound });
        yield return Wait.Seconds(1);
        source.Play();
    }
}

/// <summary>Adds a copy of a sprite to a grid.</summary>
public sealed class GridScrollTest : Component
{
    public required Image _sprite;
    public required Grid _grid;

    public void OnClick()
    {
        _sprite.Object.Clone(_grid.Object);
        _grid.Arrange();
    }
}

/// <summary>Counts clicks.</summary>
public sealed class ButtonDoubleClickTest : Component
{
    int _count;

    public void OnClick() => Log.Info($"Click {++_count}");
}

/// <summary>Two buttons, each with a picked and an unpicked sprite, that trade looks.</summary>
public sealed class LabelButton : Component
{
    public required Image _picked1, _unpicked1, _picked2, _unpicked2;

    public enum EButton
    {
        Button1,
        Button2,
        Button3,
        Button4,
    }

    public void OnClick(EButton button)
    {
        if (button is not (EButton.Button1 or EButton.Button2))
            return;

        _picked1.Enabled = _unpicked2.Enabled = button == EButton.Button1;
        _picked2.Enabled = _unpicked1.Enabled = button == EButton.Button2;
    }
}

/// <summary>A place to try touch handling, at the size that the interface is designed for.</summary>
public sealed class TouchTest : Component, IPointerListener
{
    public Vector2 _referenceSize = new(1424, 800);

    public bool OnPointer(in PointerEvent pointer) => false;
}
