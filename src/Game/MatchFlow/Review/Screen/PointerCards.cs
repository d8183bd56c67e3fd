/*
 * Keeps a button, a tag with its stem and a tappable body area for each place in the cast, and
 * sets them on the screen over the moving replay. Reset takes the players of an incident and Track
 * the hips to follow; the Show methods choose which tags are up, and LateTick lays everything out
 * anew through TagPlaces. One index means the same player in the players, hips, buttons, tags,
 * bodies and cast members, so these lists must keep one order. A tap on a body or a tag is passed
 * on as a click of that player's button.
 */
namespace Vesk.Game.Level.VarUIScene;

/// <summary>
/// The selection buttons on the players and the tags over their heads, which follow the camera. A tap anywhere on a
/// player who can be judged, his tag or his button, chooses him.
/// </summary>
public sealed class PointerCards : Widget, ILateTickable
{
    private const float ButtonSize = 116;
    private const float StemLength = 26;

    /// <summary>Around the outermost of a player's joints, so that a tap on his boot or his hair counts.</summary>
    private const float BodyMargin = 36;

    private static readonly Bone[] Joints = Enum.GetValues<Bone>();

    /// <summary>A player's bones from joint to joint, the last to his crown.</summary>
    private static readonly (Bone From, Bone? To)[] Bones =
    [
        (Bone.Pelvis, Bone.Chest), (Bone.Chest, Bone.Head), (Bone.Head, null),
        (Bone.Chest, Bone.LeftUpperArm), (Bone.LeftUpperArm, Bone.LeftForearm), (Bone.LeftForearm, Bone.LeftHand),
        (Bone.Chest, Bone.RightUpperArm), (Bone.RightUpperArm, Bone.RightForearm),
        (Bone.RightForearm, Bone.RightHand),
        (Bone.Pelvis, Bone.LeftThigh), (Bone.LeftThigh, Bone.LeftShin), (Bone.LeftShin, Bone.LeftFoot),
        (Bone.Pelvis, Bone.RightThigh), (Bone.RightThigh, Bone.RightShin), (Bone.RightShin, Bone.RightFoot),
    ];

    /// <summary>From a player's hips to the middle of his button.</summary>
    private static readonly Vector3 SelectButtonOffset = new(0, -0.05f, 0);

    private static readonly Box Target = new Box(Palette.Night.Faded(0.45f), Box.Round).Outlined(Palette.Gold, 7);

    private readonly SoccerTimelineSceneManager scene;
    private readonly TagPlaces places = new();
    private IReadOnlyList<InvolvedPlayer> players = [];
    private IReadOnlyList<WorldNode> _playerTrackingTransforms = [];

    public PointerCards(SoccerTimelineSceneManager scene)
    {
        this.scene = scene;
        var places = Enumerable.Range(0, SoccerPlayersManager.CastSize).ToArray();
        SelectButtons = [.. places.Select(_ => NewSelectButton())];
        Cards = [.. places.Select(_ => new TeamLogoCardItem())];
        Bodies = [.. places.Select(_ => Kit.Tappable().At(Anchor.BottomLeft).Hidden())];
        SelectButtonsHolder = Kit.Stack(SelectButtons).Fill();
        this.Fill().With([.. Bodies, .. Cards.Select(card => card.Stem), .. Cards, SelectButtonsHolder]);
        foreach (var (index, button) in SelectButtons.Index())
        {
            // ActiveInTree also covers a hidden SelectButtonsHolder, so taps on the tag and the
            // body stop counting together with the button itself.
            Own(Cards[index].Clicks.Where(_ => button.ActiveInTree).Subscribe(_ => button.Click()));
            Own(Bodies[index].Clicks.Where(_ => button.ActiveInTree).Subscribe(_ => button.Click()));
        }
    }

    /// <summary>Where each player stands on the screen, to be tapped as his button is.</summary>
    public IReadOnlyList<Button> Bodies { get; }

    public IReadOnlyList<Button> SelectButtons { get; }

    public IReadOnlyList<TeamLogoCardItem> Cards { get; }

    public Widget SelectButtonsHolder { get; }

    public void Reset(IReadOnlyList<InvolvedPlayer> involved)
    {
        (players, _playerTrackingTransforms) = (involved, []);
        CloseShownTeamPointerInfos();
        ShowSelectableButtons();
    }

    /// <summary>
    /// Copies the sequence. It may hold no more hips than there are buttons and cast members, as
    /// LateTick indexes both by it.
    /// </summary>
    public void Track(IEnumerable<WorldNode> hips) => _playerTrackingTransforms = [.. hips];

    public void ShowSelectableButtons()
    {
        foreach (var (index, button) in SelectButtons.Index())
        {
            button.Active = index < players.Count && players[index].IsSelectable;
        }
    }

    public void ShowLogoCardReturnComplete() => ShowTeamPointerInfo(index => players[index].IsSelectable);

    public void ShowCardOnFocusComplete(int selected) => ShowTeamPointerInfo(index => index == selected);

    public void ShowCardOnDecisionFocusComplete() => ShowTeamPointerInfo(_ => true);

    public void ShowOffsidePlayerCard()
    {
        var defenders = players.Zip(Cards).Where(pair => pair.First.OffsideRole == OffsideValues.Defender);
        foreach (var (player, card) in defenders)
        {
            // Replaces the club row on the defender's tag with his role; the other players' tags
            // stay as they are.
            card.ShowTeamPointerOffsideInfo(player.OffsideRole);
        }
    }

    public void CloseShownTeamPointerInfos() => ShowTeamPointerInfo(_ => false);

    /// <summary>
    /// Buttons claim their places and the tracked bodies are added first, since ClaimTags weighs
    /// each tag against them. The tags are then laid in one call, which lets the highest head go
    /// first whatever its index.
    /// </summary>
    public void LateTick()
    {
        places.Screen = Size;
        places.Clear();
        for (var index = 0; index < _playerTrackingTransforms.Count; index++)
        {
            // A player without a button still keeps the others' tags off his body.
            if (SelectButtons[index].ActiveInTree || Cards[index].Active)
            {
                PlaceButton(SelectButtons[index], _playerTrackingTransforms[index].Position + SelectButtonOffset);
            }

            Bodies[index].Active = SelectButtons[index].ActiveInTree;
            if (Bodies[index].Active)
            {
                PlaceBody(Bodies[index], scene.Cast.Members[index]);
            }

            // Every player on screen, with a tag or not, keeps the others' stems off him.
            AddBody(scene.Cast.Members[index]);
        }

        // After Reset no hips are tracked until Track is called, so this turns off the bodies left
        // from the incident before.
        for (var index = _playerTrackingTransforms.Count; index < Bodies.Count; index++)
        {
            Bodies[index].Active = false;
        }

        var shown = Enumerable.Range(0, _playerTrackingTransforms.Count).Where(index => Cards[index].Active).ToArray();
        // Must equal exactly the crown that AddBody passes for the same player: TagPlaces tells a
        // man's own body from the others by comparing the two points.
        var heads = shown.Select(index => scene.WorldToScreen(scene.Cast.Members[index].Crown)).ToArray();
        var tags = places.ClaimTags([.. shown.Zip(heads, (index, head) => (head, Cards[index].Size))], StemLength);
        for (var tag = 0; tag < shown.Length; tag++)
        {
            PlaceCard(Cards[shown[tag]], heads[tag], tags[tag]);
        }

        for (var index = 0; index < _playerTrackingTransforms.Count; index++)
        {
            // A tag whose player cannot be chosen now is only a label and must not take the
            // pointer.
            Cards[index].IgnoresPointer = !SelectButtons[index].ActiveInTree;
        }
    }

    private static Button NewSelectButton() => Kit
        .Tappable(Kit.Stack(Kit.Icon("glyph-zoom", 48)).Sized(Kit.Target).On(Target).Pulsing(1.12f))
        .Sized(ButtonSize)
        .At(Anchor.BottomLeft);

    /// <summary>
    /// Takes every tag down before putting up those asked for, so each call replaces the tags shown
    /// before. The test against the count comes first, since a caller's condition may index
    /// players.
    /// </summary>
    private void ShowTeamPointerInfo(Func<int, bool> isShown)
    {
        foreach (var (index, card) in Cards.Index())
        {
            card.SetStatus(false);
            if (index < players.Count && isShown(index))
            {
                card.ShowTeam(players[index]);
            }
        }
    }

    private void PlaceButton(Button button, Vector3 point)
    {
        var corner = scene.WorldToScreen(point) - new Vector2(ButtonSize / 2);
        // Buttons may overlap by 0.3 of their size, 34.8. One that would cover more of a button
        // whose upper edge is at 216 rises to 216 - 34.8 + 1 = 182.2, rounded to 182.
        button.Position = places.Claim(corner, new Vector2(ButtonSize), overlap: ButtonSize * 0.3f);
    }

    private void PlaceBody(Button body, SelectableChar member)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var seen in Joints.Select(joint => Seen(member, joint)).Append(scene.WorldToScreen(member.Crown)))
        {
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }

        // The joints and the crown give the box, and the margin widens it on all sides: seen from
        // (100, 200) to (160, 380), the body starts at (64, 164) and measures 132 by 252.
        var (corner, size) = (Vector2.Round(low) - new Vector2(BodyMargin), Vector2.Round(high - low));
        body.Position = corner;
        body.Sized(size.X + (2 * BodyMargin), size.Y + (2 * BodyMargin));
    }

    private void AddBody(SelectableChar member)
    {
        var crown = scene.WorldToScreen(member.Crown);
        var bones = Bones.Select(bone => (Seen(member, bone.From), bone.To is { } end ? Seen(member, end) : crown));
        places.AddBody(crown, [.. bones]);
    }

    private Vector2 Seen(SelectableChar member, Bone joint) =>
        scene.WorldToScreen(member.Figure.ToWorld(member.Figure.Skeleton.Position(joint)));

    /// <summary>The stem runs from the head to the tag, slanting where the tag stands aside.</summary>
    private static void PlaceCard(TeamLogoCardItem card, Vector2 head, (Vector2 Corner, Vector2 StemTop) tag)
    {
        card.Position = tag.Corner;
        card.Stem.Position = head;
        var reach = tag.StemTop - head;
        // The stem is one unit tall, so its scale is its length. Its angle is taken from straight
        // up: a reach of (30, 40) gives a length of 50 and a rotation of about -36.9 degrees.
        card.Stem.Scale = new Vector2(1, MathF.Max(0, reach.Length()));
        card.Stem.Rotation = -float.RadiansToDegrees(MathF.Atan2(reach.X, reach.Y));
    }
}
