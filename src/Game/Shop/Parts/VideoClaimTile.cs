using static Vesk.Events.ButtonEvents;

namespace Vesk.Game.Shop;

/// <summary>A gift on a shelf: free once a day and then for a video, with the claims that are left.</summary>
public sealed class VideoClaimTile : Widget
{
    private readonly KitButton button = Kit.RewardButton().Compact();
    private readonly Widget videoIcon = new TicketOrVideoIcon(56).Floating(Anchor.Center, -48).Hidden();
    private readonly Label freeSticker = Goods.Sticker(StoreTexts.Free);
    private readonly ButtonContextType kind;

    public VideoClaimTile(ButtonContextType kind)
    {
        this.kind = kind;
        button.Face.Add(videoIcon);
        var picture = "video-" + kind.ToString().ToLowerInvariant();
        Add(
            Goods.Tile(Amounts(), picture, ShopTexts.DailyGift, Accent.Go, button).On(Accent.Go.Card()).Fill()
                .With(freeSticker));
    }

    /// <summary>Connects it to the service that keeps the claims, while <paramref name="owner"/> lives.</summary>
    public void Bind(IOwner owner, string buttonName)
    {
        var clickKey = RewardButton.All.First(reward => reward.Type == kind).ClickKey;
        owner.Own(
            VeskBus.Subscribe<OnVidAmountChange>(OnVidChange),
            button.AddObservableClickEvent(() => VeskBus.Publish(clickKey), buttonName));
        VeskBus.Publish(new OnGetOne { ResType = kind, OnGet = ShowClaims });
    }

    private Row Amounts()
    {
        var data = DataView.Data;
        (ButtonContextType Kind, string Icon, int Amount)[] gifts =
        [
            (ButtonContextType.Gold, "gold", data.VideoGoldReward),
            (ButtonContextType.Energy, "energy", data.VideoEnergyReward),
            (ButtonContextType.Booster, "booster", data.VideoBoosterReward),
        ];
        var isAll = kind == ButtonContextType.Allpack;
        return Kit.Row(
            from gift in gifts
            where isAll || gift.Kind == kind
            select Kit.Row(
                isAll ? Kit.Icon(gift.Icon, 44) : null,
                Kit.Title(gift.Amount.FormatWithSperator()).FontSize(isAll ? 44 : 56)).Spaced(4)).Spaced(14);
    }

    private void OnVidChange(OnVidAmountChange change)
    {
        if (change.ResType == kind)
        {
            ShowClaims(change.CurrentAmount, change.MaxAmount, change.formattedAmount, change.sizeDeltaX);
        }
    }

    private void ShowClaims(int left, int max, string text, float width)
    {
        button.Label.Wide(width).Text = text;
        GlobalValues.SetFreeTxtPos(videoIcon, button.Label, left, max);

        // Only the first claim of a cycle is free; the next ones cost a video, or wait for the refill.
        freeSticker.Active = left >= max && max > 0;
    }
}
