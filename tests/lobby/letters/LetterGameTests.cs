/*
 * Plays the letter game from the player's side: a Playthrough presses keys, clicks and drags in
 * the client, while bots act as the other members by sending messages. Most tests call Start, wait
 * with AwaitLetterGame until the opening window has gone, and then compare carts, windows, models
 * and gold with what the match holds. Tell bypasses the game's rules and pushes a chosen message
 * from the server to the client. LeaveRoom and BackToField end a test by checking that the game
 * left nothing on the avatar. xUnit builds a new instance for each test, so the playthrough in
 * _play is not shared between them.
 */
namespace Lexivo.Tests;

public sealed class LetterGameTests : IDisposable
{
    /// <summary>
    /// Seconds to let pass before working on a word. Right after a team completes one, the server
    /// answers -1 to a letter for the next, as LetterRulesTests shows, so a shorter wait would make
    /// correct letters fail.
    /// </summary>
    const float CartChange = 4;

    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void The_leader_spells_every_word_by_keys_and_is_paid_what_the_window_shows()
    {
        // Read before the match, because the payout check below compares the new balance with this
        // one plus both amounts in the window.
        var gold = _play.Session.Profile.gold;
        var bo = Start(leads: true, "Bo")[0];
        _play.Picture("letters/line-up", settle: 1);
        _play.AwaitLetterGame();

        foreach (var word in Enumerable.Range(0, LetterMatch.Words).Select(index => bo.Word(index)))
        {
            _play.Wait(CartChange);
            // The cart must have been cleared for the new word and have one slot per letter: a
            // five-letter word gives "_____".
            Assert.Equal(new string('_', word.Length), _play.LettersOn(Teams.A));
            foreach (var letter in word)
                _play.Deliver(letter);
            Assert.Equal(word, _play.LettersOn(Teams.A));
        }

        var window = _play.Await<WinClassExamUI>();
        _play.Picture("letters/win", settle: 2);
        Assert.Equal(gold + int.Parse(window._reward.Text) + int.Parse(window._bonus.Text), _play.Session.Profile.gold);
        Assert.StartsWith("Letter_", window._icon.SpriteName);

        _play.Click("Ok");
        _play.AwaitLobbyRoom();
        // The second round needs Bo back in the room before the start. Bo is the whole other team,
        // so his disconnect ends the match as a win. The player is holding 'A' at that moment,
        // which lets BackToField check that a carried letter does not follow the avatar out.
        bo.ReturnToRoom();
        _play.StartMatch();
        _play.AwaitLetterGame();
        _play.Deliver(bo.Word(0)[0]);
        _play.Fetch('A');
        bo.Disconnect();
        _play.Await<WinClassExamUI>();
        Assert.Null(_play.ModelOf("Bo"));
        _play.Click("Ok");
        LeaveRoom(rank: 2);
    }

    [Fact]
    public void A_guest_makes_every_mistake_while_the_other_team_wins()
    {
        var bots = Start(leads: false, "Ann", "Cy", "Di");
        // Members alternate between the teams and the guest comes second, so Ann and Cy play for
        // A, the player and Di for B.
        var (ann, di, word) = (bots[0], bots[2], bots[0].Word(0));
        _play.AwaitLetterGame();
        Assert.NotNull(_play.Await<ClassExamUI>()._rightQuizImage.Sprite);

        ann.PickUp(word[0]).Send(ToServer.NTF_CS_TO_MOVE, new() { vx = -2, vz = -2 });
        // Di leaves the slot at its default of 0, and the server picks the real one. The cart
        // check below therefore trims the underscores and compares the letter alone.
        di.PickUp(word[1]).Drop(word[1], 0);
        _play.WalkToLetter('Q');
        _play.PictureInEveryLanguage("letters/reach", settle: 1);
        Assert.Equal(new Vector3(-2, 0, -2), _play.ModelOf("Ann")!.Position);
        Assert.Equal($"{word[0]}", _play.ModelOf("Ann")!.Require<CheckLiftObject>()._instanceLatter!.Name);
        Assert.Equal($"{word[1]}", _play.LettersOn(Teams.B).Trim('_'));

        _play.Click("Letters_Action");
        _play.Wait(0.5f);
        // This is the other team's cart, so the key brings the message about the wrong board
        // instead of a verdict.
        _play.WalkToCart(Teams.A);
        _play.Press(Key.Space);
        _play.See("MiniGame_IncorrectBoard");
        _play.Picture("letters/wrong-cart");
        _play.AwaitGone<SystemMessageUI>(seconds: 2);
        _play.WalkToLetter('E');
        _play.PictureInEveryLanguage("letters/carry");
        _play.Press(Key.Space);
        _play.WaitUntil(() => _play.Hands._instanceLatter is null);
        // Putting the letter down away from a cart is announced to the others. Mina is none of the
        // bots, so the notice can only concern the player.
        Assert.Equal("Mina", ann.Expect(ToClient.NTF_SC_MINIGAME_SIGN_WORD_OFF).nick);

        _play.Deliver('Q');
        _play.Deliver(word[0]);
        _play.Picture("letters/placed", settle: 0.2f);
        // Shows that 'Q' was refused: of the two deliveries only word[0] was added, next to Di's
        // word[1]. With "CAT" the cart reads "CA_", trimmed to "CA".
        Assert.Equal(word[..2], _play.LettersOn(Teams.B).Trim('_'));

        // Ann starts again from word 0, since each team fills its own cart and what B has placed
        // does not count for A. The two steps after each word let the client take in the last
        // letter before its cart is read.
        for (var index = 0; index < LetterMatch.Words; index++)
        {
            _play.Wait(CartChange);
            ann.Spell(index);
            _play.Step(2);
            Assert.Equal(ann.Word(index), _play.LettersOn(Teams.A));
        }

        _play.Await<LoseClassExamUI>();
        _play.Picture("letters/lose", settle: 2);
        _play.Click("Ok");
        LeaveRoom();
    }

    [Fact]
    public void The_game_goes_on_without_a_guest_and_ends_without_its_leader()
    {
        var bots = Start(leads: false, "Ann", "Cy", "Di");
        _play.AwaitLetterGame();
        // Di leaves with a letter in hand. The player still holds team B, so the match goes on and
        // the walk to the cart must still work.
        bots[2].PickUp('B');
        _play.Fetch('A');
        bots[2].Disconnect();
        _play.WalkToCart(Teams.B);
        Assert.Null(_play.ModelOf("Di"));

        // Cy is still there for team A, so it is the loss of the leader, not an empty team, that
        // closes the room.
        bots[0].Disconnect();
        _play.Acknowledge("MiniGame_LeaderOut");
        _play.Acknowledge("Lobby_Popup_RoomJoinFailed_NoRoom");
        BackToField();
    }

    [Fact]
    public void The_stick_steers_and_the_clock_ends_the_game()
    {
        Start(leads: true, "Bo");
        _play.AwaitLetterGame();
        var before = _play.AvatarModel.Position;
        // A drag of 160 to the right with no change in height, so the avatar must gain on X.
        _play.Drag(new(-560, -280), new(-400, -280), frames: 30);
        Assert.True(_play.AvatarModel.Position.X > before.X + 1);

        // Longer frames get through the time limit in fewer steps. The wait stops two seconds
        // short of the limit, and the window then has six seconds to appear. Nobody has placed a
        // letter, and the player sees a match without a winner as lost.
        _play.FrameLength = 0.1f;
        _play.Wait(LetterDrop.TimeLimitSeconds - 2);
        _play.Await<LoseClassExamUI>(seconds: 6);
    }

    [Fact]
    public void The_hero_walks_nowhere_under_the_stick_or_the_action_button_at_any_window_size()
    {
        Start(leads: true, "Bo");
        _play.AwaitLetterGame();
        var stick = Scenes.Find<FloatingJoystick>()!.Ring;
        var action = Scenes.FindAll<Button>().Single(button => button.Object.Name == "Letters_Action").Require<Widget>();

        // The figure, without the ring on the ground, along every edge and into every corner of the yard.
        WalkUntilStopped([Key.Down], () => { });
        // Nothing is checked on these two walks; they only bring the hero to a known corner from
        // which the route starts.
        WalkUntilStopped([Key.Left], () => { });
        _play.Picture("letters/front-corner");

        // Keys in one inner array are held together, so [Left, Down] is a diagonal, and each leg
        // lasts until the hero stops. The next window size starts where the last leg ended.
        Key[][] route = [[Key.Down], [Key.Left], [Key.Up], [Key.Left], [Key.Down], [Key.Right], [Key.Up], [Key.Left, Key.Down], [Key.Right]];
        foreach (var size in (Vector2[])[new(1280, 720), new(1024, 768), new(1920, 1080)])
        {
            Screen.Size = size;
            foreach (var keys in route)
                WalkUntilStopped(keys, () =>
                {
                    var hero = Playthrough.OnScreenArea(_play.AvatarModel.Children[0]);
                    var where = $"the hero at {_play.AvatarModel.Position} ({hero.Min}..{hero.Max}) in a window of {size}";
                    Assert.False(hero.Overlaps(stick.Bounds), $"The stick hides {where}.");
                    Assert.False(hero.Overlaps(action.Bounds), $"The action button hides {where}.");
                    // The intersection equals the hero's area only if all of it is on the screen;
                    // a part beyond the edge would be cut off and make the two differ.
                    Assert.True(Screen.Area.Intersect(hero) == hero, $"The window's edge cuts {where}.");
                });
        }

        // The limits that keep the hero clear of the controls must still leave these letters
        // within reach. The wait inside WalkToLetter is the check.
        foreach (var corner in "ZRIAJS")
            _play.WalkToLetter(corner);
    }

    [Fact]
    public void The_older_messages_play_the_same_game()
    {
        var bo = Start(leads: true, "Bo")[0];
        _play.AwaitLetterGame();
        _play.Fetch('Z');

        // The answer puts the letter overhead, 'Z', into slot 1 of the player's cart. For Bo, 'X'
        // is taken up and put down again, so slot 2 must get 'Y', the letter he holds last.
        Tell(ToClient.RES_SC_NEWMODE_QUIZ_CHECK, new() { stridx = 1 });
        Tell(ToClient.NTF_SC_NEWMODE_WORD_ON, new() { nick = "Bo", word = "X" });
        Tell(ToClient.NTF_SC_NEWMODE_WORD_OFF, new() { nick = "Bo" });
        Tell(ToClient.NTF_SC_NEWMODE_WORD_ON, new() { nick = "Bo", word = "Y" });
        Tell(ToClient.NTF_SC_NEWMODE_QUIZ_CHECK, new() { nick = "Bo", team = Teams.B, stridx = 2 });
        Tell(ToClient.NTF_SC_NEWMODE_NEXT_QUIZ, new() { team = Teams.B, qidx = 2 });
        _play.Wait(1);
        // One second after the notice of the next quiz, B's cart still shows the old letter; the
        // new quiz's text is awaited only afterwards.
        Assert.Equal(("_Z", "__Y"), (_play.LettersOn(Teams.A)[..2], _play.LettersOn(Teams.B)[..3]));

        _play.See(bo.LobbyRoom.Match!.Quiz[2].leftList[1].script);
        Tell(ToClient.NTF_SC_NEWMODE_QUIZ_CHECK_RESULT, new() { WIN = Teams.A, GAMEGOLD = 7 });
        Assert.Equal("7", _play.Await<WinClassExamUI>()._reward.Text);
    }

    [Fact]
    public void Match_notices_bring_their_own_banner_and_wait_for_a_portal()
    {
        Tell(ToClient.NTF_SC_TIMEOVER_MATCH_NEWMODE);
        _play.See("MiniGame_NoRoom");
        _play.AwaitGone<SystemMessageUI>(seconds: 4);

        // A notice that arrives during a portal must be held back, not lost: no banner shows for a
        // second, and it appears once the flag is cleared.
        GameManager.Instance._portaling = true;
        Tell(ToClient.NTF_SC_MATCH_NEWMODE, new() { room = "7" });
        _play.Wait(1);
        Assert.Null(Scenes.Find<SystemMessageUI>());
        GameManager.Instance._portaling = false;
        _play.See("MiniGame_EnterIntoTheRoom", 3);
        _play.See("MiniGame_EnterIntoTheRoom", 1);
    }

    /// <summary>
    /// Holds the keys until the hero has moved less than 0.001 per frame for eleven frames in a
    /// row, then releases them. One still frame is not enough, and any movement sets the count back
    /// to 0. The callback runs on each poll, before the position is compared.
    /// </summary>
    void WalkUntilStopped(Key[] keys, Action everyFrame)
    {
        foreach (var key in keys)
            _play.SetKey(key, down: true);
        // The far-off first position keeps the first poll from counting as a still one.
        var (last, still) = (Vector3.One * float.MaxValue, 0);
        _play.WaitUntil(() =>
        {
            everyFrame();
            still = Vector3.Distance(last, _play.AvatarModel.Position) < 1e-3f ? still + 1 : 0;
            last = _play.AvatarModel.Position;
            return still > 10;
        }, seconds: 20, what: "the hero to stop at an edge");
        foreach (var key in keys)
            _play.SetKey(key, down: false);
    }

    /// <summary>
    /// The type parameter ties the record to its event, so a record of another event does not
    /// compile.
    /// </summary>
    void Tell<T>(WireEvent<T> news, T record) where T : class => _play.Server.SendToGames(news.Name, Json.Serialize(record));

    void Tell(WireSignal signal) => _play.Server.SendToGames(signal.Name, null);

    Bot[] Start(bool leads, params string[] names) => _play.StartGame(GameTypes.Letters, leads, names);

    void LeaveRoom(int? rank = null)
    {
        _play.AwaitLobbyRoom();
        _play.Click("Back");
        BackToField(rank);
    }

    /// <summary>The avatar arrives with its winnings and any new rank, nothing else from the game, and fights as before.</summary>
    void BackToField(int? rank = null)
    {
        _play.AwaitRoomList();
        _play.Click("Back");
        _play.AwaitScene("Meadow");
        _play.AwaitMap();
        if (rank is { } level)
            _play.TakeRankUp(level);
        // The lifting component must be gone, and the model may have no child beyond its own
        // nodes, which a letter left overhead would add.
        Assert.Null(_play.AvatarModel.Get<CheckLiftObject>());
        Assert.Equal(ModelNodes.FirstAttachment, _play.AvatarModel.Children.Length);
        _play.AssertOwnsWhatTheServerSays();
        _play.Fight();
    }
}
