/*
 * Stacks a crest above a name label and fills both from one club.
 */
namespace Vesk.Game.Career;

/// <summary>A club's crest over its name.</summary>
public sealed class ClubBadge : Column
{
    public ClubBadge(float crestSize, float fontSize = 34, int lines = 1)
    {
        Crest = Kit.Icon(default(Art), crestSize);
        Label = Kit.Small().FontSize(fontSize).Lines(lines);
        this.Spaced(6).With(Crest, Label);
    }

    public Picture Crest { get; }

    public Label Label { get; }

    public ClubBadge Showing(TeamData? club)
    {
        // A null club leaves the crest without art and the name empty, so a badge can be reused.
        Crest.Art = club?.teamLogo;
        Label.Text = club?.teamName ?? "";
        return this;
    }
}
