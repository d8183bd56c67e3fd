/*
 * Collects log entries as they are written and turns them into labels only while the sheet is
 * open. Keep puts each entry in a queue, Fold opens or closes the sheet, and Tick moves the queue
 * into the list. Logging therefore builds no widgets while the console is folded.
 */
namespace Vesk.Game.Component.Cheat;

/// <summary>The newest lines of the log, folded away behind a tab so that the game stays playable.</summary>
public sealed class DebugConsole : Widget, ITickable
{
    /// <summary>
    /// Limits both the waiting queue and the lines on the sheet, so neither grows with the length
    /// of the session.
    /// </summary>
    private const int KeptLines = 60;
    private const int LongestLine = 400;
    private const float SheetHeight = 760;

    private readonly Queue<LogEntry> _unshown = new();
    private readonly Column _lines = Kit.Column().Spaced(8).FillWidth();
    private readonly Label _alert = Kit.Badge("!").Hidden();
    private readonly ScrollView _sheet;

    public DebugConsole()
    {
        var tab = CheatKit.EdgeTab("glyph-info", Accent.Quiet).With(_alert);
        tab.AddObservableClickEvent(Fold, "cheat_log_btn", runBtnSound: false);
        _sheet = new ScrollView(_lines.Padded(Kit.Gap)).On(new Box(Palette.Night.Faded(0.94f))).Blocking();
        this.Fill().With(
            _sheet.At(Anchor.Top).FillWidth().Tall(SheetHeight).Hidden(),
            tab.At(Anchor.Left, 0, -3 * CheatKit.TabStep));
    }

    public void Tick()
    {
        // While the sheet is folded the entries wait and the alert stays lit; both are dealt with
        // on the first tick after opening.
        if (!_sheet.Active || _unshown.Count == 0)
        {
            return;
        }

        _alert.Active = false;
        while (_unshown.TryDequeue(out var entry))
        {
            // Each line goes to the top, so the newest is first and the oldest last, which is why
            // the trimming below takes from the end.
            _lines.Add(LineOf(entry)).SiblingIndex = 0;
        }

        // Ends only because Destroy takes the line out of Children at once.
        while (_lines.Children.Count > KeptLines)
        {
            _lines.Children[^1].Destroy();
        }
    }

    protected override void OnCreate() => Own(Log.Written.Subscribe(Keep));

    /// <summary>A line wraps only at blanks, and logged JSON has none.</summary>
    private static string Shorten(string message) =>
        message[..Math.Min(message.Length, LongestLine)].Replace(",\"", ", \"");

    /// <summary>
    /// The text is escaped after it is cut, so the cut cannot split an escape, and tags inside a
    /// message show as plain text.
    /// </summary>
    private static Label LineOf(LogEntry entry) =>
        Kit.Note(RichText.Escape(Shorten(entry.Message)))
            .FontSize(28)
            .Aligned(Alignment.Start)
            .Colored(entry.Level switch
            {
                LogLevel.Info => Palette.Muted,
                LogLevel.Warning => Palette.Gold,
                _ => Palette.Red,
            });

    private void Fold() => _sheet.Active = !_sheet.Active;

    private void Keep(LogEntry entry)
    {
        // Once lit, the alert is not put out by later harmless entries, nor when the error itself
        // drops out of the queue.
        _alert.Active |= entry.Level >= LogLevel.Error;
        _unshown.Enqueue(entry);
        // The 61st waiting entry pushes out the oldest.
        if (_unshown.Count > KeptLines)
        {
            _unshown.Dequeue();
        }
    }
}
