namespace Vesk.Game.Career;

/// <summary>The cup matches that the player has entered or skipped.</summary>
public sealed class SpecialMatchView : RegisterModule<SpecialMatchPresenter>
{
    private static readonly Phrase Title = new(3685, "SPECIAL MATCHES");
    private static readonly Phrase Empty = new(3686, "Cup matches that you enter or skip will wait for you here.");

    private readonly Column rows = Kit.Column().Spaced(14);
    private readonly Column noItemObj = Kit.Column(Kit.Icon("trophy", 220), Kit.Text(Empty));

    public SpecialMatchView() =>
        Add(Kit.Dialog(Title, noItemObj, new ScrollView(rows).FillWidth().AtMost(float.PositiveInfinity, 1200), InfoBtn)
            .Accented(Accent.Premium));

    public Button InfoBtn { get; } = Kit.IconButton("glyph-info");

    /// <summary>A match that can still be played goes to the top.</summary>
    public SpecialMatchItem List(CupData cup, TeamData[] clubs, bool isPlayed)
    {
        noItemObj.Active = false;
        var row = rows.Add(new SpecialMatchItem(cup, clubs, isPlayed));
        row.SiblingIndex = isPlayed ? int.MaxValue : 0;
        return row;
    }
}
