/*
 * Plays the static bus, and the contexts, logger, level events and button clicks around it, inside
 * a TestGame that a test makes first so that it can count from an empty state. Handlers write into
 * local lists or counters, with values chosen so that a missing, doubled or misplaced call changes
 * the result. A refusal provoked on purpose is announced with Expect, or it fails the game at its
 * next step.
 */
namespace Vesk.Tests;

public class BusTests
{
    /// <summary>
    /// Must stay out of the BusKeys vocabulary: the tests send ints, strings and bare notices under
    /// it, and a declared key refuses what differs from its payload.
    /// </summary>
    private const string Key = "test_events.key";

    [Fact]
    public void UnheardEventsGoOnceAndInOrderToTheFirstSubscriber()
    {
        using var game = new TestGame();
        List<int> first = [], second = [];
        // With no subscriber yet, 1 and 2 wait. The first subscription takes both at once, so the
        // second hears only 3.
        VeskBus.Publish(Key, 1);
        VeskBus.Publish(Key, 2);

        var leaveFirst = VeskBus.Subscribe<int>(Key, first.Add);
        VeskBus.Subscribe<int>(Key, second.Add);
        VeskBus.Publish(Key, 3);
        leaveFirst.Dispose();
        // This second.Add is a new delegate, found only because delegates of the same target and
        // method are equal. Were it missed, 4 would go to second instead of waiting for first.
        VeskBus.Unsubscribe<int>(Key, second.Add);
        VeskBus.Publish(Key, 4);
        VeskBus.Subscribe<int>(Key, first.Add);

        Assert.Equal([1, 2, 3, 4], first);
        Assert.Equal([3], second);
    }

    [Fact]
    public void EachFormReachesOnlyItsOwnSubscribersButTheyShareWhatWentUnheard()
    {
        using var game = new TestGame();
        var notices = 0;
        VeskBus.Subscribe(Key, () => notices++);

        VeskBus.Publish(Key, "payload");
        Assert.Equal(0, notices);

        // The payload that went unheard is handed over now, as a bare notice, and to the newcomer
        // alone: the earlier handler would have made the sum 11.
        VeskBus.Subscribe(Key, () => notices += 10);
        Assert.Equal(10, notices);
    }

    [Fact]
    public void SubscribingTwiceDoublesANoticeButNotAPayload()
    {
        using var game = new TestGame();
        List<string> heard = [];
        Action onNotice = () => heard.Add("notice");
        for (var i = 0; i < 2; i++)
        {
            VeskBus.Subscribe(Key, onNotice);
            // Both turns pass equal delegates. The notice form keeps two entries, the payload form
            // one.
            VeskBus.Subscribe<string>(Key, heard.Add);
        }

        VeskBus.Publish(Key);
        VeskBus.Publish(Key, "payload");

        Assert.Equal(["notice", "notice", "payload"], heard);
    }

    [Fact]
    public void AFailingHandlerOrAWrongPayloadReachesThePublisher()
    {
        using var game = new TestGame();
        VeskBus.Subscribe<int>(Key, _ => throw new TimeoutException());
        VeskBus.Subscribe<int>(Key, _ => Assert.Fail("The walk went on."));

        Assert.Throws<TimeoutException>(() => VeskBus.Publish(Key, 1));
        // Handlers are found by key whatever their payload type, so the string meets the int
        // handlers and fails at the cast before the first can throw its TimeoutException.
        Assert.Throws<InvalidCastException>(() => VeskBus.Publish(Key, "one"));
    }

    [Fact]
    public void AKeyOfTheVocabularyTakesOnlyThePayloadDeclaredBesideIt()
    {
        using var game = new TestGame();
        game.Expect(BusKeys.Refusal);
        List<object> heard = [];
        // The only one of five calls that fits its key. The publishes below fail on a wrong and a
        // missing payload, the later subscriptions on a wrong type: four refusals.
        VeskBus.Subscribe<WhichSound>(SoundEvents.PLAY, sound => heard.Add(sound));

        VeskBus.Publish(SoundEvents.PLAY, "whistle");
        VeskBus.Publish(SoundEvents.PLAY);
        VeskBus.Subscribe<string>(SoundEvents.PLAY, text => heard.Add(text));
        VeskBus.Subscribe<int>(DataEvents.FORCE_SAVE_DATA, number => heard.Add(number));

        Assert.Empty(heard);
        Assert.Equal(4, game.Log.Count(entry => entry.Message.Contains(BusKeys.Refusal)));
        Assert.True(game.HasLogged("[Vesk.LogError] The bus refuses a publish of System.String under SoundEvents.PLAY "
            + "(\"sound_events.play\"), which carries Vesk.Game.Shell.WhichSound."));
        Assert.True(game.HasLogged("a subscription of System.Int32 under DataEvents.FORCE_SAVE_DATA"));
    }

    [Fact]
    public void ARefusalFailsTheGameThatATestPlays()
    {
        var game = new TestGame();
        VeskBus.Publish(SoundEvents.STOP, 1);

        Assert.Throws<GameFailedException>(() => game.Step());
        game.Dispose();
    }

    [Fact]
    public void AKeyThatNobodyHearsIsNotKeptForALaterSubscriber()
    {
        using var game = new TestGame();
        var kept = 0;
        VeskBus.Publish(BoosterEvents.ON_FREEZE_TIME_START);
        // The comparison case: an undeclared key is kept and adds 10. Had the freeze event been
        // kept too, the sum would be 11.
        VeskBus.Publish(Key);

        VeskBus.Subscribe(BoosterEvents.ON_FREEZE_TIME_START, () => kept++);
        VeskBus.Subscribe(Key, () => kept += 10);

        Assert.Equal(10, kept);
    }

    [Fact]
    public void TheLastAnswerCountsExceptForAKeyWithAnArgument()
    {
        using var game = new TestGame();
        Assert.Equal(0, VeskBus.Request<int>(Key));
        Assert.True(game.HasLogged("[Vesk.LogWarning] No handler registered for key " + Key));

        foreach (var answer in new[] { 1, 2 })
        {
            // The handlers capture their own turn's answer, so the number returned tells which
            // registration won: the second for a key or types alone, the first for a key with an
            // argument.
            VeskBus.RegisterRequestHandler(Key, () => answer);
            VeskBus.RegisterRequestHandler<bool, int>(_ => answer);
            VeskBus.RegisterRequestHandler<bool, int>(Key, _ => answer);
        }

        Assert.Equal(2, VeskBus.Request<int>(Key));
        Assert.Equal(2, VeskBus.Request<bool, int>(true));
        Assert.Equal(1, VeskBus.Request<bool, int>(Key, true));
    }

    [Fact]
    public void TheHighestLayerIsOnTopAndALayerHoldsOneContext()
    {
        using var game = new TestGame();
        List<GameContext> tops = [];
        VeskBus.Subscribe<GameContext>(ContextEvents.ON_CONTEXT_CHANGE, tops.Add);

        VeskContext.CreateContext(GameContext.IAPGoldPopup);
        VeskContext.CreateContext(GameContext.LoadingGame);
        // MainMenu takes layer 0 from LoadingGame, so destroying LoadingGame next announces
        // nothing. Five calls thus give four announcements.
        VeskContext.CreateContext(GameContext.MainMenu);
        VeskContext.DestroyContext(GameContext.LoadingGame);
        VeskContext.DestroyContext(GameContext.IAPGoldPopup);

        Assert.Equal([.. Enumerable.Repeat(GameContext.IAPGoldPopup, 3), GameContext.MainMenu], tops);
        Assert.True(game.HasLogged("[Vesk.Log] Context/[0, MainMenu]/[2, IAPGoldPopup]"));
        Assert.Throws<KeyNotFoundException>(() => VeskContext.CreateContext(GameContext.ChristmasEventPopup));
    }

    [Fact]
    public void TheRecordCanSilenceEvenErrors()
    {
        using var game = new TestGame();
        game.Data.IsLoggerEnabled = false;

        VeskLogger.LogError("error");
        VeskLogger.LogException(new TimeoutException());

        Assert.Empty(game.Log);
    }

    [Fact]
    public void StartingALevelBeginsItsPositionsAndItsClockAnew()
    {
        using var game = new TestGame();
        // Constructing the event is what counts a position, so the counter has moved before the
        // level starts, and position 0 below proves the reset.
        _ = new LevelEvents.OnPositionStart();
        GlobalValues.VARUsed = true;

        var id = new LevelEvents.OnLevelStart { LevelNumber = 4 }.LevelId;
        var position = new LevelEvents.OnPositionStart().PositionNumber;
        game.Host.Advance(TimeSpan.FromSeconds(2.5));
        var end = new LevelEvents.OnLevelEnd();

        Assert.Equal((0, 4, id, 2), (position, end.LevelNumber, end.LevelId, end.Duration));
        Assert.False(GlobalValues.VARUsed);
    }

    [Fact]
    public void AClickIsReportedThenSoundsThenActs()
    {
        using var game = new TestGame();
        List<object> seen = [];
        VeskBus.Subscribe<string>(PropertyEvents.ON_BUTTON_CLICK, seen.Add);
        VeskBus.Subscribe<WhichSound>(SoundEvents.PLAY, sound => seen.Add(sound));
        var original = new Button();
        original.AddObservableClickEvent(data => seen.Add(data), 7, WhichSound.SodaOpen, "test_btn");
        // Only the copy is on the stage, so the tap proves that name, sound, number and action
        // came over from the original.
        var copy = game.Show(new Button().Sized(100));
        copy.CopyButtonClickEvent(original);

        game.Tap("test_btn");

        Assert.Equal(["test_btn", WhichSound.SodaOpen, 7], seen);
        Assert.Equal(copy.ScreenPosition, ButtonExtensions.LastClickPosition.xy());
    }
}
