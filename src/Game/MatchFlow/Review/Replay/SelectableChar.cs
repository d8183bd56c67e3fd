/*
 * Ties a figure to the player it stands for and answers the review's events for him. Init
 * subscribes; for each incident SetSoccerCharAppearence dresses the figure and SetSoccerCharData
 * gives it an identity and announces it. A focus event is then compared with that identity, while
 * a decision event is handled by every active member of the cast. SetDefender must follow
 * SetSoccerCharData, which clears the flag, and come before SetOffsideLook, which reads it.
 */
using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.TimelineScene;

/// <summary>One member of the cast: a figure that knows whom it plays, and stands out when he is chosen.</summary>
public sealed class SelectableChar : WorldNode
{
    private const float ShadowHeight = 0.02f;
    private const float DefenderOutline = 3;

    /// <summary>From the joint of the head to just above the hair, whichever way up he lies.</summary>
    private const float HeadRoom = 0.3f;

    private static readonly Mesh Blob = new MeshBuilder().Textured().Floor(Vector3.Zero, 1.5f, 1.5f).Build();
    private static readonly Mesh Hoop = new MeshBuilder().Arc(Vector3.Zero, 0.62f, 0.035f).Build();
    private static readonly Material OnGrass = new() { Unlit = true, Blend = Blend.Alpha };
    private static readonly Material Shade = OnGrass with
    {
        Texture = WorldParticles.SoftDot,
        Color = Palette.Night.Faded(0.3f),
    };

    private readonly Model playerShadowTransform = new(Blob, Shade);
    private readonly SerialDisposable _selectableObjTask = new();
    private (Team Team, int BotId) identity;
    /// <summary>
    /// The event that sets this carries no identity, so every subscribed member of the cast holds
    /// the button announced last.
    /// </summary>
    private Button? selectionObject;
    private bool _isOffsideDefender;
    /// <summary>
    /// Once set, decisions no longer touch the button until SetSoccerCharData clears this for the
    /// next incident.
    /// </summary>
    private bool _isEnteredVar;

    /// <summary>
    /// The ring hangs from the shadow and not from the figure, so UpdateShadow moves both and keeps
    /// the ring on the grass.
    /// </summary>
    public SelectableChar() => Add(Figure, playerShadowTransform.With(Marker));

    public Figure Figure { get; } = new();

    public WorldNode GetHips => Figure.Hips;

    /// <summary>Where a tag over him points.</summary>
    public Vector3 Crown => Figure.ToWorld(Figure.Skeleton.Position(Bone.Head)) + (Vector3.UnitY * HeadRoom);

    /// <summary>The ring at his feet on the offside screen, if he has a role there.</summary>
    public Model Marker { get; } = new Model(Hoop, OnGrass).Hidden();

    /// <summary>
    /// Needs both the role and the grey look, so a defender has no outline outside the offside
    /// screen.
    /// </summary>
    public bool HasOutline => _isOffsideDefender && Figure.IsGreyed;

    public void Init() => Own(
        VeskBus.Subscribe<(Team, int, bool)>(TIMELINESCENE_ON_SOCCER_CHAR_FOCUS_STARTED, SoccerCharFocusSelected),
        VeskBus.Subscribe<(VarCamEvent, Team, int)>(TIMELINESCENE_DECISION_CHANGED, OnCharSelectionEnded),
        VeskBus.Subscribe(TIMELINESCENE_IS_ENTERED_VAR, () => _isEnteredVar = true),
        VeskBus.Subscribe<Button>(TIMELINESCENE_ON_SELECTION_BUTTON_SET, button => selectionObject = button));

    public void SetSoccerCharAppearence(PlayerAppearence player, FigureKit kit, SKColor boots)
    {
        // A number outside the allowed range, such as -1, becomes 0 before the look is built.
        var number = player.jerseyNumber is >= 0 and <= PlayerAppearence.HighestNumber ? player.jerseyNumber : 0;
        var look = FigureLook.Player(kit, number, player.skinIndex, player.hairsIndex, player.beardIndex);
        Figure.Dress(look with { Boots = boots });
        // Takes the figure off the focus layer, where an earlier choice may have left it.
        Figure.Layer = DrawLayer.Default;
        Marker.Tint = kit.Shirt.Lighter(0.35f).Faded(0.6f);
    }

    public void SetSoccerCharData(ForceEventUpdated.PlayerEventData player)
    {
        identity = (player.playerTeam, player.playerPosition);
        _isEnteredVar = _isOffsideDefender = false;
        // Comes after the identity is stored, so whatever answers this event already finds the new
        // player here.
        VeskBus.Publish(TIMELINESCENE_GET_SOCCERCHAR_REFERENCES, (identity.Team, identity.BotId, player.isSelectable));
    }

    public void SetDefender() => _isOffsideDefender = true;

    public void SetOffsideLook(bool isOn)
    {
        // Must be set before the outline, because HasOutline reads it.
        Figure.IsGreyed = isOn;
        Figure.SetOutline(HasOutline ? DefenderOutline : 0, Palette.White);
        // Can only hide the ring: turning the look on leaves it as it was, so a man without a role
        // does not gain one.
        Marker.Active &= isOn;
    }

    /// <summary>
    /// Follows the hips across the field but holds a fixed height, so the shadow stays on the
    /// ground when he jumps or falls.
    /// </summary>
    public void UpdateShadow() => playerShadowTransform.Position = GetHips.Position with { Y = ShadowHeight };

    private void SoccerCharFocusSelected((Team Team, int BotId, bool) chosen)
    {
        // Position alone does not identify a player, so the team is compared too; inactive members
        // keep their old identity and must not answer.
        if (Active && identity == (chosen.Team, chosen.BotId))
        {
            Figure.Layer = DrawLayer.Focus;
            VeskBus.Publish(TIMELINESCENE_SEND_FOCUS_CHAR_DATA, (GetHips.Position, GetHips.Up));
        }
    }

    /// <summary>Once he is judged his button goes, unless the player has paid for a second look.</summary>
    private void OnCharSelectionEnded((VarCamEvent Choice, Team, int) decision)
    {
        Figure.Layer = DrawLayer.Default;
        if (!Active || _isEnteredVar || selectionObject is not { } button)
        {
            return;
        }

        // Drops a return of the button still waiting from an earlier step back, which would
        // otherwise show it again after a verdict.
        _selectableObjTask.Disposable = null;
        if (decision.Choice == VarCamEvent.GoBack)
        {
            // Waits as long as the camera's flight back, so the button does not appear while the
            // view is still moving.
            _selectableObjTask.Disposable =
                this.After(SoccerTimelineSceneManager.FocusMovementTime, () => button.Active = true);
        }
        else
        {
            button.Active = false;
        }
    }
}
