namespace Vesk.Game.GYM;

/// <summary>One station's side of a visit: its tab, and the stat that its successes raise.</summary>
public sealed class TrainData(GymStat stat, GymTab tab)
{
    /// <summary>How many steps would fill a stat from nothing.</summary>
    private const float GymTrainIncreaseDivider = 100;

    private const float BarSeconds = 0.1f;

    public TrainType Type => stat.Type;

    public GymTab Tab => tab;

    /// <summary>Set once all three stats are full: from then on a success no longer interrupts the game.</summary>
    public bool FinishedTrain { get; set; }

    public void EnterTrain()
    {
        VeskBus.Publish(new GYMEvents.OnEnter(Type));
        tab.SetOpen(true);
    }

    public void ExitTrain()
    {
        VeskBus.Publish(new GYMEvents.OnExit(Type));
        tab.SetOpen(false);
    }

    public void PauseTraining() => VeskBus.Publish(new GYMEvents.OnTimeFinished(Type));

    public void ContinueTraining() => VeskBus.Publish(new GYMEvents.OnTimeExtented(Type));

    public bool IsTrainStepFull() => stat.Saved.GetActiveStatValue >= stat.Saved.maxValue;

    public void IncreaseTrainData()
    {
        if (IsTrainStepFull() && !FinishedTrain)
        {
            VeskBus.Publish(GYMEvents.SET_STAT_POPUP);
            return;
        }

        DataView.Data.refereeStat.IncreaseSingleStat(stat.Saved, stat.Saved.maxValue / GymTrainIncreaseDivider);
        tab.Bar.Refresh(BarSeconds);
    }
}
