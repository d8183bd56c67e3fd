/*
 * Shows one of two contents on a plate over a player's head: a row with his crest, number, club
 * and marks, or his offside role. ShowTeam and ShowTeamPointerOffsideInfo fill their part and hand
 * it to Show, which switches the other off, brings up the tag with its stem and plays the pop.
 * SetStatus(false) takes both down. PointerCards decides when to call these, and places the tag
 * and the stem.
 */
namespace Vesk.Game.Level.VarUIScene;

/// <summary>The tag over a player's head: his crest, number and club, and his warnings and card.</summary>
public sealed class TeamLogoCardItem : Button
{
    private const int MostWarningMarks = 2;
    private const float MarkSize = 52;
    private const float WidestName = 190;

    private static readonly Box Plate = new Box(Palette.Night.Faded(0.9f), 24).Outlined(Palette.White, 3);

    private readonly Picture teamSpriteHolderImage = Kit.Icon((Art?)null, 64);
    private readonly Label number = Kit.Small().FontSize(38);
    private readonly Label teamNameText = Kit.Small().FontSize(28).Colored(Palette.Muted).AtMost(WidestName);
    private readonly Label offsideSidePosText = Kit.Small().Colored(Palette.Gold).Padded(8, 4);
    private readonly Picture yellowCardRef = Kit.Icon("card-yellow", MarkSize);
    private readonly Picture redCardRef = Kit.Icon("card-red", MarkSize);
    private readonly Picture[] warningCardRefs =
        [.. Enumerable.Range(0, MostWarningMarks).Select(_ => Kit.Icon("whistle", MarkSize))];

    private readonly Widget teamLogoHolder;

    public TeamLogoCardItem()
    {
        var who = Kit.Column(number.At(Anchor.Left), teamNameText.At(Anchor.Left)).Spaced(-8);
        teamLogoHolder = Kit.Row([teamSpriteHolderImage, who, .. warningCardRefs, yellowCardRef, redCardRef]).Spaced(8);
        Pivot = new Vector2(0.5f, 0);
        this.On(Plate).Padded(12, 6, 16, 6).At(Anchor.BottomLeft).Hidden().With(teamLogoHolder, offsideSidePosText);
    }

    /// <summary>The thread from the tag down to its player's head, which its holder places.</summary>
    public Widget Stem { get; } = new Widget { Pivot = new Vector2(0.5f, 0) }
        .Sized(4, 1).On(new Box(Palette.White)).At(Anchor.BottomLeft).Hidden();

    public void ShowTeam(InvolvedPlayer player)
    {
        teamSpriteHolderImage.Art = player.Side.Logo;
        number.Caption = ReviewTexts.ShirtNumber.With(player.ShirtNumber);
        teamNameText.Text = player.Side.Name;
        (yellowCardRef.Active, redCardRef.Active) = (player.IsBooked, player.IsSentOff);
        foreach (var (index, mark) in warningCardRefs.Index())
        {
            // Lights the marks from the first on: one warning shows one whistle, and more than
            // MostWarningMarks show no further ones.
            mark.Active = index < player.Warnings;
        }

        Show(teamLogoHolder);
    }

    public void ShowTeamPointerOffsideInfo(OffsideValues role)
    {
        // Any role but Attacker reads as Defender, so the caller has to pick out the players who
        // have a role.
        offsideSidePosText.Caption = role == OffsideValues.Attacker ? ReviewTexts.Attacker : ReviewTexts.Defender;
        Show(offsideSidePosText);
    }

    /// <summary>
    /// The stem is not a child of the tag, so it has to be switched along with it.
    /// </summary>
    public void SetStatus(bool isActive) => Active = Stem.Active = isActive;

    private void Show(Widget part)
    {
        (teamLogoHolder.Active, offsideSidePosText.Active) = (part == teamLogoHolder, part == offsideSidePosText);
        SetStatus(true);
        // Ends a pop still under way, so that two do not run on the tag at once.
        this.KillTweens();
        this.PopIn(duration: 0.25f);
    }
}
