/*
 * Runs the promotion scene from its first sounds to the return home. Start shows the old and new
 * badges, begins the ambience and the badge's flight, and wires the claim button. A claim pays
 * gold and energy, waits for LeaveDelay and then unloads the scene. GoHome runs when the unloading
 * succeeds; it replaces this scene's context with the main menu's and shows the home screen, while
 * a failure is logged instead.
 */
namespace Vesk.Game.Component.RefereeRankUp;

/// <summary>Pays the promotion's reward once, then goes home and on to the league's result.</summary>
public sealed class RefereeCocardPresenter(RefereeCocardView view) : IStartable
{
    private const float LeaveDelay = 1;

    /// <summary>The cheering and the cameras, which start as the scene does.</summary>
    public static readonly WhichSound[] Ambience = [WhichSound.CrowdCheer, WhichSound.CameraShutter];

    /// <summary>
    /// Both amounts are read once, when the presenter is created, so the view shows exactly what a
    /// claim pays.
    /// </summary>
    private readonly int gold = DataView.Data.GetEconomyValue("referee_cocard_gold", 100);
    private readonly int energy = DataView.Data.GetEconomyValue("referee_cocard_energy", 5);
    private bool closePressed;

    public void Start()
    {
        var previous = VeskBus.Request<League>(LeagueEvents.ON_GET_PREVIOUS_LEAGUE);
        view.SetBadgeData(DataView.Data.SelectedRefereeIndex, previous, Leagues.Current);
        (view.Gold.Amount.Text, view.Energy.Amount.Text) = ($"+{gold}", $"+{energy}");
        Array.ForEach(Ambience, Sounds.Play);
        view.SendBadge(() => Sounds.Play(WhichSound.Cocard), () => Sounds.Play(WhichSound.Upgrade));
        view.ClaimBtn.AddObservableClickEvent(Claim, "referee_cocard_claim_btn");
    }

    private static void Leave() => SceneUtils.UnloadSceneAsync(SceneNames.RefereeCocard).Then(
        GoHome, error => Log.Error($"Failed to unload scene: {error}"));

    private static void GoHome()
    {
        // Stopped here rather than in Claim, so the cheering lasts through the delay and the
        // unloading.
        Array.ForEach(Ambience, Sounds.Stop);
        VeskContext.DestroyContext(GameContext.RefereeCocard);
        VeskContext.CreateContext(GameContext.MainMenu);
        Popups.Hide(GameContext.Success);
        Prompts.ShowHome();
        if (!DataView.Data.LeagueResultShowed)
        {
            Popups.Show(GameContext.LeagueResultPopup);
        }
    }

    private static void Give(ResourceType type, int amount, RewardCell cell)
    {
        ButtonExtensions.LastClickPosition = new Vector3(Stage.CanvasSize / 2, 0);
        ResourceManager.Add(type, amount);
        cell.IsClaimed = true;
    }

    private void Claim()
    {
        // The button is still on screen during LeaveDelay, and without this check a second press
        // would pay again and start a second departure.
        if (closePressed)
        {
            return;
        }

        closePressed = true;
        Sounds.Play(WhichSound.ChestOpen);
        Give(ResourceType.Gold, gold, view.Gold);
        Give(ResourceType.Energy, energy, view.Energy);
        view.After(LeaveDelay, Leave);
    }
}
