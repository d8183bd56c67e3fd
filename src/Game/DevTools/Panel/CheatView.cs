/*
 * Builds the controls of the testers' menu and lays them out in two dialogs, one for the login and
 * one for the actions. Both start hidden, and CheatPresenter shows the one that fits. The view
 * holds no behaviour: CheatPresenter and CheatActionsPresenter reach the controls through its
 * properties and attach the handlers. A new action button therefore needs a property, a place in
 * Sections and an entry in the table of CheatActionsPresenter.
 */
using static Vesk.Game.Component.Cheat.CheatKit;

namespace Vesk.Game.Component.Cheat;

/// <summary>The testers' menu: a login and the actions. The list of every popup is a view of its own.</summary>
public sealed class CheatView : RegisterModule<CheatPresenter>
{
    /// <summary>
    /// Also the height of the popup list, which is built with Listed too.
    /// </summary>
    private const float ListHeight = 1500;

    /// <summary>
    /// The property initialisers have run by now, so Sections can already place every control.
    /// </summary>
    public CheatView()
    {
        LoginPanel = Kit.Dialog("Tester login", PasswordTxt, LoginBtn.FillWidth()).Hidden();
        CheatPanel = Kit.Dialog("Testers' menu", Listed(Kit.Column(Sections()).Spaced(44))).Hidden();
        PasswordTxt.IsMasked = true;
        Add(LoginPanel.Accented(Accent.Premium), CheatPanel.Accented(Accent.Premium));
    }

    /// <summary>
    /// Empty because CheatPresenter binds the close button of each dialog itself.
    /// </summary>
    public override Button[] CloseButtons => [];

    public Dialog LoginPanel { get; }
    public Dialog CheatPanel { get; }
    public TextField PasswordTxt { get; } = Kit.Field("Password");
    public KitButton LoginBtn { get; } = Kit.PrimaryButton("Log in");

    /// <summary>
    /// The type given here sets only the icon and the hint. Which balance grows is decided in the
    /// table of CheatActionsPresenter, so the two must name the same resource.
    /// </summary>
    public CheatGrant Gold { get; } = new(ResourceType.Gold);
    public CheatGrant Energy { get; } = new(ResourceType.Energy);
    public CheatGrant Booster { get; } = new(ResourceType.Booster);
    public CheatGrant Whistle { get; } = new(ResourceType.Whistle);
    public CheatGrant Ticket { get; } = new(ResourceType.Ticket);

    /// <summary>
    /// Both are read as text and checked by CareerJump against the leagues there are, so nothing is
    /// validated here.
    /// </summary>
    public CheatInputfield League { get; } = new("League");
    public CheatInputfield Match { get; } = new("Match");
    public KitButton GotoBtn { get; } = Action("Go", Accent.Go);
    public KitButton ShowSuccessBtn { get; } = Action("Fake success");
    public KitButton ShowUnSuccessBtn { get; } = Action("Fake failure");
    public KitButton PerfectObserverBtn { get; } = Action("Perfect");
    public KitButton GoodObserverBtn { get; } = Action("Good");
    public KitButton NotBadObserverBtn { get; } = Action("Not bad");
    public KitButton BadObserverBtn { get; } = Action("Bad");

    public KitButton OpenPopupBtn { get; } = Action("Open a popup");
    /// <summary>
    /// Created without a text, because ShowStates writes one that follows the record. The same goes
    /// for PlayPassBtn and the button in AppsflyerSandbox.
    /// </summary>
    public KitButton OpenDebugConsole { get; } = Action();
    public KitButton ShowGameTutBtn { get; } = Action("Game tutorial");
    public KitButton ShowGymTutBtn { get; } = Action("Gym tutorial");
    public KitButton ShowLeagueTutBtn { get; } = Action("League tutorial");

    public KitButton ShowJourneyPopup { get; } = Action("Show journey offer");
    public KitButton ResetJourneyProgress { get; } = Action("Reset journey");
    public KitButton RemoveAdsBtn { get; } = Action("Remove ads");
    public KitButton PlayPassBtn { get; } = Action();
    public KitButton OpenDebuggerBtn { get; } = Action("Ad debugger");
    public KitButton AttRequestButton { get; } = Action("Tracking request", Accent.Quiet);
    public CheatButton AppsflyerSandbox { get; } = new("Takes effect at the next launch");
    /// <summary>
    /// CheatPresenter destroys all children of this column on each rebuild, so nothing permanent
    /// may be put into it. That is why the note for an empty list stands beside it and not inside.
    /// </summary>
    public Column OrderItemParent { get; } = Kit.Column().Spaced(12).FillWidth();
    public Label EmptyReference { get; } = Kit.Note("Nothing lasting has been bought yet.");

    /// <summary>
    /// Starts without options. CheatActionsPresenter fills it with the trigger names and later
    /// reads the choice by its position.
    /// </summary>
    public CheatDropdown NewNotiList { get; } = new("Trigger");
    public KitButton NewNotiSend { get; } = Action("Run its rule");
    public KitButton NewNotiBypass { get; } = Action("Send in 10 s");
    public KitButton ShowNotiBtn { get; } = Action("Test notification");
    public KitButton RequestNotiBtn { get; } = Action("Ask permission");
    public CheatToogle ByPassNoti { get; } = new("Plan none on leaving");
    public CheatToogle CanLogNoti { get; } = new("Log the rules");

    /// <summary>
    /// The identifier lines start without values; CheatPresenter fills them at its start and again
    /// when a messaging token arrives.
    /// </summary>
    public CopyLine UserId { get; } = new("User id");
    public CopyLine DeviceId { get; } = new("Device id");
    public CopyLine RemoteToken { get; } = new("Remote configuration token");
    public CopyLine InstallationId { get; } = new("Installation id");
    public CopyLine MessagingToken { get; } = new("Messaging token");
    public KitButton CloudRemoveDataBtn { get; } = Action("Delete the account and all data", Accent.Danger);

    /// <summary>
    /// The base call has to stay, since CheatPresenter is named only in the base type.
    /// CheatActionsPresenter is added as a second entry point on the same view.
    /// </summary>
    public override void Register(ScopeBuilder builder)
    {
        base.Register(builder);
        builder.Singleton<CheatService>().As<ICheatService>();
        builder.EntryPoint<CheatActionsPresenter>();
    }

    /// <summary>
    /// The fixed height makes long content scroll instead of stretching the dialog. It is shared
    /// with CheatPopupList, hence static and internal.
    /// </summary>
    internal static ScrollView Listed(Widget content) => new ScrollView(content).FillWidth().Tall(ListHeight);

    /// <summary>
    /// Called once, from the constructor. A control left out here still exists and can be bound,
    /// but is never seen. Pairs fills a grid of two columns, so the order of its arguments decides
    /// which buttons stand side by side.
    /// </summary>
    private Widget[] Sections() =>
    [
        Section("Balances", Gold, Energy, Booster, Whistle, Ticket),
        Section(
            "Career (counted from 0)",
            Line(League, Match, GotoBtn.At(Anchor.Bottom)),
            Pairs(ShowSuccessBtn, ShowUnSuccessBtn)),
        Section("Screens", Pairs(OpenPopupBtn, OpenDebugConsole, ShowGameTutBtn, ShowGymTutBtn, ShowLeagueTutBtn)),
        Section("Observer (in a match)", Pairs(PerfectObserverBtn, GoodObserverBtn, NotBadObserverBtn, BadObserverBtn)),
        Section(
            "Shop and ads",
            Pairs(ShowJourneyPopup, ResetJourneyProgress, RemoveAdsBtn, PlayPassBtn, OpenDebuggerBtn, AttRequestButton),
            AppsflyerSandbox),
        Section("Orders", OrderItemParent, EmptyReference),
        Section(
            "Notifications",
            NewNotiList,
            Pairs(NewNotiSend, NewNotiBypass, ShowNotiBtn, RequestNotiBtn),
            ByPassNoti,
            CanLogNoti),
        Section("Identifiers", UserId, DeviceId, RemoteToken, InstallationId, MessagingToken),
        Section("Account", CloudRemoveDataBtn.FillWidth()),
    ];
}
