/*
 * Lays the player's details and four choice tiles on a bottom sheet over a full-size return
 * button, and refills them from an InvolvedPlayer on each Show.
 */
namespace Vesk.Game.Level.VarUIScene;

/// <summary>Who the chosen player is, and the four things that he can be given.</summary>
public sealed class CardPanel : Widget
{
    private readonly Picture crest = Kit.Icon((Art?)null, 104);
    private readonly Label title = Kit.Heading().Aligned(Alignment.Start);
    private readonly Label botInfoPanelText = Kit.Note().Aligned(Alignment.Start);

    public CardPanel()
    {
        var who = Kit.Column(title.At(Anchor.Left), botInfoPanelText.FillWidth()).Spaced(2).Grow();
        // The buttons come from property initialisers, which run before this body, so they exist
        // by now.
        var cards = Kit.Row(PlayerClearButton, PlayerWarningButton, PlayerYellowCardButton, PlayerRedCardButton);
        // The return button fills the whole panel and the sheet blocks its own area, so only taps
        // outside the sheet let the player go.
        this.Fill().With(
            ReturnPanelButton,
            new BottomSheet(Kit.Row(BackButton, crest, who).Spaced(16).FillWidth(), cards.Spaced(16).FillWidth()));
    }

    public Button BackButton { get; } = Kit.IconButton("glyph-left", size: Kit.Target);

    /// <summary>The picture above the panel: a tap there lets the player go too.</summary>
    public Button ReturnPanelButton { get; } = new Button { ShowsState = false }.Fill();

    public ChoiceTile PlayerClearButton { get; } = new(Icons.Named("check"), ReviewTexts.Clear);

    public ChoiceTile PlayerWarningButton { get; } = new(Icons.Named("whistle"), ReviewTexts.Warning);

    public ChoiceTile PlayerYellowCardButton { get; } = new(Icons.Named("card-yellow"), ReviewTexts.Yellow);

    public ChoiceTile PlayerRedCardButton { get; } = new(Icons.Named("card-red"), ReviewTexts.Red);

    /// <summary>
    /// Fills in the contents but does not set Active, so the caller has to bring the panel up.
    /// </summary>
    public void Show(InvolvedPlayer player, string info)
    {
        crest.Art = player.Side.Logo;
        title.Caption = ReviewTexts.ShirtNumber.With(player.ShirtNumber);
        botInfoPanelText.Text = info;
        // All three are set anew, so no mark is left from the player before: with YellowCard
        // given, yellow is true and the other two false.
        PlayerWarningButton.IsChosen = player.Given == VarCamEvent.Warning;
        PlayerYellowCardButton.IsChosen = player.Given == VarCamEvent.YellowCard;
        PlayerRedCardButton.IsChosen = player.Given == VarCamEvent.RedCard;
    }
}
