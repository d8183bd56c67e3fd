/*
 * Builds a button of a picture over a word, with a crest hung over its top right corner and a
 * background that tells whether it is chosen. A tile gets its picture and word when built, or
 * starts without them and is filled through Show, as GiveBallPanel does with its two club tiles.
 */
namespace Vesk.Game.Level.VarUIScene;

/// <summary>One choice of the referee: a picture over a word.</summary>
public sealed class ChoiceTile : Button
{
    private const float FullHeight = 214;
    private const float Widest = 480;

    private static readonly Box Face = Accent.Quiet.Raised();
    private static readonly Box ChosenFace = Face.Outlined(Palette.Gold, 6);

    private readonly Picture picture;
    private readonly Label word;
    private readonly Picture crest = Kit.Icon((Art?)null, 56).Floating(Anchor.TopRight, -10, -10);

    public ChoiceTile(Art? art = null, LiveText text = default)
    {
        picture = Kit.Icon(art, 116);
        word = Kit.Small(text).FontSize(38);
        this.On(Face).Tall(FullHeight).Padded(12, 6, 12, Kit.Lip).AtMost(Widest).Grow()
            .With(Kit.Column(picture, word).Spaced(8), crest);
    }

    public ChoiceTile(SelectableActions restart)
        : this(Restarts.PictureOf(restart), Restarts.NameOf(restart))
    {
    }

    /// <summary>The crest of the side that the choice favours.</summary>
    public Art? Crest { set => crest.Art = value; }

    /// <summary>
    /// Changes this tile alone; clearing an earlier choice is up to the caller.
    /// </summary>
    public bool IsChosen { set => Background = value ? ChosenFace : Face; }

    public void Show(Art? art, string text) => (picture.Art, word.Text) = (art, text);
}
