/*
 * Tries the windows around a quiz and the reading of older question records. The window tests use
 * a stage, whose clicks go through the interface while Told records what reaches the panel's
 * owner. SilentServer is both the network and the link it dials: it announces one connection,
 * writes down the names of requests and answers none of them.
 */
namespace Lexivo.Tests;

/// <summary>The pause menu, the result sign and the older records.</summary>
public sealed class QuizWindowTests : IDisposable
{
    readonly QuizStage _stage = new();

    Playthrough Play => _stage.Play;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ThePauseMenuCoversTheQuestionUntilPlayGoesOn()
    {
        _stage.Show(QuizStage.Question("EN_M2_I_WE", "/image/cat.png", "cat|dog"));
        Quiz_Exit.CreateQuizExitUI(_stage.Owner, null);
        Play.PictureInEveryLanguage("quiz/pause");
        Assert.False(Play.CanClick("cat"));

        Play.Click("QuizPause_Resume");
        Play.AwaitGone<Quiz_Exit>();
        Play.Click("cat");
        Assert.Equal(["answer cat"], _stage.Told);
    }

    [Fact]
    public void LeavingAsksTheServerAndWaitsForItsReply()
    {
        var server = new SilentServer();
        Play.Host.Provide<INetwork>(server);
        voNetworkManager.Instance.OpenSocket("http://127.0.0.1/");
        var menu = Quiz_Exit.CreateQuizExitUI(_stage.Owner, null);

        Play.Click("QuizPause_Leave");
        Play.Wait(2);
        Assert.Equal(["REQ_CS_FIELD_QUIZ_GIVEUP"], server.Heard);
        // No reply ever comes, so the menu has to outlast the wait with the request sent once.
        Assert.True(menu.Exists());

        menu.StartClose();
        Play.AwaitGone<Quiz_Exit>();
    }

    [Fact]
    public void TheResultSignShowsOneVerdictAndTheNewestIsRemoved()
    {
        // Without the entity and audio managers no sign is made and null comes back; the calls
        // below supply both.
        Assert.Null(QuizResultUI.CreateQuizResultUI(Play.UICanvas, null));
        voEntityManager.Create();
        voAudioManager.Create();
        // Removing while there is no sign must pass without an error.
        QuizResultUI.Remove();
        var older = QuizResultUI.CreateQuizResultUI(Play.UICanvas, null)!;
        var sign = QuizResultUI.CreateQuizResultUI(Play.UICanvas, null)!;

        foreach (var right in new[] { true, false })
        {
            sign.SetResult(right);
            Assert.Equal((right, !right), (sign._o.IsRunning, sign._x.IsRunning));
            Play.Picture($"quiz/result-{(right ? "right" : "wrong")}");
        }

        // Two signs exist here. The later one goes, by the next step, and the older one stays.
        QuizResultUI.Remove();
        Play.Step();
        Assert.Equal((true, false), (older.Exists(), sign.Exists()));
    }

    [Fact]
    public void OlderQuestionsAreReadWithTheirDate()
    {
        var tables = QuizListData.GetObj("""{"GAME_PRI_5A_free_ox":[{"qidx":7,"reg_time":"2019-03-04T05:06:07"}]}""");
        Assert.Equal(new DateTime(2019, 3, 4, 5, 6, 7), tables!.GAME_PRI_5A_free_ox!.Single().reg_time);
    }

    sealed class SilentServer : INetwork, IServerLink
    {
        /// <summary>
        /// One entry only: the first TryReceive reports the connection and later ones return false.
        /// </summary>
        readonly Queue<LinkNews> _news = new([new(LinkChange.Connected)]);

        public List<string> Heard { get; } = [];
        public string? LocalAddress => null;

        public IServerLink Dial(string url) => this;

        public void Send(string name, string? text) => Heard.Add(name);

        public bool TryReceive(out LinkNews news) => _news.TryDequeue(out news);

        public void Close()
        {
        }
    }
}
