namespace Vesk.Game.ResourceSender;

/// <summary>Flies every animated gain from the last tap to its counter, and icons to any place on request.</summary>
public sealed class ResourceSenderPresenter(ResourceSenderView view)
{
    public void Initialize()
    {
        view.Own(VeskBus.Subscribe<ResourceEvents.Change>(ListenResourceChange));
        view.Own(VeskBus.Subscribe<ResourceEvents.OnSend>(OnSend));

        // An advertisement covers the counters: a gain still in flight behind it would seem to come from the advert.
        view.Own(VeskBus.Subscribe(AdEvents.AD_REALLY_SHOWING, view.LandAll));
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static void Credit(int share, ResourceType type) =>
        VeskBus.Publish(new ResourceEvents.Change { Type = type, ChangeAmount = share });

    private void ListenResourceChange(ResourceEvents.Change change)
    {
        if (change is { IsAnimationPlaying: true, ChangeAmount: > 0 })
        {
            var lastTap = Flat(ButtonExtensions.LastClickPosition);
            view.ShowIt(change.ChangeAmount, new Flight(change.Type, lastTap, Credit));
        }
    }

    private void OnSend(ResourceEvents.OnSend send)
    {
        if (send.ChangeAmount <= 0)
        {
            send.OnComplete?.Invoke(0, send.ResourceType);
            return;
        }

        view.ShowIt(send.ChangeAmount, new Flight(send.ResourceType, Flat(send.StartPosition), send.OnComplete)
        {
            OtherTarget = Flat(send.TargetPosition),
            Scale = send.Scale > 0 ? send.Scale : 1,
            DurationRange = send.DurationRange ?? Flight.UsualDuration,
        });
    }
}
