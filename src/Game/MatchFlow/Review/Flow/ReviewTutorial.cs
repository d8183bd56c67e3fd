/*
 * Shows the hints of the guided first match by turning a step into a tutorial name, a target
 * widget and a wait, and publishing them as a focus event. Show drops a step whose hint is no
 * longer pending. While another hint is up, the hint to tap a player is held back, until the focus
 * closes and the subscription made in the constructor releases it.
 */
using static Vesk.Game.Level.VarUIScene.VarUITutorialSteps;

namespace Vesk.Game.Level.VarUIScene;

/// <summary>The hints of the first match, which walk the player through one whole review.</summary>
public sealed class ReviewTutorial
{
    private readonly VarUIView view;

    public ReviewTutorial(VarUIView view)
    {
        this.view = view;

        // The hint to tap a player waits while a hint asks for something else, as every other tap is held back then.
        view.Own(VeskBus.Subscribe<FocuserEvents.OnFocusClosed>(_ => view.HoldSelectHint(false)));
    }

    public static void Unfocus() => VeskBus.Publish(new FocuserEvents.OnUnfocus());

    /// <summary>Ticks off a hint that the player did not need.</summary>
    public static void MarkDone(TutorialName name)
    {
        // A hint that is done already is not reported again.
        if (name.IsPending)
        {
            VeskBus.Publish(FocuserEvents.SET_STATE_TRUE, name);
        }
    }

    public void Show(VarUITutorialSteps step)
    {
        // The pattern also fails on null, so a step without an entry in ValuesOf is passed over
        // silently.
        if (!DataView.Data.IsFirstPlay || ValuesOf(step) is not { Name.IsPending: true } values)
        {
            return;
        }

        // Set before the focus is published, so the select hint is already waiting when the new
        // one opens. The two select steps release it instead.
        view.HoldSelectHint(step is not (PositionSelect or PositionSelect_2));
        VeskBus.Publish(new FocuserEvents.OnFocus
        {
            tutorialName = values.Name,
            targetRectTransform = values.Target,
            btn = values.Target as Button,
            delayDuration = values.Wait,
        });
    }

    /// <summary>
    /// Only the matching arm is evaluated, so a widget is looked up when its own step is shown.
    /// PositionSelect points at the second player's button and needs at least two of them.
    /// </summary>
    private TutorialValues? ValuesOf(VarUITutorialSteps step) => step switch
    {
        PositionStart => new(TutorialName.PositionPlayBtn, view.PlayButton, 0.1f),
        PositionSelect => new(TutorialName.PositionSelect, view.Pointers.SelectButtons[1], 1.51f),
        PositionSelect_2 => new(TutorialName.PositionSelect2, view.Pointers.SelectButtons[0], 1.51f),
        PositionCard => new(TutorialName.PositionCardList, view.DesicionPanel.PlayerYellowCardButton, 0.55f),
        PositionVar => new(TutorialName.PositionVar, view.VarCamButton, 0.5f),
        VarCam2 => new(TutorialName.VarCam2, view.VarScreen.ChangeVarCamButtons[1], 0.1f),
        VarSlider => new(TutorialName.VarSlider, view.VarScreen.TimelineSliderController.TimelineSlider, 1.51f),
        Varback => new(TutorialName.VarBackBtn, view.VarScreen.VarCamReturnButton, 0.1f),
        PositionDropBall => new(TutorialName.PositionDropBall, view.GiveBallPanel.GiveBallTeamUpButton, 0.55f),
        PositionAfterDecision => new(
            TutorialName.PositionAfterDropBallDecision,
            view.AfterDecisionPanel.Choices[SelectableActions.FreeKick],
            0.5f),
        PositionNextButton => new(TutorialName.PositionNextButton, view.ContinueButton, 0.75f),
        _ => null,
    };

    private sealed record TutorialValues(TutorialName Name, Widget Target, float Wait);
}
