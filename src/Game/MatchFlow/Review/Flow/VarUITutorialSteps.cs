/*
 * Keys for the tutorial hints; VarUIPresenter passes some of them to Tutorial.Show as the review
 * moves on.
 */
namespace Vesk.Game.Level.VarUIScene;

public enum VarUITutorialSteps
{
    PositionStart,
    PositionSelect,
    PositionSelect_2,
    PositionCard,
    PositionVar,
    VarCam2,
    VarSlider,
    VarChristmasGift,
    Varback,
    PositionDropBall,
    PositionAfterDecision,
    PositionNextButton,
}
