/*
 * Holds the wording for saving troubles, each phrase with a number of its own.
 * SaveWarningPresenter gets its phrase through Reason and the banner adds PlayOn, while
 * DamagedSavePresenter uses the others directly for its questions.
 */
namespace Vesk.Game.Shell;

public static class SavingTexts
{
    public static readonly Phrase DiskFull = new(7510, "Progress cannot be saved now: the disk is full.");
    public static readonly Phrase NotWritable =
        new(7511, "Progress cannot be saved now: the game's folder cannot be written to.");
    public static readonly Phrase Taken =
        new(7512, "Progress cannot be saved now: another copy of the game is using its folder.");
    public static readonly Phrase Failing = new(7513, "Progress cannot be saved now: the disk is not working.");
    public static readonly Phrase PlayOn = new(7514, "Play on: the game saves again as soon as it can.");

    public static readonly Phrase Unreadable = new(7515, "Your progress could not be read");
    /// <summary>
    /// XXX is the file's name and YYY its folder, in the order in which DamagedSavePresenter passes
    /// them to With.
    /// </summary>
    public static readonly Phrase KeptAsItIs =
        new(7516, "The file XXX in YYY is damaged. It is kept as it is, and the game will not write over it.");
    /// <summary>
    /// XXX is the copy's last save time, formatted as yyyy-MM-dd HH:mm.
    /// </summary>
    public static readonly Phrase CloudCopy = new(7517, "Your account has a copy of your progress from XXX.");
    public static readonly Phrase UseCloudCopy = new(7518, "Use that copy");
    public static readonly Phrase OtherChoices = new(7519, "Other choices");
    public static readonly Phrase StartAgainQuestion =
        new(7520, "Start a new career? The damaged file is then kept as XXX, and saving resumes.");
    public static readonly Phrase StartAgain = new(7521, "Start again");
    public static readonly Phrase Quit = new(7522, "Quit");

    /// <summary>
    /// A trouble without an arm of its own, including one added to the enum later, is reported as a
    /// disk that is not working.
    /// </summary>
    public static Phrase Reason(DiskTrouble trouble) => trouble switch
    {
        DiskTrouble.Full => DiskFull,
        DiskTrouble.NotWritable => NotWritable,
        DiskTrouble.Taken => Taken,
        _ => Failing,
    };
}
