/*
 * Puts up the clock, the ready banner and the pause menu of the timed rooms. Open swaps the
 * field's ordinary screen for the dungeon one, after which the tests set its values or click it.
 * Time moves only through the playthrough, so a value that was set is read from the clock after a
 * step.
 */
namespace Lexivo.Tests;

/// <summary>The timed rooms' screens, put up over the meadow.</summary>
public sealed class TimedDisplayTests : IDisposable
{
    readonly Playthrough _play = Playthrough.Launch().EnterField();

    static FieldUI Field => FieldUI.Instance!;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AClassRoomHasAClockThatStopsAtZero()
    {
        var display = Open(eRoomType.Run);
        Assert.False(_play.CanClick("Pause"));
        (display.LimitTime, display.Count, display.TotalCount) = (62, 12, 20);
        _play.Step();
        // 62 seconds are one minute and two seconds.
        Assert.Equal("01:02", display._time.Text);
        _play.Wait(1);
        Assert.Equal("01:01", display._time.Text);

        Field.CreateDeathModeUI();
        _play.PictureInEveryLanguage("field/timed");
        display.LimitTime = 1;
        _play.Step();
        Assert.Equal("00:01", display._time.Text);
        // This is half a second more than is left, so the clock would go below zero if it did not
        // stop.
        _play.Wait(1.5f);
        Assert.Equal("00:00", display._time.Text);

        voNetworkManager.Instance._targetURL = eTargetUrl.VELDRANOTH;
        display.Step = -1;
        _play.See("Step P24");
    }

    [Fact]
    public void TheReadyBannerCountsOneQuizInAndIsUsedAgain()
    {
        Open(eRoomType.Survival);
        Field.CreateReadyUI();
        _play.PictureInEveryLanguage("banners/waiting", settle: 1);
        var banner = Field._readyUI!;
        banner.Show(ReadyUI.Type.Ready);
        _play.Wait(1);
        // Asked for again while it is running, the banner must still go on from ready to go and
        // then to the quiz.
        banner.Show(ReadyUI.Type.Ready);
        _play.PictureInEveryLanguage("banners/ready", settle: 1.8f);
        Assert.True(_play.Shows("Banner_Ready"));
        _play.PictureInEveryLanguage("banners/go", settle: 0.7f);
        Assert.Null(Field._quizMainUI);

        _play.Await<Quiz_Main>(0.6f);
        Assert.False(banner.IsRunning);
        Field.CreateReadyUI();
        // The banner is used again, so nothing of its last run may show beside the waiting text.
        Assert.True(_play.Shows("ReadyUI_Desc") && !_play.Shows("Banner_Start"));
    }

    [Fact]
    public void ThePauseMenuLeadsBackToSettingsAndOut()
    {
        Open(eRoomType.SingleRun);
        _play.Click("Pause");
        _play.PictureInEveryLanguage("field/pause");
        _play.Click("QuizPause_Resume");
        _play.Click("Pause");
        _play.Click("QuizPause_Settings");
        _play.Click("Close");
        _play.Click("Pause");
        _play.Click("QuizPause_Leave");
        // Closing the question keeps the player in the room, which the next click on Pause relies
        // on.
        _play.Click("Close");

        var history = GameManager.Instance._historyPortal;
        history.Leave(Vector3.Zero, history._toMapID);
        _play.Click("Pause");
        _play.Click("QuizPause_Leave");
        _play.Dismiss("TeacherMode_Exit");
        _play.Await<InGameUI>();
        // Open destroyed the ordinary screen, so finding InGameUI above means that leaving built
        // it again.
        Assert.Null(Field._dungeonUI);
    }

    /// <summary>
    /// The room type is in place before the display is created. The ordinary screen must still
    /// exist when this is called, as it is destroyed here.
    /// </summary>
    static DungeonUI Open(eRoomType room)
    {
        GameManager.Instance._roomType = room;
        Field._inGameUI!.Object.Destroy();
        Field.CreateDungeonUI();
        return Field._dungeonUI!;
    }
}
