/*
 * Tests the interface toolkit on a stage instead of a launched game: two log viewers, event
 * delegates, the trigger that runs them, and button sounds. Templates are built in code, cloned
 * under the stage's UI root and clicked there. Target records the numbers it is called with, so a
 * test can tell which copy of it was reached.
 */
using static Lexivo.Content.Kit;

namespace Lexivo.Tests;

public sealed class ToolkitTests : IDisposable
{
    readonly Playthrough _play = Playthrough.OnStage();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ALongLogScrollsFromEndToEndOnAHandfulOfRows()
    {
        voDebug._listMessage.AddRange(Enumerable.Range(0, 200).Select(number => $"line {number}."));
        var viewer = Game.Windows.Create<LogViewer>("UI/Common/LogViewer", _play.UIRoot);
        LogViewer.ShowLog();
        _play.Picture("dialogs/log");

        // A negative notch count scrolls towards the end. 150 either way is enough to cross 200
        // lines, given three seconds to come to rest.
        foreach (var (notches, line) in ((float, int)[])[(-150, 199), (150, 0)])
        {
            _play.Wheel(Vector2.Zero, notches);
            _play.Wait(3);
            Assert.True(_play.Shows($"line {line}."), string.Join(' ', _play.VisibleTexts()));
            Assert.InRange(_play.VisibleTexts().Count(text => text.StartsWith("line")), 8, 9);
        }
        // Ten row objects serve 200 messages, so rows are refilled with other lines while
        // scrolling.
        Assert.Equal(10, viewer.Object.GetAllBelow<LogViewerItem>().Count);

        _play.Click("Log_Clear");
        Assert.False(_play.Shows("line"));
    }

    [Fact]
    public void TheLogOverlayOpensOnceAtTheNewestLinesAndCloses()
    {
        voDebug._listMessage.AddRange(Enumerable.Range(0, 200).Select(number => $"line {number}"));
        voLogViewer.Create();
        voLogViewer.Create();
        _play.Picture("dialogs/log-overlay");
        // The second Create must add no second overlay, or this text would be found twice.
        Assert.Single(Overlay.Texts, "line 199");

        _play.ClickAt(new(0, Screen.Area.Min.Y + 50));
        _play.AwaitGone<voLogViewer>();
    }

    [Fact]
    public void AClonedTriggerCallsItsOwnTargetWithLiveArguments()
    {
        var template = Area(100, 100).Solid().With(new Target(), new voUIEventTrigger());
        var call = new voEventDelegate(template.Require<Target>(), "Take");
        // The argument is bound to a property, not to a value, so it is read at the time of the
        // call.
        call.parameters![0] = new(template.Require<Target>(), nameof(Target.Next));
        voEventDelegate.Add(template.Require<voUIEventTrigger>().onClick, call);
        // Adding the same delegate again has no effect: two clicks give two calls, not four.
        voEventDelegate.Add(template.Require<voUIEventTrigger>().onClick, call);

        var clone = template.Clone(_play.UIRoot);
        _play.ClickAt(Vector2.Zero);
        _play.ClickAt(Vector2.Zero);

        // Next is 0 on the first click and, with one number taken, 1 on the second. The template's
        // list stays empty because the clone's delegate points at the clone's own Target.
        Assert.Equal([0, 1], clone.Require<Target>().Taken);
        Assert.Empty(template.Require<Target>().Taken);
    }

    [Fact]
    public void AListOfDelegatesSurvivesItsEntriesFailingAndLeaving()
    {
        List<string> ran = [];
        List<voEventDelegate?> list = [];
        voEventDelegate.Add(list, () => ran.Add("once"), oneShot: true);
        voEventDelegate.Add(list, Leave);
        voEventDelegate.Add(list, () => throw new("boom"), oneShot: true);
        voEventDelegate.Add(list, () => ran.Add("last"));

        _play.ExpectError("boom", () => voEventDelegate.Execute(list));
        voEventDelegate.Execute(list);

        // The first run calls all four entries. The one-shots then go, even the one that threw,
        // and Leave removes itself, so the second run finds only the last.
        Assert.Equal(["once", "last", "last"], ran);

        void Leave() => voEventDelegate.Remove(list, Leave);
    }

    /// <summary>
    /// A method that cannot be bound makes Execute return false. Take is bound but gets text for
    /// its int, so the failure comes during the call and Execute still returns true.
    /// </summary>
    [Theory]
    [InlineData("Missing", "Could not find method 'Missing'", false)]
    [InlineData("get_Next", "must have a 'void' return type.", false)]
    [InlineData("Take", "Received: System.String", true)]
    public void ABadDelegateIsLogged(string method, string error, bool countsAsCalled) => _play.ExpectError(error, () =>
    {
        var call = new voEventDelegate(new SceneObject("A").Add<Target>(), method);
        call.parameters?[0].value = "text";
        Assert.Equal(countsAsCalled, call.Execute());
    });

    [Fact]
    public void AButtonSoundsWhenClickedAndGivesItsSoundsBack()
    {
        voObjectPool.Create().Initialize();
        var button = Button("Ok", Content.Tone.Go, out _).Clone(_play.UIRoot);

        _play.Click("Ok");
        Assert.Contains(Scenes.FindAll<AudioSource>(), source => source is { IsPlaying: true, Object.Name: "ui_click" });

        button.DestroyNow();
        // Destroying the button has to take its source away at once, although the click was still
        // playing.
        Assert.Empty(Scenes.FindAll<AudioSource>());
    }

    class TargetBase : Component
    {
        public List<int> Taken { get; } = [];

        /// <summary>
        /// Private in the base class, so a reflection lookup that asks only Target for its methods
        /// would miss it.
        /// </summary>
        void Take(int number) => Taken.Add(number);
    }

    sealed class Target : TargetBase
    {
        public int Next => Taken.Count;
    }
}
