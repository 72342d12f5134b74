/*
 * Tests class mode from both sides against a server that knows one teacher account. In some tests
 * the playthrough is the teacher and bots are the students; in others a bot teacher drives the
 * room by messages while the playthrough is a student, and a few use bots alone. A game runs
 * through the same stages each time: open the room, set the quiz, call the students, start,
 * answer, rank, and then ready the room for another game or end it. Helpers at the end set the
 * quiz by pointer, measure name plates and prove that the field works again afterwards.
 */
using System.Globalization;

namespace Lexivo.Tests;

public sealed class ClassTests : IDisposable
{
    readonly TestServer _server = new(BotClasses.School);
    readonly Playthrough _play;

    public ClassTests() => _play = Playthrough.Launch(server: _server);

    /// <summary>
    /// The game goes first, as it is still connected to the server.
    /// </summary>
    public void Dispose()
    {
        _play.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("Portal_ClassSurvival")]
    [InlineData("Portal_ClassRun")]
    public void ATeacherRunsTwoGamesForAClassOfForty(string portal)
    {
        // Twelve characters make up "Portal_Class", so "Portal_ClassRun" becomes
        // "class/run-teacher".
        var folder = $"class/{portal[12..].ToLowerInvariant()}-teacher";
        // Numbers start at 1 and indices at 0: students[39] is Kid40 and students[0] is Kid1.
        var students = Enumerable.Range(1, 40).Select(number => _server.SignIn($"Kid{number}").EnterMap(2)).ToList();
        _play.EnterField(BotClasses.Teacher).TakePortal(portal);

        SetQuiz(lessQuestions: 3, picture: $"{folder}-set");
        // Nobody has been called yet, so the start is answered with a notice instead of a game.
        _play.Click("Class_Start");
        _play.Dismiss("TeacherMode_NoUserInRoom");
        _play.Click("Class_All");
        _play.Click("Class_Call");
        // Eight columns 0.6 apart, with five students in each, crowd the room so that plates would
        // cover the list if nothing kept them off it.
        foreach (var (index, student) in students.Index())
            student.ComeToClass().MoveTo(index % 8 * 0.6f - (portal == "Portal_ClassRun" ? 2 : 4.4f), 0);
        _play.PictureInEveryLanguage($"{folder}-invite", settle: 2);
        var list = _play.Await<InviteUI>().Object.Tree().Where(part => part.Name is "Sheet" or "Title").Select(part => part.Require<Widget>().Bounds).ToList();
        Assert.DoesNotContain(PlatesShown(), plate => list.Any(plate.Overlaps));
        _play.Click("Class_Start");

        // The quiz has five questions, so Kid40 finishes, Kid7 has three right and Kid21 one,
        // which gives the slider values 1, 0.6 and 0.2 below. Kid31 gets three wrong, and Kid1
        // drops out despite two right answers.
        students[39].AnswerInClass("RRRRR");
        students[6].AnswerInClass("RRRW");
        students[20].AnswerInClass("RW");
        students[30].AnswerInClass("WWW");
        students[0].AnswerInClass("RR").Disconnect();
        _play.PictureInEveryLanguage($"{folder}-ranking", settle: 3.2f);
        var plates = PlatesShown();
        Assert.InRange(plates.Count, 2, 41);
        // Each plate is compared with those after it, which covers every pair once.
        Assert.DoesNotContain(plates.Index(), one => plates.Skip(one.Index + 1).Any(other => other.Overlaps(one.Item)));
        var rows = _play.Await<RankingUI>().Object.GetAllBelow<RankingItem>();
        Assert.Equal([("Kid40", 1f), ("Kid7", 0.6f), ("Kid21", 0.2f)], rows.Take(3).Select(row => (row.Nickname, row._slider.Value)));
        // Kid1 has left, so 39 remain. Survival counts two as done, Kid40 with all answers in and
        // Kid31 with three errors; three answers of five do not finish a run, so there it is Kid40
        // alone.
        Assert.Equal((39, true), (rows.Count, _play.Shows(portal == "Portal_ClassSurvival" ? "2/39" : "1/39")));

        _play.Click("Class_TopFive");
        Assert.Equal(5, _play.Await<RankingUI>().Object.GetAllBelow<RankingItem>().Count);
        if (portal == "Portal_ClassSurvival")
        {
            _play.Click("Class_Sound");
            students[1].Expect(ToClient.NTF_SC_STUDENT_SOUND_OFF);
        }

        // With 35 students left, the survival board has five full pages and no empty sixth.
        students[1..5].ForEach(student => student.Disconnect());
        // Kid2 to Kid5 have just left, which takes the class from 39 to 35.
        _play.WaitUntil(() => _play.Shows(portal == "Portal_ClassSurvival" ? "2/35" : "1/35"));
        if (portal == "Portal_ClassSurvival")
        {
            var board = _play.Await<Board>();
            // Six presses are more than five pages need, so the board must stop at the fifth. At
            // seven rows a page, that one holds ranks 29 to 35.
            for (var press = 0; press < 6; press++)
                _play.Click(board._rightButton);
            var shown = board.Object.GetAllBelow<Game.Record>().Where(row => row.Object.IsActiveInScene).Select(row => row._rank.Text);
            Assert.Equal("5", board._page.Text);
            Assert.Equal(["29th", "30th", "31st", "32nd", "33rd", "34th", "35th"], shown.Order());
        }

        // Most of the class gives no answers, so the game lasts until its time is up, which
        // explains the long wait.
        var award = _play.Await<FanFareUI>(seconds: 70);
        _play.Picture($"{folder}-award", settle: 1);
        Assert.Equal(["Kid40", "Kid7", "Kid21"], award._places.Select(place => place._name.Text));
        Assert.Equal((100, 100), (students[39].Expect(ToClient.NTF_SC_STUDENT_ROOM_RESULT).quizGold, students[39].Session.Profile.gold));

        ClickBoundTo(award, nameof(FanFareUI.OnRetry));
        SetQuiz(lessQuestions: 3);
        _play.Click("Class_Start");
        // Kid1 to Kid5 are gone already, so this empties the room, and the awards must still come
        // up.
        students[5..].ForEach(student => student.Disconnect());
        ClickBoundTo(_play.Await<FanFareUI>(), nameof(FanFareUI.OnExit));
        _play.Dismiss("TeacherMode_Exit");
        WalkAndFight();
    }

    /// <summary>
    /// Two games in a row with the same class: the first ends because everyone has answered, the
    /// second because its time runs out.
    /// </summary>
    [Theory]
    [InlineData(eRoomType.Survival)]
    [InlineData(eRoomType.Run)]
    public void AStudentPlaysRunsOutOfTimeAndIsSentBackWhenTheTeacherDropsOut(eRoomType mode)
    {
        var folder = $"class/{mode.ToString().ToLowerInvariant()}-student";
        var friend = _server.SignIn("Jun").EnterMap();
        // The call arrives in the middle of this battle, which the student has to be taken out of.
        _play.EnterField().Challenge("Sproutling");
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(mode).SetQuiz(4).Call(_play.Session, friend.Session);

        _play.See("TeacherMode_MoveAfteraWhile");
        friend.ComeToClass().MoveTo(-1.5f, 0);
        _play.AwaitScene(mode.ToString());
        _play.PictureInEveryLanguage($"{folder}-waiting", settle: 2);
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START).Send(ToServer.NTF_CS_TEACHER_SOUND_OFF);

        _play.AnswerRight();
        friend.AnswerInClass("RWRW");
        _play.Picture($"{folder}-playing", settle: 0.6f);
        // With the right answer above this makes three of four, shown as 3 on the result and paid
        // with 80 gold.
        foreach (var right in (bool[])[false, true, true])
            _play.Answer(right);
        var result = _play.Await<Finish3UI>();
        // In the run each right answer carries the racer 5 towards negative Z, so three give -15.
        // Survival leaves the student where they stood.
        Assert.Equal((0, mode == eRoomType.Run ? -15 : 0), (MathF.Round(_play.AvatarPosition.Y), MathF.Round(_play.AvatarPosition.Z)));
        _play.Picture($"{folder}-result");
        Assert.Equal(("3", "80", 80), (result._right._count.Text, result._gold.Text, _play.Session.Profile.gold));

        // The ready message clears the old result before the new quiz is set. Eight seconds is
        // short enough for the time to run out after one answer.
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_STUDENT_READY).SetQuiz(4, seconds: 8).Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        _play.AwaitGone<Finish3UI>();
        _play.AnswerRight();
        // A quiz window left over from the first game would make this two.
        Assert.Single(Scenes.FindAll<Quiz_Main>());
        Assert.Equal("1", _play.Await<Finish3UI>(seconds: 15)._total._count.Text);
        // The teacher turned the sound off during the first game and it stays off through the
        // second; it comes back once the teacher has gone.
        Assert.True(AudioListener.Paused);

        teacher.Disconnect();
        _play.See("TeacherMode_LeaveAfteraWhile");
        Assert.False(AudioListener.Paused);
        WalkAndFight();
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("battle")]
    [InlineData("room list")]
    [InlineData("own room")]
    [InlineData("friend's room")]
    [InlineData("falling floor")]
    [InlineData("island")]
    public void TheTeachersCallReachesAStudentWhereverTheyAre(string place)
    {
        _play.EnterField();
        // Each case stops halfway, with a window, battle, room or game still open, so that the
        // call has something to interrupt.
        switch (place)
        {
            case "shop":
                _play.Click("Menu_Shop");
                _play.Await<ShopUI>();
                break;
            case "battle":
                _play.Challenge("Sproutling");
                break;
            case "room list":
                _play.EnterLobby();
                break;
            case "own room":
                _play.EnterLobby().MakeRoom(GameTypes.FallingFloor);
                break;
            case "friend's room":
                _server.SignIn("Jun").MakeRoom(GameTypes.Letters);
                _play.EnterLobby().AskToJoin();
                _play.AwaitLobbyRoom();
                break;
            case "falling floor":
                _play.StartGame(GameTypes.FallingFloor, asLeader: true, "Jun");
                break;
            case "island":
                _play.TakePortal("Portal_Island");
                _play.Await<StartUI>();
                break;
        }

        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Survival).SetQuiz(3).Call(_play.Session);
        _play.See("TeacherMode_MoveAfteraWhile");
        _play.AwaitScene("Survival");
        _play.AwaitMap();
        // The teacher hears of the arrival by name, and Mina is the name the playthrough plays
        // under.
        Assert.Equal("Mina", teacher.Expect(ToClient.NTF_SC_STUDENT_ROOM_IN_CLASS).nick);

        // After the class the student is in the field, from where the lobby works as before.
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_END);
        _play.See("TeacherMode_LeaveAfteraWhile");
        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        _play.EnterLobby().MakeRoom(GameTypes.Letters, "Owls");
    }

    [Fact]
    public void AStudentWhoDropsOutComesBackToTheQuestionsLeftAndOneWhoErrsTooOftenIsOut()
    {
        var (friend, careless) = (_server.SignIn("Jun").EnterMap(), _server.SignIn("Bo").EnterMap());
        _play.EnterField();
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Survival).SetQuiz(5).Call(_play.Session, friend.Session, careless.Session);
        friend.ComeToClass();
        careless.ComeToClass();
        _play.AwaitScene("Survival");
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        _play.AnswerRight();
        _play.AnswerRight();

        // The third error puts Bo out, so the right answer after it must not count: the final row
        // has 0 right and 3 wrong.
        careless.AnswerInClass("WWWR").Expect(ToClient.NTF_SC_STUDENT_ROOM_DEATH_MODE);
        _play.WaitUntil(() => !_play.ModelOf("Bo")!.IsActive);

        // The connection is cut with two of five questions answered. Signing in again must lead
        // back to the running game, not leave the student in the field.
        _play.Session.Close();
        _play.EnterField().AwaitScene("Survival");
        _play.Click("Class_ImReady");
        // Bo is out, and reporting ready again must not change that or the row ranked below.
        careless.Send(ToServer.NTF_CS_TO_START);
        // Three answers are enough to finish, as the two given before the break still count: Mina
        // ends with 5 right and none wrong.
        foreach (var _ in Enumerable.Range(0, 3))
            _play.AnswerRight();
        // Jun's third error falls on the last question, so all five answers count, as 2 right and
        // 3 wrong.
        friend.AnswerInClass("RWWRW");
        _play.Await<Finish3UI>();

        var rows = teacher.Expect(ToClient.NTF_SC_TEACHER_ROOM_RESULT).RANK_INFO;
        Assert.Equal([("Mina", 5, 0), ("Jun", 2, 3), ("Bo", 0, 3)], rows.Select(row => (row.nick, row.score, row.falseCNT)));
        Assert.Equal(100, _play.Session.Profile.gold);
    }

    [Theory]
    [InlineData(eRoomType.Survival)]
    [InlineData(eRoomType.Run)]
    public void EveryCounterStartsFreshWithItsGame(eRoomType mode)
    {
        var friend = _server.SignIn("Jun").EnterMap();
        _play.EnterField();
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(mode).SetQuiz(4, seconds: 120).Call(_play.Session, friend.Session);
        friend.ComeToClass();
        _play.AwaitScene(mode.ToString());
        // The same window is read in both games, so numbers left from the first would show up in
        // the second.
        var display = _play.Await<DungeonUI>();
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        foreach (var right in (bool[])[true, false, true, true])
            _play.Answer(right);

        // Done before the friend, the student still sees the class's time run.
        _play.Await<FinishUI>();
        _play.Wait(1);
        // The counter tells questions answered, not right ones: one of the four was wrong and it
        // still reads 4.
        Assert.Equal(("4", "4"), (display._count.Text, display._totalCount.Text));
        // Out of 120 seconds some must have passed, so a clock that stopped or was never started
        // falls outside the range.
        Assert.InRange(SecondsShown(display), 100, 115);

        friend.AnswerInClass("RWRR");
        _play.Await<Finish3UI>();
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_STUDENT_READY);
        _play.AwaitGone<Finish3UI>();
        // The reset comes with the ready message, before any new quiz is set.
        Assert.Equal(("0", "0", "00:00"), (display._count.Text, display._totalCount.Text, display._time.Text));

        teacher.SetQuiz(2, seconds: 60).Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        _play.AnswerRight();
        Assert.Equal(("1", "2"), (display._count.Text, display._totalCount.Text));
        Assert.InRange(SecondsShown(display), 50, 58);

        // Turns "01:52" into 112. Text of another shape gives -1, which lies outside both ranges
        // and so fails the test.
        static int SecondsShown(DungeonUI display) => display._time.Text.Split(':') is [var minutes, var seconds]
            ? int.Parse(minutes, CultureInfo.InvariantCulture) * 60 + int.Parse(seconds, CultureInfo.InvariantCulture)
            : -1;
    }

    [Fact]
    public void AGameWhoseTimeHasRunOutTakesNobodyInAndRanksOnlyThoseWhoPlayedIt()
    {
        var friend = _server.SignIn("Jun").EnterMap();
        _play.EnterField();
        // Fifteen seconds and three questions, of which each student answers one, so that time
        // alone ends the game.
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Survival).SetQuiz(3, seconds: 15).Call(_play.Session, friend.Session);
        friend.ComeToClass();
        _play.AwaitScene("Survival");
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        _play.AnswerRight();
        friend.AnswerInClass("R");

        // The student closes the game and signs in again; the time runs out before they are back in the world.
        _play.Session.Close();
        // Signing in stops short of entering the world, which holds the student outside while the
        // game ends.
        _play.SignIn();
        // The friend's finish message is the sign that the time is up; entering before it could
        // still lead into the running game.
        _play.WaitUntil(() => friend.Has(ToClient.NTF_SC_STUDENT_FINISH), seconds: 20);
        _play.StartAs(0);
        // A late call would need a moment to show, so the check waits before stating that none
        // came.
        _play.Wait(6);
        Assert.Equal(("Meadow", false), (Scenes.Current, _play.Shows("TeacherMode_MoveAfteraWhile")));
        // The student gave a right answer but was away at the end, so the ranking leaves them out.
        Assert.Equal(["Jun"], teacher.Expect(ToClient.NTF_SC_TEACHER_ROOM_RESULT).RANK_INFO.Select(row => row.nick));

        // The next game does take the student in.
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_STUDENT_READY);
        _play.See("TeacherMode_MoveAfteraWhile");
        _play.AwaitScene("Survival");
        _play.AwaitMap();
        teacher.SetQuiz(3).Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        _play.AnswerRight();
    }

    /// <summary>
    /// Bots alone play here, and the test moves the server's clock by hand, so the call can be left
    /// open across the exact end of the game.
    /// </summary>
    [Fact]
    public void AStudentOnTheWayAsTheGameEndsWaitsInTheRoomForTheNextAndIsNotRanked()
    {
        var (stayer, dropout) = (_server.SignIn("Jun").EnterMap(), _server.SignIn("Bo").EnterMap());
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Survival).SetQuiz(3, seconds: 10).Call(stayer.Session, dropout.Session);
        stayer.ComeToClass();
        dropout.ComeToClass();
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        dropout.AnswerInClass("RR").Disconnect();

        // Bo returns on a new session while the game still runs, and is therefore called back in.
        var back = _server.SignIn("Bo").EnterMap();
        _server.Advance(1.5);
        var call = back.Expect(ToClient.NTF_SC_STUDENT_CALL_TEACHER);
        // With the 1.5 seconds before, this passes the limit of ten. Bo accepts the call after
        // that and is still let into the room.
        _server.Advance(10);
        back.Send(ToServer.REQ_CS_STUDENT_ROOM_IN_CLASS, new() { roomIdx = call.roomIdx }).Expect(ToClient.RES_SC_STUDENT_ROOM_IN_CLASS);
        back.Send(ToServer.NTF_CS_TO_START);
        // Leaves time for the ranking to go out, and for anything sent to Bo by mistake to arrive.
        _server.Advance(5);

        Assert.Equal(["Jun"], teacher.Expect(ToClient.NTF_SC_TEACHER_ROOM_RESULT).RANK_INFO.Select(row => row.nick));
        Assert.False(back.Has(ToClient.NTF_SC_STUDENT_ROOM_RESULT));
        Assert.False(back.Has(ToClient.NTF_SC_STUDENT_ROOM_QUIZ_LIST));
    }

    [Fact]
    public void OnlyATeacherRunsAClassAndOnlyTheCalledGetIn()
    {
        var (called, gatecrasher) = (_server.SignIn("Jun").EnterMap(), _server.SignIn("Bo").EnterMap());
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Run).SetQuiz(5).Call(called.Session);
        // Puts aside what has arrived so far, so that the check for unread messages below covers
        // what follows.
        called.ComeToClass().Forget();

        gatecrasher.OpenClass(eRoomType.Run).ExpectRefusal();
        // The room exists, but Bo was not called to it. The answer is the message that ends a
        // class for a student, and Bo stays in the field.
        gatecrasher.Send(ToServer.REQ_CS_STUDENT_ROOM_IN_CLASS, new() { roomIdx = 1 }).Expect(ToClient.NTF_SC_STUDENT_ROOM_END);
        called.Send(ToServer.NTF_CS_TEACHER_ROOM_START).ExpectRefusal();
        teacher.SetQuiz(1000).ExpectRefusal();

        // The game has not started, so an answer brings no reply at all.
        Assert.Empty(called.AnswerInClass("R").Unread);
        Assert.IsType<FieldRoom>(gatecrasher.Session.Room);
    }

    [Fact]
    public void OnTheTeachersTrackEachNamePlateStandsUnderItsKnight()
    {
        // Where real racers are: in lanes, and the more right answers the further ahead.
        (string Nick, float Lane, string Answers)[] racers =
            [("Ann", -1.4f, "RRR"), ("Bo", 0.9f, "RR"), ("Cy", 0.3f, "R"), ("Di", -0.6f, ""), ("Ed", 1.7f, "RRRR"), ("Fay", 1.5f, "RRR")];
        var students = racers.Select(racer => _server.SignIn(racer.Nick).EnterMap()).ToList();
        _play.EnterField(BotClasses.Teacher).TakePortal("Portal_ClassRun");
        _play.Click(_play.Await<GamesetUI>()._ok);
        _play.Click("Class_All");
        _play.Click("Class_Call");
        // Each student starts in a lane of their own; Ann and Di have theirs on the left, the
        // others on the right.
        foreach (var (student, racer) in students.Zip(racers))
            student.ComeToClass().Send(ToServer.NTF_CS_TO_MOVE, new() { vx = racer.Lane });
        _play.Wait(2);
        _play.Click("Class_Start");
        _play.Picture("class/run-teacher-plates-start", settle: 1);
        AssertPlatesUnderKnights("at the start");

        // The second race checks that plates still follow their knights after a new game has put
        // everyone back at the start.
        foreach (var game in (string[])["first", "second"])
        {
            // Bots do not run by themselves, so the test moves them to where their answers would:
            // Ed's four right answers give a Z of -20, while Di stays at 0.
            foreach (var (student, racer) in students.Zip(racers))
                student.AnswerInClass(racer.Answers).Send(ToServer.NTF_CS_TO_MOVE, new() { vx = racer.Lane, vz = -5 * racer.Answers.Length });
            _play.Picture($"class/run-teacher-plates-{game}", settle: 7);
            AssertPlatesUnderKnights($"in the {game} race");
            Assert.True(NamedPlatesShown().ContainsKey("Ed"), $"The leader's plate is hidden in the {game} race.");
            _play.Click("Class_NewGame");
            _play.Click(_play.Await<GamesetUI>()._ok);
            _play.Click("Class_Start");
        }

        // A plate hangs at its knight's feet, and not over a knight in front, which would seem to wear it.
        void AssertPlatesUnderKnights(string when)
        {
            // The plate's top edge must be this close to the feet, and its middle this close to
            // them sideways, in interface units.
            const float Slack = 30;
            var plates = NamedPlatesShown();
            Assert.True(plates.Count >= 2, $"Only {plates.Count} plates show {when}.");
            foreach (var (nick, plate) in plates)
            {
                var knight = _play.ModelOf(nick)!;
                var feet = Playthrough.OnScreen(knight.Position);
                Assert.True(
                    MathF.Abs(plate.Center.X - feet.X) < Slack && MathF.Abs(feet.Y - plate.Max.Y) < Slack,
                    $"{nick}'s plate at {plate} is not under the knight's feet at {feet} {when}.");
                // Racers run towards negative Z, so a knight more than 1 lower is in front. Those
                // nearly level are left out, as neither hides the other.
                var inFront = racers.Select(racer => _play.ModelOf(racer.Nick)!).Where(other => other.Position.Z < knight.Position.Z - 1);
                Assert.False(
                    inFront.Any(other => Playthrough.OnScreenArea(other).Part(new(new(0.25f, 0.2f), Vector2.One)).Overlaps(plate)),
                    $"{nick}'s plate at {plate} lies over a knight in front {when}.");
            }
        }
    }

    [Fact]
    public void ARacerOutOfSightAheadOfTheStudentHasNoPlate()
    {
        var friend = _server.SignIn("Jun").EnterMap();
        _play.EnterField();
        var teacher = _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Run).SetQuiz(10).Call(_play.Session, friend.Session);
        friend.ComeToClass().Send(ToServer.NTF_CS_TO_MOVE, new() { vx = 1.2f });
        _play.AwaitScene("Run");
        teacher.Send(ToServer.NTF_CS_TEACHER_ROOM_START);
        _play.AnswerRight();
        _play.AnswerRight();

        // Behind, the friend is seen up the track, with the plate at the feet.
        _play.Wait(2);
        // Two right answers have put the student ahead of the friend, who has given none yet and
        // must be in view.
        var feet = Playthrough.OnScreen(_play.ModelOf("Jun")!.Position);
        Assert.True(NamedPlatesShown().TryGetValue("Jun", out var plate) && MathF.Abs(plate.Center.X - feet.X) < 30, $"No plate under the friend at {feet}.");

        // Far ahead, the friend has run past the camera and is seen nowhere, so neither is the plate.
        friend.AnswerInClass("RRRRRRR").Send(ToServer.NTF_CS_TO_MOVE, new() { vx = 1.2f, vz = -45 });
        // The Z of a screen point is its depth before the camera, so a value below -20 means well
        // behind it. Such a point can still have an X and Y within the screen, where a plate could
        // wrongly be drawn.
        _play.WaitUntil(() => Camera.Main!.WorldToScreen(_play.ModelOf("Jun")!.Position).Z < -20, seconds: 20, what: "the friend to run past the camera");
        _play.Picture("class/run-student-friend-ahead");
        Assert.False(NamedPlatesShown().ContainsKey("Jun"), $"The friend's plate shows at {NamedPlatesShown().GetValueOrDefault("Jun")}.");
    }

    [Fact]
    public void ATeacherWithoutAQuizSetForTheRoomIsToldSoAndGoesBack()
    {
        _play.EnterField(BotClasses.Teacher);
        // Empties the teacher's list of running quizzes, so the room is entered with nothing to
        // choose from.
        voEntityManager.Instance.Avatar!.GetProperty<voTeacherModeProperty>()!._listRunning.Clear();
        _play.TakePortal("Portal_ClassRun");

        _play.Dismiss("TeacherMode_NoQuizSet");
        WalkAndFight();
    }

    [Fact]
    public void AQuakeShakesOneSideOfTheTrackAndCarriesItsProps()
    {
        // The race is not started, which leaves the track at rest but for the quake.
        _server.SignIn(BotClasses.Teacher).OpenClass(eRoomType.Run).SetQuiz(3).Call(_play.EnterField().Session);
        _play.AwaitScene("Run");
        var race = RunningGameManager.Instance;
        var tile = race.scr_runningGameGroundManager.Object.GetAllBelow<RunningGameGround>().First(tile => tile.Object.IsActiveInScene);
        var (left, right) = (tile.Object.Children.First(piece => piece.Name.Contains("Left")), tile.Object.Children.First(piece => !piece.Name.Contains("Left")));
        // The prop must stand on the side that will rise and be free to move.
        var carried = race.scr_runningGamePropManager.Object.GetAllBelow<RunningGameProp>()
            .First(prop => !prop._left && !prop._disableXMove && prop.Object.LocalPosition.Z < race._objZLimite - 1);

        race.scr_runningGameGroundManager.Quake(b_left: true);
        _play.Wait(0.1f);
        // With b_left true, the piece named Left stays at height 0 and the other one rises. The
        // prop has to be at exactly the same height, or it would sink into the ground or float.
        Assert.Equal((0, true), (left.LocalPosition.Y, right.LocalPosition.Y > 0));
        Assert.Equal(right.LocalPosition.Y, carried.Object.LocalPosition.Y);

        // The quake ends by itself within this second, and both sides must be back at 0.
        _play.Wait(1);
        Assert.Equal((0, 0), (left.LocalPosition.Y, right.LocalPosition.Y));
    }

    /// <summary>
    /// Works the open settings window by its buttons and confirms it. Five presses shorten the
    /// time, so a game that runs to its end stays quick; three presses on the questions leave the
    /// five that the big class test counts on.
    /// </summary>
    void SetQuiz(int lessQuestions, string? picture = null)
    {
        for (var press = 0; press < 5; press++)
            _play.Click("Class_Time_Less");
        for (var press = 0; press < lessQuestions; press++)
            _play.Click("Class_Questions_Less");
        if (picture is not null)
            _play.PictureInEveryLanguage(picture);
        _play.Click(_play.Await<GamesetUI>()._ok);
    }

    /// <summary>The name plates drawn, each as the smallest rectangle around what it shows.</summary>
    static List<Rect> PlatesShown() => [.. NamedPlatesShown().Values];

    /// <summary>
    /// Collects the widgets under each character's info part that are more than faintly visible,
    /// and joins their rectangles into one for each character. The name is the key, so two plates
    /// with the same name would throw.
    /// </summary>
    static Dictionary<string, Rect> NamedPlatesShown() => Interface.ListShown()
        .Where(shown => shown is { What: Widget, Alpha: > 0.05f } && shown.What.Object.GetAbove<CharacterHud>() is { } hud && shown.What.Object.IsWithin(hud._info))
        .GroupBy(shown => shown.What.Object.GetAbove<CharacterHud>()!)
        .ToDictionary(plate => plate.Key._name.Text, plate => plate.Select(shown => ((Widget)shown.What).Bounds).Aggregate((all, one) => all.Union(one)));

    /// <summary>
    /// Finds the button by the method it calls, and fails unless exactly one in the window calls
    /// it.
    /// </summary>
    void ClickBoundTo(Component window, string method) =>
        _play.Click(window.Object.GetAllBelow<Button>().Single(button => button.OnClick.Calls.Any(call => call.Method == method)));

    /// <summary>
    /// The closing check of several tests: back in the Meadow, walking and a whole battle must
    /// work, so nothing of the class may still hold the controls.
    /// </summary>
    void WalkAndFight()
    {
        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        _play.WalkTo(0);
        _play.Fight();
    }
}
