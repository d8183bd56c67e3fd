namespace Vesk.Game.Career;

/// <summary>Runs a cup's ceremony when the match asks for it, and tells the match when it is over.</summary>
public sealed class SpecialMatchCeremonyPresenter(SpecialMatchCeremonyView view) : IStartable, ITickable
{
    private const float Duration = 5;

    /// <summary>By <see cref="CeremonyType"/>.</summary>
    private static readonly WhichSound[] Fanfares =
        [WhichSound.CeremonyChampions, WhichSound.CeremonyEUFA, WhichSound.CeremonyConferance];

    private bool isCeremonyOn;

    /// <summary>The music that a cup's ceremony begins with.</summary>
    public static WhichSound FanfareOf(CeremonyType type) => Fanfares[(int)type];

    public void Start()
    {
        view.Own(VeskBus.Subscribe<CeremonyType>(MatchEvents.CEREMONY_START, Begin));
        view.Own(VeskBus.Subscribe(MatchEvents.CEREMONY_END, view.Clear));
    }

    public void Tick()
    {
        if (isCeremonyOn)
        {
            view.Overlay.UpdateSpotPosition();
        }
    }

    private void Begin(CeremonyType type)
    {
        isCeremonyOn = true;
        view.Overlay.CeremonyStartAnimation();
        view.Begin(Atlas.Current.Cups.First(cup => cup.hasCeremony && cup.ceremonyType == type));
        Sounds.Play(FanfareOf(type));
        view.After(Duration, End);
    }

    private void End()
    {
        isCeremonyOn = false;
        view.Overlay.OnCeremonyEnd(() => VeskBus.Publish(MatchEvents.CEREMONY_END));
        view.Finale();
    }
}
