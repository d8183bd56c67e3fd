/*
 * Shows how full the bank is and whether it can be emptied, but changes nothing itself. The
 * constructor builds the fixed parts once, and Init sets their state from Season and the saved
 * record. SeasonPassPresenter listens to Button and does the paying.
 */
namespace Vesk.Game.Component.SeasonPass;

/// <summary>The final chest, which whistles fill with gold once the track is finished.</summary>
public sealed class SeasonBank : Column
{
    private readonly Label message = Bubble.Message();
    private readonly LabelledBar gold = new(Accent.Reward, 60);
    private readonly Label claim = Kit.Tag(SeasonTexts.Claim, Accent.Go).FontSize(48).Floating(Anchor.Bottom, 0, -10);
    private readonly Picture padlock = Kit.Icon("lock", 110).Floating(Anchor.BottomRight, 20, 0);

    public SeasonBank()
    {
        Button = Kit.Tappable(Kit.Rays(560), Kit.Icon("chest-open", 320), padlock, claim.Pulsing(1.08f));
        this.Spaced(Kit.Gap).On(Skins.Highlight).Padded(Kit.Margin).FillWidth().With(
            Kit.Title(SeasonTexts.Bank).Colored(Palette.Gold),
            Button,
            gold,
            message.On(new Box(Colors.Rgb(0xFFF3D1), 28)).Padded(32, 24).FillWidth());
    }

    public Button Button { get; }

    /// <summary>
    /// Nothing here follows the data by itself, so this must run again after the season changes.
    /// </summary>
    public void Init()
    {
        var table = Season.Table;
        message.Caption = (Season.IsTrackFinished ? SeasonTexts.BankOpen : SeasonTexts.BankLocked)
            .With(table.finalChestStepReward, table.finalChestStepWhistle, SeasonPassView.GetPassName);
        gold.Active = Season.IsTrackFinished;
        gold.Show(DataView.Data.FinalChestGoldAmount, table.finalChestTotalReward);
        // The padlock depends on the pass alone. The claim tag also needs a finished track and a
        // full bank, so an owner with 900 of 1000 gold sees neither.
        padlock.Active = !DataView.Data.IsSeasonPassPurchased;
        claim.Active = Season.CanClaimBank;
    }
}
