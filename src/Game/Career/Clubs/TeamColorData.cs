namespace Vesk.Game.Component.Uniform;

/// <summary>A club's kit. Each list holds the ground colour, then the colour of the pattern or trim.</summary>
public sealed class TeamColorData
{
    /// <summary>Whether the club wears the ready-made kit of its jersey id instead of these colours.</summary>
    public bool hasOriginalForma;

    public KitPattern pattern;
    public SKColor fromLogoColor;
    public SKColor homeColor;
    public SKColor awayColor;
    public SKColor[] formaColors = [];
    public SKColor[] shortColors = [];
    public SKColor[] sockColors = [];
}
