/*
 * Keeps a bubble with the gold and ticket amounts of the current area's chest. An AreaRewards
 * event fills in the amounts, a tap on the chest opens the bubble, and it closes after ShowTime or
 * when the area is left.
 */
namespace Vesk.Game.MiniGames;

/// <summary>A short look into the chest of the area in view.</summary>
public sealed class MemoryRewardController : Widget
{
    private const float ShowTime = 1.5f;
    private const float CellSize = 150;

    private readonly RewardCell gold = new(ResourceIcons.Of(ResourceType.Gold), size: CellSize);
    private readonly RewardCell ticket = new(ResourceIcons.Of(ResourceType.Ticket), size: CellSize);
    private readonly Row ticketObj;
    private readonly Bubble openRewardObj;

    public MemoryRewardController()
    {
        ticketObj = Kit.Row(Kit.Icon("glyph-plus", 40).Tinted(Palette.Outline), ticket).Spaced(12);
        openRewardObj = new Bubble(gold, ticketObj);
        this.Fill().With(openRewardObj);

        // The tutorial goes to the first area without announcing it.
        SetRewards(MemoryAreaLayout.All[0].rewards);
    }

    public void Show(Widget chest)
    {
        // A tap while the bubble is open neither reopens it nor extends its time.
        if (!openRewardObj.Active)
        {
            openRewardObj.ShowUnder(chest);
            this.After(ShowTime, Close);
        }
    }

    protected override void OnCreate()
    {
        Own(VeskBus.Subscribe<CompletionReward[]>(MemoryRoomEvents.AreaRewards, SetRewards));
        Own(VeskBus.Subscribe(MemoryRoomEvents.AreaClosed, Close));
    }

    private void SetRewards(CompletionReward[] rewards)
    {
        gold.Amount.Text = $"{rewards[0].resourceAmount}";
        // Gold is read from the first entry and tickets from the last, so the array must not be
        // empty. With one entry both are the same, and the ticket part is hidden below.
        ticket.Amount.Text = $"{rewards[^1].resourceAmount}";

        // The play pass has no advertisements to skip.
        ticketObj.Active = rewards.Length > 1 && !DataView.Data.IsSubPlayPass_Sold;
    }

    private void Close()
    {
        this.KillTweens();
        openRewardObj.Active = false;
    }
}
