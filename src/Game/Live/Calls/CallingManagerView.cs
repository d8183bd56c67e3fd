namespace Vesk.Game.Component.Calling;

/// <summary>Holds the catalogue of calls for the manager and the offer popup.</summary>
public sealed class CallingManagerView : RegisterModule
{
    public bool Initialized { get; private set; }

    public CallingData[] CallingAdData { get; private set; } = [];

    public CallingData[] CallingQuestData { get; private set; } = [];

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Singleton<CallingManagerPresenter>();
    }

    public async Task Init()
    {
        Initialized = false;
        var catalogue = await LoadUtils.LoadResourcesAsync<CallingData>("CallingData");
        CallingAdData = [.. catalogue.Where(entry => entry.data.IsAdOffer())];
        CallingQuestData = [.. catalogue.Where(entry => entry.data.IsQuest())];
        Initialized = true;
    }

    /// <summary>A copy of the fixer's or the sponsor's call whose turn it is; null if the catalogue has none.</summary>
    public CallingDataInside? NextCall(bool isQuest, int level)
    {
        var entries = isQuest ? CallingQuestData : CallingAdData;
        if (entries.Length == 0)
        {
            return null;
        }

        var turn = isQuest ? DataView.Data.CallingQuestIndex : DataView.Data.CallingAdIndex;
        var call = entries[turn % entries.Length].data.Copy();
        call.id = level;
        foreach (var task in call.callingQuests)
        {
            task.whichLeague = GlobalValues.CurrentLeagueIndex;
            task.whichTeam = DecisionScore.TeamIndexOf(task.teamSide == 0 ? Team.TeamDown : Team.TeamUp);
        }

        return call;
    }
}
