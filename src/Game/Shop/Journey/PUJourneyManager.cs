/*
 * Turns bus messages into a walk over a graph of offers. Initialize must run first: it loads the
 * map, restores the node from the saved id and subscribes. A show request publishes the current
 * node's popup and sets isOfferPopupOn; a purchase, or a close with no purchase soon after, then
 * reaches JourneyDecisionGiven, which moves to the yes or no node and saves its id. At the
 * journey's end the saved id is End while currentNode is already the root.
 */
namespace Vesk.Game.Shop;

/// <summary>
/// Decides which offer the home screen shows next: it walks the map in "Shop/OfferJourney", one step for each offer
/// that is bought or closed, and starts over at its end.
/// </summary>
public sealed class PUJourneyManager(IOwner scope) : IDisposable
{
    private const int LevelsAfterNo = 1;
    private const int LevelsAfterYes = 2;

    /// <summary>A purchase reported this soon after its popup closed still counts.</summary>
    private const float RejectSeconds = 0.2f;

    private static readonly GameContext[] SpareReferees =
        [GameContext.Referee3PackPopup, GameContext.Referee1PackPopup];

    private readonly SerialDisposable rejectTask = new();
    private Dictionary<int, PUJourneyNode> map = [];
    private PUJourneyNode? currentNode;
    /// <summary>
    /// True from the showing of a journey offer until its decision, so that closes and purchases at
    /// other times leave the journey alone.
    /// </summary>
    private bool isOfferPopupOn;

    public IReadOnlyDictionary<int, PUJourneyNode> Map => map;

    private static DataModel Data => DataView.Data;

    public static bool ShouldShowPopup() =>
        Data.CurrentLevel >= Data.journeyPopupStartLevel && Data.CurrentLevel >= Data.journeyNextShowPopupLevel;

    public void Initialize()
    {
        CreateMap();
        // If the saved id is End, GetNode resets the journey and still returns null, so the right
        // side picks up the root that the reset has just put into currentNode.
        currentNode = GetNode(Data.currentJourneyNodeID) ?? currentNode;
        scope.Own(
            VeskBus.Subscribe<IAPEvents.OnPurchased>(IsOfferAccepted),
            VeskBus.Subscribe(PUJourneyEvents.ResetJourneyProgress, ResetJourney),
            VeskBus.Subscribe(PUJourneyEvents.ShowJourneyPopup, ShowPopup),
            VeskBus.Subscribe(PUJourneyEvents.ShowForcedJourneyPopup, ShowNextPopupForced),
            VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, IsOfferRejected));
    }

    public void Dispose()
    {
        rejectTask.Dispose();
    }

    public void ResetJourney()
    {
        CreateMap();
        MoveTo(PUJourneyNode.RootId);
    }

    public void ShowPopup()
    {
        // Without a node the level test is skipped, because the forced path then resets the
        // journey and shows nothing.
        if (currentNode is null || ShouldShowPopup())
        {
            ShowNextPopupForced();
        }
    }

    public void ShowNextPopupForced()
    {
        if (currentNode is null)
        {
            ResetJourney();
            return;
        }

        // Only one node is passed over: the next is offered whether it is owned or not.
        if (IsCurrentNodeBought(currentNode) && !MoveTo(currentNode.yesNode))
        {
            // When yesNode is End, MoveTo has already gone back to the root; the root's offer
            // waits for the next request.
            return;
        }

        isOfferPopupOn = true;
        PopupEvents.PopupId = currentNode.nodeID;
        VeskBus.Publish(new PopupEvents.ShowPopup
        {
            gameContext = currentNode.popupType,
            popupId = currentNode.nodeID,
            contextCategory = PopupEvents.CATEGORY_PU_JOURNEY,
        });
    }

    private static bool IsForSale(GameContext popup) =>
        VeskBus.Request<GameContext, bool>(IAPEvents.IS_POPUP_OK, popup);

    private static bool PrepareSeasonPassOffer()
    {
        if (Data.IsSeasonPassPurchased || !Data.IsSeasonPassActive)
        {
            return false;
        }

        GlobalValues.seasonPassPopupFromMain = false;
        GlobalValues.seasonPassPopupFromShowPass1 = Data.IsAdActive();
        return true;
    }

    private void CreateMap() =>
        map = (Content.TryLoad<PUJourneyNode[]>("Shop/OfferJourney") ?? []).ToDictionary(node => node.nodeID);

    /// <summary>Asking for the end starts the journey over.</summary>
    private PUJourneyNode? GetNode(int id)
    {
        if (id == PUJourneyNode.End)
        {
            ResetJourney();
        }

        return map.GetValueOrDefault(id);
    }

    private bool MoveTo(int id)
    {
        if (GetNode(id) is not { } node)
        {
            return false;
        }

        currentNode = node;
        Data.currentJourneyNodeID = id;
        return true;
    }

    /// <summary>Whether the node is to be passed over. One whose referee is owned offers another instead.</summary>
    private bool IsCurrentNodeBought(PUJourneyNode node)
    {
        if (node.popupType == GameContext.SeasonPassiAPPopup)
        {
            return !PrepareSeasonPassOffer();
        }

        if (IsForSale(node.popupType))
        {
            return false;
        }

        if (node.popupType == GameContext.Referee2PackPopup
            && Array.Find(SpareReferees, IsForSale) is var spare and not GameContext.None)
        {
            // The copy with the spare's type has to be stored, since a refusal is recognised by
            // comparing the closed popup with currentNode.popupType. The loaded node keeps its own
            // type, and CreateMap undoes the swap.
            currentNode = map[node.nodeID] = node with { popupType = spare };
            return false;
        }

        return true;
    }

    private void IsOfferAccepted(IAPEvents.OnPurchased purchase)
    {
        if (isOfferPopupOn)
        {
            // Drops a refusal that is still waiting out its delay; otherwise it could answer No
            // for the next node, if that one shows the same popup.
            rejectTask.Disposable = null;
            JourneyDecisionGiven(JourneyDecision.Yes);
        }
    }

    private void IsOfferRejected(GameContext closed)
    {
        if (!isOfferPopupOn)
        {
            return;
        }

        rejectTask.Disposable = TimerUtils.Delay(RejectSeconds).OnComplete(() =>
        {
            if (currentNode?.popupType == closed)
            {
                JourneyDecisionGiven(JourneyDecision.No);
            }
        });
    }

    private void JourneyDecisionGiven(JourneyDecision decision)
    {
        isOfferPopupOn = false;
        if (MoveTo(currentNode?.After(decision) ?? PUJourneyNode.End))
        {
            // Added to the old threshold, not to the player's level: 10 becomes 12 after a
            // purchase and 11 after a refusal.
            Data.journeyNextShowPopupLevel += decision == JourneyDecision.Yes ? LevelsAfterYes : LevelsAfterNo;
        }
        else
        {
            // Reached when the link is End or leads to no node. A reset may have just saved the
            // root's id; End overwrites it, and the next Initialize starts over from the root.
            Data.currentJourneyNodeID = PUJourneyNode.End;
        }
    }
}
