/*
 * Tests the client's network manager against a NetworkWorld, which supplies the links, the log and
 * the clock. Tests put events into a link's News queue and advance the world with Step or Wait,
 * then look at the client's fields, the current scene and what the link has sent. They cover
 * sending, event handling, connecting and reconnecting, the search for a local server, and the
 * quiz store that the client fills.
 */
using System.Reflection;

namespace Lexivo.Tests;

public sealed class NetworkClientTests : IDisposable
{
    readonly NetworkWorld _world = new();

    voNetworkManager Client => _world.Client;

    /// <summary>
    /// False as well when no popup is open, since null does not equal the message.
    /// </summary>
    bool GaveUp => Scenes.Find<PopupMessageUI>()?._desc.Text == voNetworkManager.UnstableNetworkMessage;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_sender_waits_for_the_connection_and_sends_once_unless_it_is_stopped()
    {
        Client._roomInfo = new();
        // There is no link yet, so both senders wait. The room data being still there after three
        // steps shows that this one has not gone past its wait; it is cleared once the request is
        // sent.
        voRoutineHost.StartRoutine(Client.RequestREQ_CS_TO_ROOM_IN(3, -1));
        var stopped = voRoutineHost.StartRoutine(Client.RequestREQ_CS_SAVE());
        _world.Step(3);
        Assert.NotNull(Client.RoomInfo);
        // Stopped while waiting, so no save request may turn up in the list after the connection
        // is made.
        stopped.Stop();

        var link = _world.Connect();
        _world.Step(3);
        // With a link open, these requests are sent inside StartRoutine, which is why no step is
        // needed before the check. The login goes out with a null id, and the move notice does not
        // appear among the sent messages.
        voRoutineHost.StartRoutine(Client.RequestREQ_CS_PIRELKO_LOGIN("mia@example.com", "token"));
        voRoutineHost.StartRoutine(Client.RequestREQ_CS_ITEM_MOUNT(7, 12));
        voRoutineHost.StartRoutine(Client.NotifyNTF_CS_TO_MOVE(Vector3.One, eCharacterState.Run));
        voRoutineHost.StartRoutine(Client.NotifyDISCONNECT());

        Assert.Null(Client.RoomInfo);
        string[] expected =
        [
            """REQ_CS_TO_ROOM_IN {"mapNo":3,"portal":-1}""",
            """REQ_CS_PIRELKO_LOGIN {"id":null,"pw":"token"}""",
            """REQ_CS_ITEM_MOUNT {"itemIdx":12,"pId":7}""",
            "REDESCONNECT",
        ];
        Assert.Equal(expected, link.Sent);
    }

    [Fact]
    public void Every_event_has_a_handler_and_every_handler_takes_its_events_record()
    {
        Assert.Empty(ToClient.All.Where(each => voNetworkManager.HandlerOf(each) is null).Select(each => each.Name).ToList());

        // ToDictionary throws if two events share a handler, and the lookup below throws for a
        // Handle method that belongs to no event. A handler without a parameter yields null, which
        // must match an event without a record.
        var events = ToClient.All.ToDictionary(each => voNetworkManager.HandlerOf(each)!);
        var methods = typeof(voNetworkManager).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

        Assert.All(methods.Where(method => method.Name.StartsWith("Handle")), handler =>
            Assert.Equal(events[handler].Record, handler.GetParameters().SingleOrDefault()?.ParameterType));
    }

    [Fact]
    public void An_unreadable_event_is_logged_by_name_alone_and_the_next_one_is_handled()
    {
        var link = _world.Connect();
        // Three unreadable texts come before a good one in the same queue. Each must cost one log
        // line with the event's name, without its content, and the last must still be handled in
        // the same step.
        foreach (var text in new[] { null, "null", """{"PostCnt":"secret"}""", """{"PostCnt":2}""" })
            link.News.Enqueue(new(LinkChange.Event, ToClient.NTF_SC_POSTBOX_NEW.Name, text));

        _world.Step();

        Assert.True(Client._mailBoxNew && Client.IsOpen());
        Assert.Equal(3, _world.LogLines.Count(line => line.StartsWith("NTF_SC_POSTBOX_NEW")));
        Assert.DoesNotContain(_world.LogLines, line => line.Contains("secret"));
    }

    /// <summary>
    /// The first text is readable but finds no student in the world, the second is null, and the
    /// third has a word where a number belongs. The lists must be emptied in all three cases.
    /// </summary>
    [Theory]
    [InlineData("""{"MapNo":1,"Portal":-1}""")]
    [InlineData("null")]
    [InlineData("""{"MapNo":"home"}""")]
    public void The_end_of_a_class_empties_the_quiz_lists_even_when_nothing_else_of_it_can_be_used(string text)
    {
        // A student who is not in the world, or a notice that cannot be read, leaves nothing else to do.
        voEntityManager.Create();
        var link = _world.Connect();
        (Client._listQuiz, Client._listWQuiz) = ([new()], [new()]);

        link.News.Enqueue(new(LinkChange.Event, ToClient.NTF_SC_STUDENT_ROOM_END.Name, text));
        _world.Step();

        Assert.Equal((0, 0), (Client._listQuiz.Count, Client._listWQuiz.Count));
    }

    [Fact]
    public void Start_up_reaches_the_login_scene_after_the_first_two_second_wait()
    {
        Client.OnActivate();
        // Just short of two seconds nothing is loaded; at 2.1 the login scene must be there.
        _world.Wait(1.9f);
        Assert.Equal("", Scenes.Current);

        _world.Wait(0.2f);
        Assert.Equal("Login", Scenes.Current);
        Assert.Single(_world.Links);
    }

    /// <summary>
    /// The count includes the first link: 2 is that one plus a successful retry, 5 is that one plus
    /// four failed tries.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 5)]
    public void A_lost_connection_leads_back_to_the_login_scene_and_is_tried_four_times(bool comesBack, int links)
    {
        var link = _world.Connect();
        Client._login = true;
        // Set only so that the test can see both callbacks cleared after the loss.
        Client.onNetworkEnd = () => { };
        Client.onNetworkEndParam = _ => { };
        _world.Answering = comesBack ? NetworkWorld.ServerUrl : null;

        link.News.Enqueue(new(LinkChange.Lost));
        _world.Wait(7.5f);
        // After 7.5 seconds the failing case is still trying, with the indicator up and no message
        // yet. Five seconds later it has given up and the indicator is gone.
        Assert.Equal((false, !comesBack), (GaveUp, IndicatorUI.Instance is not null));
        _world.Wait(5);

        Assert.Equal(("Login", comesBack, !comesBack, links), (Scenes.Current, Client.IsOpen(), GaveUp, _world.Links.Count));
        Assert.Equal((null, null), (Client.onNetworkEnd, Client.onNetworkEndParam));
        Assert.Null(IndicatorUI.Instance);

        // Only the case that gave up has a popup, and confirming it quits the game.
        Scenes.Find<PopupMessageUI>()?.OnOk();
        _world.Wait(1);
        Assert.Equal(!comesBack, App.IsQuitting);
    }

    [Fact]
    public void Our_own_close_disconnects_inside_the_call_and_drops_what_had_arrived()
    {
        var link = _world.Connect();
        SceneManager_LEXIVO.GetInstace!.Object.DestroyNow();

        Client.CloseSocket();
        // Checked without a step in between, so closing must take effect within the call. An event
        // queued on the link afterwards must be ignored.
        Assert.True(App.IsQuitting && !Client.IsOpen());

        link.News.Enqueue(new(LinkChange.Event, ToClient.NTF_SC_POSTBOX_NEW.Name, """{"PostCnt":2}"""));
        _world.Step();
        Assert.False(Client._mailBoxNew);
    }

    /// <summary>
    /// The stored address comes first, then hosts 0 to 255 of the own network. A server at host 1
    /// is thus the third probe after a stored one, and a vain search takes 1 + 256 = 257. With
    /// neither a stored nor an own address there is nothing to try.
    /// </summary>
    [Theory]
    [InlineData("", "192.0.2.9", "192.0.2.255", 256)]
    [InlineData("192.0.2.7", "192.0.2.9", "192.0.2.7", 1)]
    [InlineData("192.0.2.7", "192.0.2.9", "192.0.2.1", 3)]
    [InlineData("192.0.2.7", "192.0.2.9", null, 257)]
    [InlineData("", null, null, 0)]
    public void The_local_scan_tries_the_stored_address_and_then_every_host(string stored, string? own, string? server, int probes)
    {
        voEngineUtils.SetRegistry("localServerIP", stored);
        (_world.LocalAddress, _world.Answering) = (own, $"http://{server}/socket.io/");
        (Client._targetURL, Client._assetBundleURL) = (eTargetUrl.LOCAL, "ftp://{0}/");

        Client.OnActivate();
        _world.WaitUntil(() => Scenes.Current == "Login", seconds: 270);

        Assert.Equal((probes, server is null), (_world.Links.Count, GaveUp));
        // A server that was found replaces the stored address; a failed search leaves it as it
        // was.
        Assert.Equal(server ?? stored, voEngineUtils.GetRegistry("localServerIP", ""));
        if (server is not null)
            Assert.Equal((_world.Answering, $"ftp://{server}/"), (Client._remoteServerURL, Client._assetBundleURL));
    }

    [Fact]
    public void The_quiz_store_resolves_references_within_its_folder_and_reads_the_list_stored_last()
    {
        Client._dataRootPath = "Course/";
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Course", "QuestionData")).FullName;
        File.WriteAllText(Path.Combine(folder, "A.json"), """[{"queIdx":17,"desc":"first"},{"queIdx":17,"desc":"second"}]""");
        File.WriteAllText(Path.Combine(folder, "Broken.json"), """[{"queIdx":2""");
        File.WriteAllText(Path.Combine(folder, "..", "Outside.json"), """[{"queIdx":3}]""");

        // Only the last part of "X/Y/A" names the file. The third entry points to a file that
        // exists and holds the right number, but lies outside the folder.
        Client.SetQuizData(new List<QUELIST>
        {
            new() { TBL_NM = "X/Y/A", QUE_IDX = 17 },
            new() { TBL_NM = "Broken", QUE_IDX = 2 },
            new() { TBL_NM = "..\\Outside", QUE_IDX = 3 },
        });
        // Index -1 and index 3 are out of range, and the broken and the outside entries give null
        // too. Where two questions share number 17, the first one counts.
        Assert.Equal([null, "first", null, null, null], Enumerable.Range(-1, 5).Select(index => Client.GetQuizData(index)?.desc));

        // Storing a list of the other type takes the place of the first, so the count falls from 3
        // to 1.
        Client.SetQuizData(new List<WQUELIST> { new() { desc = "whole" } });
        Assert.Equal((1, "whole"), (Client.GetQuizCount(), Client.GetQuizData(0)!.desc));
    }
}
