namespace Vesk.Tests;

public class SettingsTests
{
    [Fact]
    public void ChoosingALanguageRelabelsTheOpenPanelAndIsRemembered()
    {
        using var game = OpenSettings();
        Content.Replace("Localization/05Russian", """{"localizationEntries":[{"id":2010,"value":"Настройки"}]}""");

        game.Tap("settings_language_btn");
        game.Tap("russian_select_btn");
        game.Tap("settings_language_panel_btn");

        Assert.True(game.Shows("Настройки"));
        Assert.Equal(7, game.Data.Language);
    }

    /// <summary>A link pays once, and from then on it looks used, after a relaunch as well; it still opens.</summary>
    [Fact]
    public void ASocialLinkPaysOnceEvenAcrossLaunches()
    {
        using var game = OpenSettings();
        var gold = game.Data.GoldCount;
        Assert.False(game.Find<SettingView>().TiktokBtn.LooksUsed);

        game.Tap("settings_tiktok_btn");
        Assert.True(game.Find<SettingView>().TiktokBtn.LooksUsed);
        game.Tap("settings_facebook_btn");
        game.Tap("settings_facebook_btn");
        Assert.Equal(3, game.Host.OpenedPages.Count);

        game.Relaunch().Settle().Open(GameContext.SettingsPanel);
        var settings = game.Find<SettingView>();
        Assert.True(settings.TiktokBtn.LooksUsed && settings.FbBtn.LooksUsed && !settings.InstagramBtn.LooksUsed);
        game.Tap("settings_facebook_btn");
        Assert.Equal(gold + game.Data.TiktokReward + 10, game.Data.GoldCount);
    }

    [Fact]
    public void SaveProgressIsOfferedOnlyAtHomeAndWithTheCloudCopyOn()
    {
        using var game = OpenSettings();
        Assert.True(game.CanTap("settings_save_process_btn"));

        game.Tap("settings_close_btn");
        game.KickOff();
        game.Tap("2d_sim_pause_btn");
        game.Tap("2d_sim_settings_btn");
        Assert.False(game.Find<SettingView>().SaveProcessBtn.Active);

        DataFiles.Write(LocalRemoteConfig.FileName, """{ "is_firestore_active": false }""");
        game.Relaunch().Settle().Open(GameContext.SettingsPanel);
        Assert.False(game.Find<SettingView>().SaveProcessBtn.Active);
    }

    [Fact]
    public void OnlyWebPagesOpenAndThePlayersIdCannotChangeTheAddress()
    {
        using var game = OpenSettings();
        game.Data.PrivacyPolicy = "file:///bin/sh";
        game.Data.SupportLink = "https://example.com/?userId=PLAYERID&version=VERSIYONID";
        game.Data.Id = "a&b=c";

        game.Tap("settings_privacy_btn");
        game.Tap("settings_mail_btn");

        Assert.Equal($"?userId=a%26b%3Dc&version={App.Version}", Assert.Single(game.Host.OpenedPages).Query);
    }

    /// <summary>Where no page can be shown, a link says so rather than do nothing; where one can, it opens.</summary>
    [Theory]
    [InlineData("settings_mail_btn")]
    [InlineData("settings_privacy_btn")]
    [InlineData("settings_tiktok_btn")]
    public void ALinkThatCannotOpenItsPageSaysSo(string link)
    {
        using var game = OpenSettings();
        game.Host.CanOpenPages = false;
        game.Tap(link);
        Assert.True(game.Run(0.5).Shows("This page can't be opened on this device."));
        Assert.Empty(game.Host.OpenedPages);

        game.Run(5);
        game.Host.CanOpenPages = true;
        game.Tap(link);
        Assert.False(game.Run(0.5).Shows("This page can't be opened on this device."));
        Assert.Single(game.Host.OpenedPages);
    }

    /// <summary>
    /// A follow link pays on its first press and its badge goes at once, even where its page cannot open here, which
    /// the toast says, so that the gold it showed is the gold paid; a second press pays nothing and tries the page
    /// again.
    /// </summary>
    [Theory]
    [InlineData("settings_tiktok_btn")]
    [InlineData("settings_facebook_btn")]
    [InlineData("settings_instagram_btn")]
    public void AFollowLinkPaysOnItsFirstPressEvenWhenItsPageCannotOpen(string link)
    {
        using var game = OpenSettings();
        var gold = game.Data.GoldCount;
        var reward = link switch
        {
            "settings_tiktok_btn" => game.Data.TiktokReward,
            "settings_facebook_btn" => game.Data.FBReward,
            _ => game.Data.InstagramReward,
        };
        Assert.True(Tile(game, link).OffersGold);
        game.Host.CanOpenPages = false;

        game.Tap(link);
        Assert.True(game.Run(0.5).Shows("This page can't be opened on this device."));
        var tile = Tile(game, link);
        Assert.Equal((gold + reward, true, false), (game.Data.GoldCount, tile.LooksUsed, tile.OffersGold));
        Assert.Equal(2, Tiles(game).Count(tile => tile.OffersGold));
        Assert.True(game.Run(2).Shows((gold + reward).FormatWithSperator()));

        game.Run(3).Tap(link);
        Assert.True(game.Run(0.5).Shows("This page can't be opened on this device."));
        Assert.Equal((gold + reward, true), (game.Data.GoldCount, Tile(game, link).LooksUsed));
        Assert.Empty(game.Host.OpenedPages);

        static SocialButton[] Tiles(TestGame game)
        {
            var settings = game.Find<SettingView>();
            return [settings.TiktokBtn, settings.FbBtn, settings.InstagramBtn];
        }

        static SocialButton Tile(TestGame game, string link) => Tiles(game).Single(tile => tile.Id == link);
    }

    [Fact]
    public void ALinkInThePlayersOwnSettingsWinsOverTheCopyInTheirSave()
    {
        using var game = TestGame.AtHome(save => save.SupportLink = "https://example.net/help?userId=PLAYERID");
        DataFiles.Write(GameSettings.FileName, """
            { "Links": { "Privacy": "https://example.org/privacy", "community": "https://example.org/page" } }
            """);
        game.Relaunch().Settle().Open(GameContext.SettingsPanel);

        game.Tap("settings_privacy_btn");
        game.Tap("settings_facebook_btn");
        game.Tap("settings_mail_btn");

        Assert.Equal(
            ["https://example.org/privacy", "https://example.org/page", "https://example.net/help"],
            game.Host.OpenedPages.Select(page => page.GetLeftPart(UriPartial.Path)));
    }

    [Fact]
    public void TheAnalyticsKeysAreThoseOfThePlayersOwnSettingsEvenIfTheirSaveNamesOthers()
    {
        using var game = TestGame.AtHome().Close();
        const string Blank = "\"AmplituteApiKey\": \"\"";
        var saved = DataFiles.Read(DataService.FileName)!;
        Assert.Contains(Blank, saved);
        DataFiles.Write(DataService.FileName, saved.Replace(Blank, "\"AmplituteApiKey\": \"from-the-save\""));
        DataFiles.Write(GameSettings.FileName, """{ "AnalyticsKey": "mine", "analyticssecret": "hush" }""");
        game.Start().Settle();

        Assert.Equal(("mine", "hush"), (game.Data.AmplituteApiKey, game.Data.AmplituteSecretKey));
    }

    [Fact]
    public void ADragTellsTheSoundServiceOnceWhenItEnds()
    {
        using var game = OpenSettings();
        var slider = game.Find<SettingView>().MusicSlider;
        var changes = 0;
        VeskBus.Subscribe(SoundEvents.SET_VOLUME_MUSIC, () => changes++);

        game.Drag(slider.PointAt(0.5f), slider.PointAt(0.9f), 1);
        Assert.Equal(0.9f, game.Data.SoundMusicValue, 0.01f);
        Assert.Equal(0, changes);

        game.Run(0.2);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void ToastsComeOneByOneEvenWhileTheGameStandsStill()
    {
        using var game = OpenSettings();
        Time.Scale = 0;

        game.Tap("settings_id_btn");
        Toasts.Show("Second");
        Assert.Equal((Outside.Device.Id, true, false), (App.Clipboard, game.Shows("Copied!"), game.Shows("Second")));

        Assert.True(game.Run(0.4).Shows("Second"));
        Assert.False(game.Run(3).Shows("Second"));
    }

    [Theory]
    [InlineData(1, "navigation_gym_btn")]
    [InlineData(0, "navigation_room_btn")]
    public void AToastAtHomeCoversNoWordsOfTheScreenBeneathIt(int matches, string press)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(matches));
        game.Run(1).Tap(press);
        game.Run(0.5);
        var toast = Assert.Single(game.Shown<IGNotiItem>());
        var words = Spotlight.WordsOf(game.Runtime.Stage, label => !label.IsUnder(toast));
        Assert.DoesNotContain(words, Area.Of(toast).Overlaps);
    }

    /// <summary>
    /// A toast over the settings is whole for as long as it shows, its backing behind its words, until it has gone: it
    /// never lies thinned over the bar beneath the panel, where neither its words nor the bar's could be read, and it
    /// covers none of the bar's words.
    /// </summary>
    [Fact]
    public void AToastOverTheSettingsIsWholeUntilItHasGone()
    {
        using var game = OpenSettings();
        game.Run(0.5);
        Toasts.Show(WebPages.CannotOpen);
        var bar = game.Find<NavigationView>().FindAll<Label>()
            .Where(label => label.ActiveInTree && label.Text.Length > 0).ToArray();
        Assert.NotEmpty(bar);
        var frames = 0;
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            game.Step();
            foreach (var toast in game.Shown<IGNotiItem>())
            {
                frames++;
                Assert.True(toast.AlphaInTree == 1, $"the toast is at {toast.AlphaInTree:0.000} after {frame} frames");
                var covered = bar.Where(label => Area.Of(label, label.TextArea).Overlaps(Area.Of(toast)));
                Assert.Empty(covered.Select(label => label.Text));
            }
        }

        Assert.True(frames > 2 * 60, $"the toast showed for {frames} frames");
        Assert.Empty(game.Shown<IGNotiItem>());
    }

    /// <summary>
    /// A toast lies over no control that a press would reach and no words of the screen beneath it: the settings after
    /// a restore, where the buttons fill the middle, and the home screen and the missions after a locked tab is tapped.
    /// Where every height covers something, as on the home list after three or four matches, whose cards leave gaps
    /// narrower than a toast, it lies over words rather than over a button.
    /// </summary>
    [Theory]
    [InlineData("settings", 1, "settings_restore_btn", true)]
    [InlineData("home", 1, "navigation_gym_btn", true)]
    [InlineData("missions", 1, "navigation_gym_btn", true)]
    [InlineData("home", 3, "navigation_room_btn", false)]
    [InlineData("home", 4, "navigation_room_btn", false)]
    public void AToastCoversNoControlOfTheScreenBeneathIt(string screen, int matches, string press, bool wordsClear)
    {
        using var game = screen == "settings" ? OpenSettings() : TestGame.AtHome(Saves.AfterMatches(matches));
        if (screen == "missions")
        {
            game.Run(1).Tap("navigation_mission_btn");
        }

        game.Run(1.5).Tap(press);
        var seen = 0;
        for (var step = 0; step < 8; step++)
        {
            foreach (var toast in game.Run(0.2).Shown<IGNotiItem>())
            {
                seen++;
                var covered = game.Runtime.Stage.FindAll<Widget>()
                    .Where(widget => widget is IPressable && widget.ActiveInTree && widget.AlphaInTree > 0)
                    .Where(widget => !widget.IsUnder(toast) && Area.Of(widget).Size.X < Stage.CanvasSize.X * 0.6f)
                    .Where(widget => game.Runtime.Stage.WidgetAt(Area.Of(widget).Middle)?.IsUnder(widget) == true)
                    .Where(widget => Area.Of(widget).Overlaps(Area.Of(toast)));
                var words = Spotlight.WordsOf(game.Runtime.Stage, label => !label.IsUnder(toast));
                Assert.Empty(covered.Select(widget => widget.GetType().Name));
                if (wordsClear)
                {
                    Assert.DoesNotContain(words, Area.Of(toast).Overlaps);
                }
            }
        }

        Assert.True(seen > 0, "no toast came up");
    }

    /// <summary>
    /// A toast at home keeps off the fixture cards and the coach's bubble as well as their words, where the pitch
    /// between them has room for it: before the first match, with the roadmap lit and a shut tile tapped, and after a
    /// match with a locked tab tapped.
    /// </summary>
    [Theory]
    [InlineData(-1, "mainmenu_dailylogin_btn")]
    [InlineData(-1, "navigation_mission_btn")]
    [InlineData(1, "navigation_gym_btn")]
    [InlineData(1, "mainmenu_phone_btn")]
    public void AToastAtHomeKeepsOffTheCardsAndTheCoachsBubble(int matches, string press)
    {
        using var game = matches < 0 ? TestGame.Launch(Saves.Onboarded) : TestGame.AtHome(Saves.AfterMatches(matches));
        if (matches < 0)
        {
            game.RunUntil(() => game.Shown<Spotlight>().Any(shown => shown.Step == TutorialName.Roadmap1Btn));
        }

        // Before the first match the shut tiles and tabs are held back from a tap by name, as the roadmap dims them.
        var (home, bar) = (game.Find<MainMenuView>(), game.Find<NavigationView>());
        Widget? shut = press switch
        {
            "mainmenu_dailylogin_btn" when matches < 0 => home.DailyLogin,
            "navigation_mission_btn" when matches < 0 => bar[NavigationTab.Missions],
            _ => null,
        };
        if (shut is null)
        {
            game.Run(1.5).Tap(press);
        }
        else
        {
            game.Run(1.5).TapAt(shut.ScreenPosition);
        }

        var stage = game.Runtime.Stage;
        var seen = 0;
        for (var step = 0; step < 8; step++)
        {
            foreach (var toast in game.Run(0.2).Shown<IGNotiItem>())
            {
                seen++;
                var cards = stage.FindAll<Widget>()
                    .Where(widget => widget.Background is not null && widget is not (IPressable or Label))
                    .Where(widget => widget.FindAll<Label>().Any(label => !string.IsNullOrWhiteSpace(label.Text))
                        && !widget.FindAll<Widget>().Any(inner => inner != widget && inner is IPressable))
                    .Where(widget => widget.ActiveInTree && widget.AlphaInTree > 0 && !widget.IsUnder(toast))
                    .Where(widget => Area.Of(widget) is var area && area.Size.X < Stage.CanvasSize.X * 0.9f
                        && area.Extent < Stage.CanvasSize.X * Stage.CanvasSize.Y / 4)
                    .Where(widget => stage.WidgetAt(Area.Of(widget).Middle) is not { } top
                        || ScreenOf(top) == ScreenOf(widget))
                    .Where(widget => Area.Of(widget).Overlaps(Area.Of(toast)));
                var words = Spotlight.WordsOf(stage, label => !label.IsUnder(toast));
                Assert.Empty(cards.Select(card => $"{card.GetType().Name} {Area.Of(card)} under {Area.Of(toast)}"));
                Assert.DoesNotContain(words, Area.Of(toast).Overlaps);
            }
        }

        Assert.True(seen > 0, "no toast came up");
    }

    /// <summary>
    /// A toast hides none of the pictures that say something on the screen beneath it: the prizes of the daily rewards
    /// after one is claimed, and the crests and cards of the home screen after a locked tab is tapped.
    /// </summary>
    [Theory]
    [InlineData("daily", 4, "daily_login_day_ 01_btn")]
    [InlineData("home", 3, "navigation_room_btn")]
    [InlineData("home", 4, "navigation_room_btn")]
    [InlineData("home", 1, "navigation_gym_btn")]
    public void AToastCoversNoPictureOfTheScreenBeneathIt(string screen, int matches, string press)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(matches));
        if (screen == "daily")
        {
            game.Run(1).Tap("mainmenu_dailylogin_btn");
        }

        game.Run(1.5).Tap(press);
        var seen = 0;
        for (var step = 0; step < 8; step++)
        {
            foreach (var toast in game.Run(0.2).Shown<IGNotiItem>())
            {
                seen++;
                var stage = game.Runtime.Stage;
                var hidden = stage.FindAll<Picture>()
                    .Where(picture => picture.Art is not null && picture.ActiveInTree && picture.AlphaInTree > 0)
                    .Where(picture => !picture.IsUnder(toast) && Area.Of(picture).Extent > 0)
                    .Where(picture => Area.Of(picture).Size.Y < Stage.CanvasSize.Y * 0.6f)
                    .Where(picture => Area.Of(picture).Size.X < Stage.CanvasSize.X * 0.9f)
                    .Where(picture => stage.WidgetAt(Area.Of(picture).Middle) is not { } top
                        || ScreenOf(top) == ScreenOf(picture))
                    .Where(picture => Area.Of(picture).Overlaps(Area.Of(toast)));
                Assert.Empty(hidden.Select(picture => $"{Area.Of(picture)}"));
            }
        }

        Assert.True(seen > 0, "no toast came up");
    }

    /// <summary>
    /// A popup opened while a toast shows is not covered by it either: the toast moves off the piggy bank's bar and
    /// words and the settings' buttons, and gives way to the season pass, which has no room for it.
    /// </summary>
    [Theory]
    [InlineData("mainmenu_phone_btn", "mainmenu_piggybank_btn")]
    [InlineData("mainmenu_phone_btn", "mainmenu_settings_btn")]
    [InlineData("navigation_room_btn", "mainmenu_piggybank_btn")]
    [InlineData("mainmenu_phone_btn", "mainmenu_seasonpass_btn")]
    public void AToastCoversNothingOfAPopupOpenedWhileItShows(string press, string open)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(3) + (save => save.CurrentPiggyBankValue = 513));
        game.Run(1.5).Tap(press);
        game.Run(0.5).Tap(open);
        var stage = game.Runtime.Stage;
        for (var step = 0; step < 12; step++)
        {
            foreach (var toast in game.Run(0.2).Shown<IGNotiItem>())
            {
                bool Seen(Widget widget) => widget.ActiveInTree && widget.AlphaInTree > 0 && !widget.IsUnder(toast)
                    && stage.WidgetAt(Area.Of(widget).Middle) is { } top && ScreenOf(top) == ScreenOf(widget);
                var covered = stage.FindAll<Widget>()
                    .Where(widget => widget is IPressable or Label or Picture { Art: not null } && Seen(widget))
                    .Where(widget => Area.Of(widget).Size is var size && size.X < Stage.CanvasSize.X * 0.9f
                        && !(size.X > Stage.CanvasSize.X * 0.6f && size.Y > Stage.CanvasSize.Y * 0.6f))
                    .Where(widget => widget is not Label label || !string.IsNullOrWhiteSpace(label.Text))
                    .Where(widget => (widget is Label label ? Area.Of(label, label.TextArea) : Area.Of(widget))
                        .Overlaps(Area.Of(toast)));
                Assert.Empty(covered.Select(widget => $"{widget.GetType().Name} {Area.Of(widget)}"));
            }
        }

        Assert.NotEqual(GameContext.MainMenu, game.Context);
    }

    private static Node ScreenOf(Node node) => node.Parent is { Parent: not null } parent ? ScreenOf(parent) : node;

    /// <summary>The missions have words from top to bottom, and too little room between them for two toasts.</summary>
    [Fact]
    public void ToastsForLockedTabsTappedQuicklyCoverNoWordsOfTheMissions()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        game.Run(1).Tap("navigation_mission_btn");
        game.Run(1.5).Tap("navigation_gym_btn");
        game.Tap("navigation_room_btn");
        var shown = new HashSet<string>();
        for (var step = 0; step < 10; step++)
        {
            foreach (var toast in game.Run(0.2).Shown<IGNotiItem>())
            {
                var words = Spotlight.WordsOf(game.Runtime.Stage, label => !label.IsUnder(toast));
                Assert.DoesNotContain(words, Area.Of(toast).Overlaps);
                shown.UnionWith(toast.FindAll<Label>().Select(label => label.Text));
            }
        }

        Assert.Contains(GatingTexts.PlayToUnlock.With(2), shown);
        Assert.Contains(GatingTexts.PlayToUnlock.With(5), shown);
    }

    /// <summary>
    /// Two locked things tapped one after the other at home, where no height has room for two toasts: the newer
    /// replaces the older rather than stand over the tab bar, and neither covers the other's words.
    /// </summary>
    [Theory]
    [InlineData("mainmenu_phone_btn", "navigation_gym_btn")]
    [InlineData("navigation_gym_btn", "navigation_room_btn")]
    public void ToastsForTwoLockedThingsAtHomeCoverNoControlAndNoWords(string first, string second)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(1));
        game.Run(1.5).Tap(first);
        var seen = game.Run(0.4).Shown<IGNotiItem>().Select(toast => toast.Message).ToHashSet();
        game.Tap(second);
        var stage = game.Runtime.Stage;
        for (var step = 0; step < 10; step++)
        {
            foreach (var toast in game.Run(0.2).Shown<IGNotiItem>())
            {
                seen.Add(toast.Message);
                var covered = stage.FindAll<Widget>()
                    .Where(widget => widget is IPressable && widget.ActiveInTree && widget.AlphaInTree > 0)
                    .Where(widget => !widget.IsUnder(toast) && Area.Of(widget).Size.X < Stage.CanvasSize.X * 0.6f)
                    .Where(widget => stage.WidgetAt(Area.Of(widget).Middle)?.IsUnder(widget) == true)
                    .Where(widget => Area.Of(widget).Overlaps(Area.Of(toast)));
                var words = Spotlight.WordsOf(stage, label => !label.IsUnder(toast));
                Assert.Empty(covered.Select(widget => widget.GetType().Name));
                Assert.DoesNotContain(words, Area.Of(toast).Overlaps);
            }
        }

        Assert.Equal(2, seen.Count);
    }

    private static TestGame OpenSettings()
    {
        var game = TestGame.AtHome();
        game.Open(GameContext.SettingsPanel);
        return game;
    }
}
