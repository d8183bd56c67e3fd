/*
 * Ties each trainable stat to its name, icon, colours and caption, and reads its value from the
 * player's saved data whenever asked, so that a display need only ask again after training.
 */
namespace Vesk.Game.GYM;

/// <summary>A stat as the gym shows it, and where it is saved.</summary>
public sealed record GymStat(TrainType Type, Phrase Name, string Icon, Accent Accent, Phrase Caption)
{
    /// <summary>
    /// The three stats must stay above All, whose initialiser reads them in textual order; below it
    /// they would enter the list as null.
    /// </summary>
    public static readonly GymStat Stamina =
        new(TrainType.Stamina, WardrobeTexts.Stamina, "stamina", Accent.Go, GymTexts.StaminaCaption);

    public static readonly GymStat Speed =
        new(TrainType.Speed, WardrobeTexts.Speed, "speed", Accent.Neutral, GymTexts.SpeedCaption);

    public static readonly GymStat Focus =
        new(TrainType.ViewAngle, WardrobeTexts.Focus, "focus", Accent.Reward, GymTexts.FocusCaption);

    /// <summary>In the order of <see cref="TrainType"/>.</summary>
    public static readonly IReadOnlyList<GymStat> All = [Stamina, Speed, Focus];

    /// <summary>
    /// Focus is the fallback, reached by TrainType.ViewAngle.
    /// </summary>
    public RefereeSingleStat Saved => Type switch
    {
        TrainType.Stamina => DataView.Data.refereeStat.stamina,
        TrainType.Speed => DataView.Data.refereeStat.speed,
        _ => DataView.Data.refereeStat.focus,
    };

    public float Share => Saved.ShareOfRange(Saved.GetActiveStatValue);
}
