namespace Vesk.Game;

// What several screens share of their widgets.
public sealed partial class RunValues
{
    private const float FreeTextShift = 29.5f;

    /// <summary>The icons of the counters on show. Flying rewards land on the last of their balance.</summary>
    public IReadOnlyDictionary<ResourceType, List<Widget>> ResourceEndPoint { get; } =
        Enum.GetValues<ResourceType>().ToDictionary(type => type, _ => new List<Widget>());

    /// <summary>Writes how much another referee's base value would add to a stat, such as "+23%".</summary>
    public void CalculateIncreaseAmount(RefereeSingleStat refereeStat, float targetVal, Label valTxt)
    {
        var share = (targetVal / refereeStat.maxValue) - (refereeStat.staticDefaultValue / refereeStat.maxValue);
        valTxt.Text = $"+{(int)MathF.Round(share * 100)}%";
    }

    public void SetStats(RefereeSingleStat refereeStat, float cur, Bar slider) =>
        slider.Value = Share(refereeStat.minValue, cur, refereeStat.maxValue);

    /// <summary>Shows a shop button's video mark, and moves its word aside, once a free reward has been used.</summary>
    public void SetFreeTxtPos(Node vidObj, Widget vidTxtTra, int current, int max)
    {
        vidObj.Active = current < max;
        vidTxtTra.Position = vidTxtTra.Position with { X = vidObj.Active ? FreeTextShift : 0 };
    }
}
