/*
 * Checks the field as several players share it: who is shown, where, and what is reported to the
 * others. The avatar's game runs in _play, while bots on the same server act as the other players.
 * What a bot sends shows in the game only after frames have passed, so tests step or wait before
 * looking. A character is followed through its entity, its model and its head-up display, which
 * must agree.
 */
namespace Lexivo.Tests;

public sealed class FieldTests : IDisposable
{
    const int Knight = 2;
    const int CloudWings = 201;

    readonly Playthrough _play = Playthrough.Launch();

    /// <summary>
    /// Read anew each time, since a change of character replaces the model.
    /// </summary>
    Vector3 Here => _play.AvatarModel.Position;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void Another_player_is_seen_to_arrive_walk_talk_change_and_leave()
    {
        _play.EnterField();
        var jun = _play.Server.SignIn("Jun").EnterMap();
        _play.See("Jun");

        var goal = Here.X + 1.5f;
        jun.MoveTo(goal, Here.Y).Say("Race you there!");
        _play.WaitUntil(() => MathF.Abs(_play.ModelOf("Jun")!.Position.X - goal) < 0.2f);
        Assert.Equal("Race you there!", BubbleOf("Jun"));
        _play.Picture("field/together");

        jun.ChangeTo(Knight);
        _play.Wait(1);
        Assert.Equal("Knight_001", _play.ModelOf("Jun")!.Name);
        Assert.Equal(goal, _play.ModelOf("Jun")!.Position.X, 0.2f);
        AssertFollowed(voGameUtils.GetEntity("Jun")!);

        // At least ten seconds after the line was said, the bubble is gone although Jun is still
        // there.
        _play.Wait(9);
        Assert.Null(BubbleOf("Jun"));
        jun.Disconnect();
        _play.WaitUntil(() => _play.ModelOf("Jun") is null && !_play.VisibleTexts().Contains("Jun"));
    }

    [Fact]
    public void Whoever_comes_or_goes_while_the_map_loads_is_shown_or_not()
    {
        var (stays, goes) = (_play.Server.SignIn("Stays").EnterMap(), _play.Server.SignIn("Goes").EnterMap());
        var (comes, passes) = (_play.Server.SignIn("Comes"), _play.Server.SignIn("Passes"));
        _play.SignIn().Click(Scenes.Find<Toggle>()!);
        var network = voNetworkManager.Instance;
        _play.Click("Select_Start");
        // The roster with Stays and Goes has arrived but the map is still loading. From here on
        // arrivals and departures come as separate messages, which must be applied to that roster.
        _play.WaitUntil(() => network.RoomInfo is not null);

        comes.EnterMap();
        passes.EnterMap().Disconnect();
        goes.Disconnect();
        // Hands the waiting messages over now; the next line makes sure that loading was indeed
        // still under way.
        network._socketManager!.Deliver();
        Assert.False(network._loadComplate);
        _play.AwaitMap();

        Assert.Equal([stays.Nick, comes.Nick], voEntityManager.Instance.GetEntities(eCategory.Player).Select(player => player._name));
    }

    [Fact]
    public void A_model_that_is_used_again_keeps_nothing_of_its_last_player()
    {
        _play.EnterField();
        var jun = _play.Server.SignIn("Jun");
        // Wings, a jump, a step to the left and a bubble are the traces that Sora must not inherit
        // with the model.
        jun.Session.Player.Look.Wings = CloudWings;
        jun.EnterMap().MoveTo(Here.X - 1, Here.Y, eCharacterState.Jump).Say("Bye!");
        _play.Step(5);
        var model = _play.ModelOf("Jun")!;
        Assert.Single(ModelNodes.Slot(model, eItemType.Wing)!.Children);

        jun.Disconnect();
        _play.Server.SignIn("Sora").EnterMap();
        _play.Wait(1);

        Assert.Same(model, _play.ModelOf("Sora"));
        Assert.Empty(ModelNodes.Slot(model, eItemType.Wing)!.Children);
        Assert.Equal(Vector3.One, model.LocalScale);
        Assert.True(Vector3.Distance(Here, model.Position) < 0.1f);
        Assert.Null(BubbleOf("Sora"));
    }

    [Fact]
    public void The_avatars_display_follows_its_new_model_and_an_unknown_one_changes_nothing()
    {
        var completions = 0;
        _play.EnterField();
        var before = Here;
        voNetworkManager.Instance.onNetworkEnd = () => completions++;

        voRoutineHost.StartRoutine(voNetworkManager.Instance.RequestREQ_CS_USER_CHARACTER_CHANGE(Knight));
        // A server message with an unknown character. It counts as completed, hence 2 below, but
        // the Knight stays.
        _play.Session.Send(ToClient.RES_SC_USER_CHARACTER_CHANGE, new() { pId = 9, cidx = 987 });
        _play.Wait(0.5f);

        Assert.Equal((2, Knight, "Knight_001"), (completions, _play.Avatar._templateID, _play.AvatarModel.Name));
        Assert.True(Vector3.Distance(before, Here) < 0.1f);
        AssertFollowed(_play.Avatar);
    }

    [Fact]
    public void A_walk_is_reported_about_three_times_a_second_and_once_at_its_end()
    {
        var watcher = _play.Server.SignIn("Jun").EnterMap();
        _play.EnterField();
        List<(float Moment, eCharacterState State)> reports = [];
        watcher.Forget();
        Listen(1);
        Assert.Empty(reports);

        _play.Hold(Playthrough.OnScreen(Here + new Vector3(2.5f, 0.5f, 0)));
        _play.WaitUntil(() => voGraphUtils.GetValue<eCharacterState>(_play.Avatar, "_characterState") == eCharacterState.Run);
        var start = Time.Now;
        // At about 0.35 s apart, 1.2 s holds the reports at 0.35, 0.70 and 1.05, hence at least
        // three.
        Listen(1.2f);
        _play.Release();
        Listen(3);

        var running = reports.TakeWhile(report => report.State == eCharacterState.Run).Select(report => report.Moment).ToList();
        Assert.True(running.Count >= 3);
        // Pairs each moment with the one before it, and the first with the start of the run.
        Assert.All(running.Zip(running.Prepend(start)), pair => Assert.InRange(pair.First - pair.Second, 0.33f, 0.37f));
        Assert.Equal([eCharacterState.Idle], reports.Skip(running.Count).Select(report => report.State));
        Assert.Equal(Here.X, Room.Describe(_play.Session).vx, 0.1f);

        void Listen(float seconds)
        {
            for (var end = Time.Now + seconds; Time.Now < end;)
            {
                _play.Step();
                reports.AddRange(watcher.TakeAll(ToClient.NTF_SC_TO_MOVE).Select(move => (Time.Now, (eCharacterState)move.vst)));
            }
        }
    }

    /// <summary>A letter is a frame in that state, or in that state's report: idle, run, jump, fall, ladder.</summary>
    [Theory]
    [InlineData("rjjj", "j")]
    [InlineData("jfj", "jj")]
    [InlineData("rllli", "i")]
    [InlineData("illli", "")]
    public void A_jump_is_reported_at_once_and_a_climb_never(string frames, string reported)
    {
        // A letter's position is the numeric value of its eCharacterState; the test converts both
        // ways through it.
        const string States = "irjfl";
        var watcher = _play.Server.SignIn("Jun").EnterMap();
        _play.EnterField().Step();
        // Stops the graph from overwriting the states set by hand below.
        _play.AvatarModel.Require<GraphOwner>().Enabled = false;
        watcher.Forget();

        // "rjjj" reports the jump once, as it begins. "rllli" reports idle because a run came
        // before the climb; "illli" has no run to close.
        foreach (var state in frames)
        {
            voGraphUtils.SetValue(_play.Avatar, "_characterState", (eCharacterState)States.IndexOf(state));
            _play.Step();
        }

        Assert.Equal(reported, string.Concat(watcher.TakeAll(ToClient.NTF_SC_TO_MOVE).Select(move => States[move.vst])));
    }

    [Fact]
    public void Monsters_signs_follow_the_players_step()
    {
        _play.EnterField();
        var stronger = voEntityManager.Instance.GetEntities(eCategory.Monster).First(each => TableRow.Monster(each._templateID)!.Unit == 2);
        var hud = voHudUI.Instance!.GetHud<MonsterHud>(stronger._instanceID)!;
        // The monster's Unit is 2: a lower step gets red and Hunt_no, an equal one Hunt_New, a
        // higher one Hunt_Yes.
        Assert.Equal(("Hunt_no", Color.Red, Color.White), (hud._sign.SpriteName, hud._name.Color, hud._name.Outline));

        foreach (var (step, sign) in ((int, string)[])[(2, "Hunt_New"), (3, "Hunt_Yes")])
        {
            _play.Session.Send(ToClient.NTF_SC_UNIT_CHANGE, new() { Unit = step });
            _play.Step();
            Assert.Equal((sign, Color.White, Content.Palette.Ink), (hud._sign.SpriteName, hud._name.Color, hud._name.Outline));
        }
    }

    [Fact]
    public void After_a_lost_connection_the_player_signs_in_again_and_is_back_in_the_same_place()
    {
        _play.EnterField();
        _play.Server.SignIn("Jun").EnterMap();
        _play.Hold(Playthrough.OnScreen(Here + new Vector3(2.5f, 0.5f, 0)));
        _play.Wait(1);
        _play.Release();
        _play.Wait(2);
        var stood = Here;

        _play.Server.DropConnections();
        // Signs the avatar in afresh. Jun's connection was dropped too and is not renewed, so no
        // model of Jun may remain.
        _play.EnterField();

        Assert.Equal(stood.X, Here.X, 1f);
        Assert.Null(_play.ModelOf("Jun"));
    }

    /// <summary>
    /// Text counts only while the label is running, so null means that no bubble is in sight. The
    /// player must still be known to the game.
    /// </summary>
    static string? BubbleOf(string nick) =>
        voHudUI.Instance!.GetHud<CharacterHud>(voGameUtils.GetEntity(nick)!._instanceID)!._chat is { IsRunning: true } line ? line.Text : null;

    static void AssertFollowed(voEntity character)
    {
        // The display hangs from a point 0.2 below the feet and may be off by less than 2 on
        // screen.
        var feet = Playthrough.OnScreen(voGameUtils.GetPosition(character) + Vector3.Down * 0.2f);
        Assert.True(Vector2.Distance(feet, voHudUI.Instance!.GetHud<CharacterHud>(character._instanceID)!.Object.Position.XY) < 2);
    }
}
