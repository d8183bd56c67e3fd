/*
 * Holds the wardrobe's phrases, each a number with an English text, for AvatarSelectionView to put
 * on its buttons, tag and stat lines.
 */
namespace Vesk.Game.Career;

public static class WardrobeTexts
{
    public static readonly Phrase Select = new(3700, "SELECT");
    public static readonly Phrase Unlock = new(3701, "GET");
    public static readonly Phrase InUse = new(3702, "IN USE");
    public static readonly Phrase Speed = new(3703, "Speed");
    public static readonly Phrase Stamina = new(3704, "Stamina");
    public static readonly Phrase Focus = new(3705, "Focus");
}
