/*
 * Connects the bus to the shared ResourceView and redraws the listeners on the stage. Single
 * balance changes travel over the bus from the view to each listener, while Tick compares a
 * snapshot of the remaining inputs and redraws all listeners when one differs.
 */
namespace Vesk.Game.Resource;

/// <summary>Binds the counters' model to the bus.</summary>
public sealed class ResourcePresenter(IOwner scope) : ITickable
{
    private readonly ResourceView resourceView = ResourceView.Current;
    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());

    /// <summary>All that the counters show and that changes without a message.</summary>
    private (DataModel Record, int EnergyLimit, bool FreeEnergy, bool FreeTickets, bool PlayPass) _drawnFor;

    public void Initialize()
    {
        // Registers once; calling Initialize again only resets the view and redraws.
        if (_subscriptions.IsEmpty)
        {
            _subscriptions.Own(VeskBus.Subscribe<ResourceEvents.Change>(resourceView.Change));
            _subscriptions.Own(VeskBus.Subscribe<ResourceEvents.OnGetOne>(resourceView.OnGetOne));
            VeskBus.RegisterRequestHandler(ResourceEvents.ON_GET_TICKET_SPRITE, resourceView.OnGetTicketSprite);
            VeskBus.RegisterRequestHandler<ResourceType, string>(resourceView.Text);
            VeskBus.RegisterRequestHandler<ResourceType, Art>(ResourceIcons.Of);
        }

        OnRestartGame();
    }

    public void OnRestartGame()
    {
        // Comes first because it clears the amounts in flight and may raise the level, both of
        // which the listeners then read.
        resourceView.Init();
        InitListeners();
    }

    public void Tick()
    {
        var data = DataView.Data;
        var now = (data, data.GetEnergyLimit(), data.IsInfiniteEnergyActive(), data.IsInfiniteTicketActive(),
            data.IsSubPlayPass_Sold);
        // The first tick always redraws, since the initial snapshot holds no record.
        if (now != _drawnFor)
        {
            _drawnFor = now;
            InitListeners();
        }
    }

    private static void InitListeners()
    {
        foreach (var listener in Runtime.Current.Stage.FindAll<ResourceListener>().ToArray())
        {
            listener.InitResources();
        }
    }
}
