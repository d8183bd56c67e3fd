namespace Vesk.Game.Shell;

public sealed class ShowerPresenter
{
    /// <summary>Gives every gated feature its flag in the record.</summary>
    public Task InitializeAsync()
    {
        var states = DataView.Data.ShowerStates ??= [];
        foreach (var feature in DataView.Data.ShowerModels.Keys)
        {
            states.TryAdd(feature, false);
        }

        return Wait.Frame();
    }
}
