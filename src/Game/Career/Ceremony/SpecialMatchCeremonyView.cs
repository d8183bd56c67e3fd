/*
 * Stages the ceremony's visuals, while its presenter decides when each phase starts. Begin unfurls
 * the flag, marches it to the centre and lights the fires; Finale throws confetti and stops the
 * fires; Clear hides the flag and title. The spotlight overlay aims at an invisible widget that
 * rides on the flag.
 */
namespace Vesk.Game.Career;

/// <summary>The opening of a cup match over the pitch: the flag, fountains of fire and a spotlight.</summary>
public sealed class SpecialMatchCeremonyView : RegisterModule<SpecialMatchCeremonyPresenter>
{
    private const float MarchTime = 3;
    private const float LightCatchUp = 0.2f;
    private const float FireRate = 46;

    private static readonly Vector2 CeremonyCenterInitPosition = new(0, -384);
    private static readonly Vector2[] FirePlaces = [new(-400, 380), new(400, 380), new(-400, -480), new(400, -480)];

    private static readonly FleckStyle Fire = new(Effects.Dot, Effects.Sparkle)
    {
        Tints = [Palette.Gold, Colors.Rgb(0xFF8A1E), Palette.White],
        Size = 46,
        Life = 0.8f,
        Speed = 820,
        Spread = 26,
        Gravity = 700,
    };

    private readonly CeremonyFlag ceremonyCenter = new CeremonyFlag().Hidden();
    private readonly Widget lightFollowTarget = new();
    private readonly Particles endParticle = Kit.Confetti();
    private readonly Label title = Kit.Shout().Colored(Palette.Gold).At(Anchor.Center, 0, 540).Hidden();

    private readonly Particles[] fireParticles =
        Array.ConvertAll(FirePlaces, place => new Particles(Fire).Floating(Anchor.Center, place.X, place.Y));

    public SpecialMatchCeremonyView()
    {
        // The finale's confetti falls behind the cup's name, which stays whole.
        Add([ceremonyCenter, Overlay, .. fireParticles, endParticle, title]);
        // The target is set once here; Begin only changes what it hangs under.
        Overlay.SetTarget(lightFollowTarget);
    }

    public SpotlightOverlayController Overlay { get; } = new();

    public void Begin(CupData cup)
    {
        ceremonyCenter.Unfurl(cup);
        ceremonyCenter.Active = title.Active = true;
        ceremonyCenter.Position = CeremonyCenterInitPosition;
        // The march takes 3 of the 5 seconds that the presenter allows before the finale, so the
        // flag rests at the centre for about 2.
        ceremonyCenter.MoveTo(Vector2.Zero, MarchTime).Eased(Ease.InOutSine);
        // As a child of the flag, the target is carried along by the march, while its own short
        // move brings it to the flag's middle.
        ceremonyCenter.Add(lightFollowTarget).MoveTo(Vector2.Zero, LightCatchUp);
        title.Caption = CareerTexts.TitleOf(cup);
        title.PopIn(0.6f);
        Array.ForEach(fireParticles, fire => fire.Rate = FireRate);
    }

    /// <summary>
    /// The flag and title stay up here, since the presenter clears them only after the spotlight
    /// has finished opening.
    /// </summary>
    public void Finale()
    {
        endParticle.Emit(120);
        Array.ForEach(fireParticles, fire => fire.Rate = 0);
    }

    /// <summary>
    /// The fires are not touched, so Finale has to come first to stop them.
    /// </summary>
    public void Clear() => ceremonyCenter.Active = title.Active = false;
}
