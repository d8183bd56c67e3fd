/*
 * Turns a card decision into three widgets in a row: the player's number, an icon and a caption.
 * The base class supplies the caption helper and icon size.
 */
namespace Vesk.Game.Career;

/// <summary>What the referee gave one player.</summary>
public sealed class CardPositionItem : PositionItem
{
    protected override int VerdictCount => 1;

    protected override IEnumerable<Widget> Describe(LevelEvents.OnLevelEnd.Decision decision)
    {
        // Any other card type has no icon name, only the caption for no card.
        var (icon, caption) = decision.cardType switch
        {
            CardType.WarningCard => ("whistle", SuccessTexts.Warning),
            CardType.YellowCard => ("card-yellow", SuccessTexts.YellowCard),
            CardType.RedCard => ("card-red", SuccessTexts.RedCard),
            _ => (null, SuccessTexts.NoCard),
        };
        yield return Kit.Small($"{decision.playerNumber}").FontSize(28).On(Accent.Quiet.Flat(12)).Sized(52, 40);
        // The picture is added even without art, so every decision yields three widgets.
        yield return Kit.Icon(icon is null ? null : Icons.Named(icon), IconSize);
        yield return Caption(caption);
    }
}
