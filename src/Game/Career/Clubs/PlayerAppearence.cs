namespace Vesk.Game.Component.Uniform;

/// <summary>How one player of a club looks, and what the review says about him.</summary>
public sealed class PlayerAppearence
{
    public const int HighestNumber = 98;
    public const int Skins = 3;
    public const int Beards = 5;
    public const int Hairstyles = 10;

    /// <summary>The position code, such as "RCB".</summary>
    public string mevki = "";

    public int jerseyNumber;
    public int jerseyID;

    /// <summary>1 is brown, 2 dark and anything else light.</summary>
    public int skinIndex;

    public int beardIndex;
    public int hairsIndex;
    public int uniqueItems;

    /// <summary>The text id of his line in the review.</summary>
    public int infoLocalID;

    public string playerInfo = "";

    internal void DrawLooks(Random dice)
    {
        skinIndex = dice.Next(Skins);
        beardIndex = dice.Next(Beards);
        hairsIndex = dice.Next(Hairstyles);
    }
}
