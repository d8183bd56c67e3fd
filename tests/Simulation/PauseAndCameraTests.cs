/*
 * Checks what stops a match and what lets it go on, from the pause button, the back key and a loss
 * of focus, and how the camera opens a cup final and frames the pitch. The tests act through taps
 * and VeskBus events, then read positions, the clock and the static GlobalValues. Whatever the
 * stage takes up as it is built, such as the window's size, is set before it is shown.
 */
using Vesk.Game;

namespace Vesk.Tests;

public sealed class PauseAndCameraTests
{
    [Fact]
    public void PauseFreezesEverythingInPlaceAndResumeLetsItGoOn()
    {
        using var rig = new PitchRig();
        rig.Stage.Throwables.ThrowItem(ThrowType.Smoke);
        // Gives the referee somewhere to run, so that he too is in motion when the pause comes.
        rig.Steer(Vector3.Zero);
        rig.Game.Run(0.5);

        rig.Game.Tap("2d_sim_pause_btn");
        var frozen = Places();
        rig.Game.Run(2);
        Assert.Equal(frozen, Places());

        rig.Game.Tap("2d_sim_resume_btn");
        rig.Game.Run(0.5);
        Assert.NotEqual(frozen, Places());

        // Compared as a list, so a patch that appears or vanishes during the pause fails the test
        // just as a moved one does.
        Vector3[] Places() =>
        [
            rig.Referee.Position,
            rig.Director.Ball.Position,
            .. rig.Stage.FindAll<BotBrain>().Select(bot => bot.Position),
            .. rig.Stage.FindAll<FlatTrigger>().Select(patch => patch.Position),
        ];
    }

    [Fact]
    public void ResumingDuringAFreezeDoesNotRestartPlayAndTheBackKeyStillPauses()
    {
        using var rig = new PitchRig();
        // The freeze is in force before the pause panel opens, and closing the panel must leave
        // both the stop type and the stopped clock as they were.
        GlobalValues.MatchStopType = StopType.Freeze;
        VeskBus.Publish(MatchEvents.MATCH_PAUSE);

        rig.Game.Tap("2d_sim_pause_btn");
        rig.Game.Tap("2d_sim_resume_btn");
        rig.Game.Run(0.2);
        Assert.Equal((StopType.Freeze, false), (GlobalValues.MatchStopType, rig.IsClockRunning));

        VeskBus.Publish(BackButtonServiceEvents.ON_BACK_BUTTON_PRESSED);
        Assert.True(GlobalValues.IsPopupOn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LosingFocusPausesOnlyForOwnersOfThePlayPass(bool ownsPass)
    {
        using var rig = new PitchRig(editSave: save => save.IsSubPlayPass_Sold = ownsPass);

        VeskBus.Publish(LoadEvents.ON_APPLICATION_PAUSE, false);

        // The same event is sent in both cases; only the pass in the save decides whether the
        // clock stops.
        Assert.Equal(ownsPass, !rig.IsClockRunning);
    }

    [Fact]
    public void ACupFinalOpensWithItsCeremonyAndAZoomThatNothingCutsShort()
    {
        using var game = new TestGame();
        GlobalValues.IsSpecialMatch = true;
        GlobalValues.cupData = new CupData { hasCeremony = true };
        GlobalValues.specialMatchData = new SpecialMatchData { cupIndex = 9 };
        List<string> heard = [];
        VeskBus.Subscribe<CeremonyType>(MatchEvents.CEREMONY_START, _ => heard.Add("ceremony"));
        VeskBus.Subscribe(MatchEvents.FINALMATCH_TRANSITION_COMPLETED, () => heard.Add("zoomed"));
        var stage = game.Show(new PitchStage());
        var wide = stage.Camera.Size;

        stage.Resolution.ChangeCam(isFirstHalf: true);
        // Asking for the first half's camera must not jump ahead: the zoom still starts from the
        // wide view.
        Assert.Equal(wide, stage.Camera.Size);
        using var picture = game.Screenshot();
        game.Run(3.1);

        Assert.True(stage.Camera.Size < wide);
        // Checks the order as well, and that each was heard exactly once.
        Assert.Equal(["ceremony", "zoomed"], heard);
    }

    [Theory]
    [InlineData(1080, 2400, 0)]
    [InlineData(1080, 2340, 1)]
    [InlineData(1080, 2280, 2)]
    [InlineData(1080, 1920, 3)]
    [InlineData(1200, 1920, 4)]
    [InlineData(1920, 1080, 5)]
    public void EveryShapeOfWindowHasASetUpThatShowsTheWholePitchInBothHalves(int width, int height, int setUp)
    {
        using var game = new TestGame();
        // Must come before the stage is shown, as the set-up is chosen and logged then. The cases
        // run from tall to wide, height over width falling from 2.22 to 0.56.
        game.Runtime.Stage.WindowSize = new SKSizeI(width, height);
        var stage = game.Show(new PitchStage());
        Assert.True(game.HasLogged($"[2DSim]{setUp} Ratio: "));

        foreach (var isFirstHalf in new[] { true, false })
        {
            stage.Resolution.ChangeCam(isFirstHalf);
            stage.Camera.Roll = isFirstHalf ? 0 : 180;
            // Two opposite corners are enough, because at a roll of 0 or 180 the pitch stays an
            // upright rectangle on the screen.
            Assert.All([Pitch.At(-0.6f, -2), Pitch.At(11.6f, 18)], corner =>
            {
                var point = stage.Camera.ToScreen(corner);
                // Clamping changes only a point outside the canvas: an X of -5 would become 0 and
                // differ.
                Assert.Equal(point, Vector2.Clamp(point, Vector2.Zero, Stage.CanvasSize));
            });
        }
    }
}
