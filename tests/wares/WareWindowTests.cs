/*
 * Plays the shop, inventory and collection windows by clicking through a launched client against a
 * test server. The trading tests arrange the player's goods, trade through the windows and then
 * compare screen, client and server with AssertOwnsWhatTheServerSays. Writing to Session changes
 * the server's side alone, which is how a test makes the client act on outdated figures. Further
 * tests follow what is drawn ahead, the preview model, the gold tally and the number formats.
 * Playthroughs are made inside the tests, not in a field, since their starting states differ.
 */
using Lexivo.Desktop;

namespace Lexivo.Tests;

/// <summary>The shop, the inventory and the collection, played from the field.</summary>
public sealed class WareWindowTests
{
    const int CloudWings = 201, LetterA = 401;

    /// <summary>
    /// One story told across a server restart, with Jun as a second player who watches. The first
    /// playthrough has a block of its own so that it is disposed before the server restarts.
    /// </summary>
    [Fact]
    public void WingsAreEarnedBoughtWornSeenByOthersKeptOverARestartTakenOffAndSold()
    {
        const int Price = 300;
        // Declared before the server and so disposed after it, because the server keeps its data
        // there over the restart.
        using var folder = new ScratchFolder();
        using var server = new TestServer(new() { DataFolder = folder.Path });
        using (var play = Playthrough.Launch(server: server).EnterField())
        {
            for (var battles = 0; play.Session.Profile.gold < Price; battles++)
            {
                // Six battles are allowed. The check fails when a seventh would be needed, where
                // the loop might otherwise never end.
                Assert.True(battles < 6, "The first wings should be a few battles away.");
                play.Fight();
            }

            var savings = play.Session.Profile.gold;
            // Jun enters the map before the wings are put on, so as to be told of the change.
            var jun = server.SignIn("Jun").EnterMap();
            play.Click("Menu_Shop");
            play.Click("Wares_Wings");
            play.Click("Wing_Cloud");
            play.Trade("Shop_Buy");
            play.See("Shop_Complete_ToBuyItem", "Cloud Wings");
            play.Click("Ok");
            Assert.Equal(savings - Price, play.Session.Profile.gold);
            play.AssertOwnsWhatTheServerSays();
            play.Click("Close");

            play.Click("Menu_Bag");
            play.Click("Wares_Wings");
            play.Click("Wing_Cloud");
            play.Trade("Inventory_PutOn");
            play.AssertOwnsWhatTheServerSays();
            Assert.True(HasWings(play.AvatarModel));
            // More than one change may have come in; only the newest has to show the wings.
            Assert.Equal(CloudWings, jun.TakeAll(ToClient.NTF_SC_USER_CHARACTER_CHANGE)[^1].Wings);
            play.Click("Close");
            play.Picture("wares/worn");
        }

        server.Restart();
        using var later = Playthrough.Launch(server: server).EnterField();
        // Jun signs in anew on the restarted server, again before the wings come off.
        var witness = server.SignIn("Jun").EnterMap();
        later.AssertOwnsWhatTheServerSays();
        Assert.True(HasWings(later.AvatarModel));

        later.Click("Menu_Bag");
        later.Click("Wares_Wings");
        later.Trade("Inventory_TakeOff");
        Assert.False(HasWings(later.AvatarModel));
        // 0 means that no wings are worn.
        Assert.Equal(0, witness.Expect(ToClient.NTF_SC_USER_CHARACTER_CHANGE).Wings);

        var gold = later.Session.Profile.gold;
        later.Click("Wing_Cloud");
        later.Trade("Wares_Sell");
        later.See("Inventory_Empty");
        // Resale is a tenth of the price, so 300 gives 30.
        Assert.Equal(gold + Price / 10, later.Session.Profile.gold);
        later.AssertOwnsWhatTheServerSays();
    }

    /// <summary>
    /// The 500 gold pays for the cloud wings but not for the butterfly ones. The obstacles are
    /// shown and dismissed one after another in the same window, and the purchase at the end proves
    /// that it still works.
    /// </summary>
    [Fact]
    public void TheShopSaysWhatStandsInTheWayAndStaysUsable()
    {
        using var play = Playthrough.Launch().EnterFieldWith(player => player.Profile.gold = 500);
        play.Click("Menu_Shop");
        // Nothing is picked first, because the shop opens on a hero that the player already owns.
        play.Click("Shop_Buy");
        play.Dismiss("Shop_You_Have_It_Already");
        play.Click("Hero_Astronaut");
        play.Click("Shop_Buy");
        play.Dismiss("Shop_LackOfDiamond");

        play.Click("Wares_Wings");
        Assert.False(play.CanClick("Shop_Buy"), "The hero of the last tab is no longer picked.");

        play.Click("Wing_Butterfly");
        play.Click("Shop_Buy");
        play.Dismiss("Shop_LackOfGold");

        play.Click("Wing_Frost");
        play.Click("Shop_Buy");
        play.See("Shop_LevelNeeded", "Explorer", 4);
        play.PictureInEveryLanguage("wares/shop-level");
        // Changed while the message is open, which must rewrite both the sentence and the name put
        // into it.
        voTableUtils.Language = eLanguage.Kor;
        Assert.True(play.Shows("Shop_LevelNeeded", "탐험가", 4), "The grade's name follows the language.");
        voTableUtils.Language = eLanguage.Eng;
        play.Click("Ok");

        play.Click("Wing_Cloud");
        play.Click("Shop_Buy");
        play.Click("Cancel");
        // The gold is taken on the server only. The client still counts 500, so it asks its
        // question and sends the request, and the refusal comes from the server.
        play.Session.Profile.gold = 0;
        play.Click("Shop_Buy");
        play.Click("Ok");
        play.Dismiss("ErrorCode : 403");

        play.Session.Profile.gold = 500;
        play.Trade("Shop_Buy");
        play.AssertOwnsWhatTheServerSays();
    }

    [Fact]
    public void AnotherHeroIsDressedChosenAndSold()
    {
        using var play = Playthrough.Launch().EnterFieldWith(player => player.GiveItem(CloudWings));
        play.Click("Menu_Bag");
        // The bag opens on the hero in use, who can be neither sold nor chosen again.
        Assert.False(play.CanClick("Wares_Sell") || play.CanClick("Inventory_Use"));

        play.Click("Hero_Knight");
        play.Click("Wares_Wings");
        play.Click("Wing_Cloud");
        play.Trade("Inventory_PutOn");
        // The wings went to the knight while the wizard is still the avatar, so the field shows
        // none yet.
        Assert.False(HasWings(play.AvatarModel));

        play.Click("Wares_Heroes");
        Choose("Knight");
        Assert.True(HasWings(play.AvatarModel));
        play.Click("Hero_Wizard");
        // The knight has to be out of use before he can be sold, as the server refuses to sell the
        // hero in use.
        Choose("Wizard");

        play.Click("Hero_Knight");
        play.Trade("Wares_Sell");
        play.AssertOwnsWhatTheServerSays();
        Assert.Equal("Hero_Wizard", Assert.Single(Scenes.FindAll<InventoryItem>())._name._id);

        // The avatar now has a model that the preview has used, and must still be alive.
        play.Click("Close");
        Assert.All(play.AvatarModel.Components, component => Assert.True(component.Enabled, $"{component} is off."));
        play.AwaitMap();

        // Both dialogs are closed here, the question and then the news of the change, so the bag
        // is free for the next click.
        void Choose(string hero)
        {
            play.Click("Inventory_Use");
            play.Click("Ok");
            play.See("InventoryUI_CharacterChanged", hero);
            play.Click("Ok");
        }
    }

    [Fact]
    public void TheSellCountStaysWithinWhatIsHeldAndARefusedSaleFreesTheWindow()
    {
        using var play = Playthrough.Launch().EnterFieldWith(player => player.GiveItem(LetterA, 5));
        play.Click("Menu_Bag");
        play.Click("Wares_Letters");
        play.Click("A");
        var count = play.Await<InventoryUI>()._sellCount;
        // From 1, Minus stays at 1. Six presses of Plus would make 7 but stop at the 5 held, and
        // two of Minus then give 3.
        foreach (var (button, times, shown) in new[] { ("Minus", 1, "1"), ("Plus", 6, "5"), ("Minus", 2, "3") })
        {
            for (var press = 0; press < times; press++)
                play.Click(button);
            Assert.Equal(shown, count.Text);
        }

        play.Trade("Wares_Sell");
        // Three of five are sold at 10 gold each, and the count falls from 3 to the 2 that are
        // left.
        Assert.Equal(("2", 30), (count.Text, play.Session.Profile.gold));
        play.AssertOwnsWhatTheServerSays();

        // One letter is taken away on the server only. The client still offers 2 where 1 is held,
        // so the sale is refused; after Minus it asks for 1 and succeeds.
        play.Session.Player.TakeItem(LetterA);
        play.Click("Wares_Sell");
        play.PictureInEveryLanguage("wares/bag-sell");
        play.Click("Ok");
        play.Dismiss("Inventory_SaleRefused");
        play.Click("Minus");
        play.Trade("Wares_Sell");
        play.AssertOwnsWhatTheServerSays();
    }

    /// <summary>
    /// Two kinds are caught, two of each. A sale takes one monster, so two sales use up the first
    /// kind and bring 50 gold each.
    /// </summary>
    [Fact]
    public void TheCollectionFiltersAndSellsOneMonsterAtATime()
    {
        using var play = Playthrough.Launch().EnterFieldWith(player => Catch(player, 2, 3));
        play.Click("Menu_Monsters");
        play.See("2/12");
        play.See("Monster_Buzzby");

        play.Trade("Wares_Sell");
        Assert.Equal(1, ShownMonsters()[0].Count);
        play.Trade("Wares_Sell");
        play.AssertOwnsWhatTheServerSays();
        Assert.Equal(100, play.Session.Profile.gold);
        // The picked kind is used up, so there is nothing left to sell.
        Assert.False(play.CanClick("Wares_Sell"));

        // Of the 12 kinds only one is still owned, which leaves 11 unowned.
        foreach (var (filter, cells) in new[] { ("Collection_All", 12), ("Collection_Unowned", 11), ("Collection_Own", 1) })
        {
            play.Click(filter);
            Assert.Equal(cells, ShownMonsters().Count);
        }

        // Cells that the filter hides are not running and are left out.
        static List<MonsterCollectionItem> ShownMonsters() =>
            [.. Scenes.FindAll<MonsterCollectionItem>().Where(cell => cell.IsRunning)];
    }

    [Fact]
    public void TheFiguresThatTheWindowsOpenWithAndNoOthersAreDrawnAheadOnTheFirstMap()
    {
        using var play = Playthrough.Launch().EnterFieldWith(player => Catch(player, 2, 3));
        play.Wait(1);

        // Nothing draws here, so whatever the game has asked to be drawn ahead is still waiting. The preview's surface is
        // asked for too, which the next test follows.
        var ahead = Visuals.Current.Soon.Where(texture => texture is not RenderTexture).ToHashSet();
        // A set, since a figure that appears in more than one window is to be counted once.
        HashSet<Sprite> shown = [];
        foreach (var window in (string[])["Menu_Shop", "Menu_Bag", "Menu_Monsters"])
        {
            play.Click(window);
            var figures = Scenes.FindAll<WareCell>().Where(cell => cell.IsRunning).Select(cell => cell._icon.Sprite!).ToList();
            Assert.NotEmpty(figures);
            Assert.All(figures, figure => Assert.Contains(figure, ahead));
            shown.UnionWith(figures);
            play.Click("Close");
        }
        // The loop proved that the figures shown were asked for ahead. Equal counts then rule out
        // any that were asked for but not shown.
        Assert.Equal(shown.Count, ahead.Count);
    }

    [Fact]
    public void EveryPreviewDrawsIntoOneSurfaceThatIsMadeOnTheFirstMapBeforeAnyWindowOpens()
    {
        using var play = Playthrough.Launch().EnterField();
        // A playthrough draws nothing by itself, so without this no surface would be made or
        // counted.
        play.DrawEachFrame = _ => Photographer.Draw();
        var before = DrawingCounts.RenderTargets;
        play.Wait(1);
        Assert.Equal(1, DrawingCounts.RenderTargets - before);

        // The windows come round twice, so a surface made anew on reopening would be counted too.
        foreach (var window in (string[])["Menu_Shop", "Menu_Bag", "Menu_Monsters", "Menu_Shop", "Menu_Bag", "Menu_Monsters"])
        {
            play.Click(window);
            play.Await<ModelPreview>();
            play.Wait(0.5f);
            play.Click("Close");
            // The old preview has to be gone before the next window opens, or two could be alive
            // at once.
            play.AwaitGone<ModelPreview>();
            play.Step();
        }
        Assert.Equal(1, DrawingCounts.RenderTargets - before);
    }

    [Fact]
    public void ThePreviewTurnsUnderADragAnswersATapAndLeavesNothingBehind()
    {
        using var play = Playthrough.Launch().EnterField();
        play.Click("Menu_Shop");
        play.Wait(0.3f);
        var preview = play.Await<ModelPreview>();
        var (model, middle) = (preview._model!, Playthrough.CenterOf(preview));
        var animator = model.GetBelow<Animator>()!;

        // This drag has no sideways motion; the turn expected below comes from the next one alone.
        play.Drag(middle + new Vector2(0, 330), middle);
        // The 100 are screen pixels, converted to interface units, so the distance stays the same
        // at any interface scale.
        play.Drag(middle, Screen.ToInterface(Screen.ToPixels(middle) + new Vector2(100, 0)), frames: 20);
        // Adding 360 and taking the remainder brings a negative angle into range: -30 reads as
        // 330.
        Assert.Equal(330, (model.LocalAngles.Y + 360) % 360, tolerance: 0.5);
        // A drag must not count as a tap, which would start the Selected animation.
        Assert.Equal((int)ePlayerAnimation.Idle, animator.GetInteger(Game.Windows.AnimationParameter));

        play.ClickAt(middle);
        Assert.Equal((int)ePlayerAnimation.Selected, animator.GetInteger(Game.Windows.AnimationParameter));

        play.Click("Close");
        Assert.False(model.Exists());
        Assert.DoesNotContain(Scenes.FindAll<Camera>(), camera => camera.Object.Name == "RenderCamera");
    }

    /// <summary>
    /// Counting starts at 100, and 103 is reached in three steps. For the lower 7 only the final
    /// two-digit form is checked. 5000 is too far: after 60 steps of one the text is at 160, and
    /// from there it jumps to the end.
    /// </summary>
    [Theory]
    [InlineData(103, "100 101 102 103")]
    [InlineData(7, "07")]
    [InlineData(5000, "159 160 5,000")]
    public void GoldClimbsByOneAFrameForAtMostASecond(int target, string lastShown)
    {
        using var play = Playthrough.OnStage();
        var label = Lexivo.Content.Kit.Value(out _, 200).Clone(play.UIRoot).Require<Label>();
        var tally = new Tally(label);
        play.Step();
        tally.Show(100);
        tally.CountTo(target);

        List<string> shown = [];
        // 90 frames outlast the second that counting may take. The text is read before the step,
        // so the starting 100 is in the list, and Distinct drops the repeats while the label
        // stands still.
        for (var frame = 0; frame < 90; frame++, play.Step())
            shown.Add(label.Text);
        Assert.EndsWith(lastShown, string.Join(' ', shown.Distinct()));
    }

    // Under systems that write their numbers otherwise, or with spaces that no font has. The builder costs 1200 gold and the
    // wizard runs at 3.5; both are written again when the language changes with the shop open.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("vi-VN")]
    [InlineData("ko-KR")]
    [InlineData("")]
    public void TheShopWritesNumbersAsItsLanguageDoesWhateverTheSystemsLocale(string locale)
    {
        using var play = Playthrough.Launch(locale: locale).EnterField();
        play.Click("Menu_Shop");
        play.Click("Hero_Wizard");

        // Only Vietnamese swaps the marks, giving 1.200 and 3,5. Under de-DE the system's own
        // format would write the English numbers that way too, which the expected texts rule out.
        foreach (var (language, price, speed) in (ValueTuple<eLanguage, string, string>[])
            [(eLanguage.Kor, "1,200", "3.5"), (eLanguage.Eng, "1,200", "3.5"), (eLanguage.Chn, "1,200", "3.5"), (eLanguage.Vnm, "1.200", "3,5")])
        {
            voTableUtils.Language = language;
            var texts = play.VisibleTexts();
            Assert.Contains(price, texts);
            // The pattern is fetched in the language just set, so the number must sit inside that
            // language's own wording.
            Assert.Contains(voTableUtils.GetString("Speed").Replace("{0}", speed), texts);
            play.Picture($"wares/shop-numbers-{(locale is "" ? "C" : locale)}.{language}");
        }
    }

    [Fact]
    public void EveryTabIsFitToBeSeen()
    {
        using var play = Playthrough.Launch().EnterFieldWith(player =>
        {
            player.Earn(1250, 12);
            (player.Look.Mark, player.Look.Wings, player.Look.Aura) = (101, 202, 301);
            player.GiveCharacter(5);
            // The counts run from 1 to 3 by id: 402 divides by 3 and gives 1, 403 gives 2 and 401
            // gives 3.
            foreach (var item in Enumerable.Range(LetterA, 26).Concat([102, 103, CloudWings, 203, 205, 302]))
                player.GiveItem(item, 1 + item % 3);
            Catch(player, 1, 2, 5, 9, 12);
        });

        // The picks follow the order of the tabs, and null leaves a tab with what it shows by
        // itself.
        Tour("Menu_Shop", "shop", "Hero_Kitty", null, "Mark_Heart", "Wing_Cloud", "Aura_Star");
        Tour("Menu_Bag", "bag", "Hero_Wizard", "C", null, "Mark_Crown", "Wing_Night", "Aura_Bubble");

        play.Click("Menu_Monsters");
        foreach (var filter in (string[])["Own", "All", "Unowned"])
        {
            play.Click("Collection_" + filter);
            play.PictureInEveryLanguage($"wares/collection-{filter}");
        }

        void Tour(string entry, string name, params string?[] picks)
        {
            play.Click(entry);
            // Zip stops at the shorter side, so a tab without an entry in picks would go
            // unpictured.
            foreach (var (tab, pick) in play.Await<TabbedWindow>()._tabs.Children.Zip(picks))
            {
                play.Click(tab.Require<Toggle>());
                if (pick is not null)
                    play.Click(pick);
                // The prefix is cut off, so the tab Wares_Wings of the shop gives the picture
                // shop-Wings.
                play.PictureInEveryLanguage($"wares/{name}-{tab.Name["Wares_".Length..]}");
            }
            play.Click("Close");
        }
    }

    /// <summary>
    /// Worn wings hang as children of the model's wing slot. A model for which Slot returns null
    /// would throw here, not count as wingless.
    /// </summary>
    static bool HasWings(SceneObject model) => !ModelNodes.Slot(model, eItemType.Wing)!.Children.IsEmpty;

    /// <summary>Two of each.</summary>
    static void Catch(Player player, params int[] monsters) =>
        player.Profile.monIvn.AddRange(
            monsters.Select(id => new MonIvn { mkidx = player.NewInstanceId(), midx = id, mStar = 1, mCount = 2 }));
}
