using System.Globalization;

namespace Vesk.Game.Simulation;

/// <summary>The pin on an incident, its countdown, and the line and distance from the referee to it.</summary>
public sealed class MeasurementView : RegisterModule<MeasurementPresenter>
{
    /// <summary>How near the pin the referee must come.</summary>
    public const float ArrivalRadius = 1.5f;

    private const float HeadHeight = 1.02f;
    private const float CaptionHeight = 2;

    /// <summary>How far the distance may slide from halfway towards the referee, and by how much at a time.</summary>
    private const float MinDistanceShare = 0.1f;
    private const float DistanceShareStep = 0.05f;

    /// <summary>Each new distance is laid out and rasterised, and nobody reads sixty a second.</summary>
    private const int FramesPerReading = 5;

    /// <summary>Between these shares of the screen's height a pin has room to stand either way up.</summary>
    private static readonly MinMax Roomy = new(0.27f, 0.74f);

    private static readonly Phrase Metres = new(5411, "XXXm");

    private readonly FlatCamera camera;
    private readonly WorldNode root = new WorldNode().Hidden();
    private readonly FlatLine line =
        new(PitchArt.Named("disc"), width: 0.11f, spacing: 0.3f) { Order = PitchOrder.Marks, Drift = 0.9f };

    private readonly Label distanceTxt = Kit.Tag();
    private readonly Label eventCaptionLabel = Kit.Tag().FontSize(40).AtMost(700);
    private readonly FlatSprite eventRadialArea = PitchArt.Sprite("view_circle", 2 * ArrivalRadius, PitchOrder.Marks);
    private readonly FlatSprite pulse = PitchArt.Sprite("view_circle", 2 * ArrivalRadius, PitchOrder.Marks);
    private readonly FlatSprite pinBack = PitchArt.Sprite("pin_back", 1.24f, PitchOrder.Signs);
    private readonly FlatSprite pinFront = PitchArt.Sprite("pin_front", 0.8f, PitchOrder.Signs);
    private readonly FlatSprite eventRadialTimerSprite = PitchArt.Sprite("ring", 1.04f, PitchOrder.Signs);
    private readonly WorldNode head = new();
    private readonly WorldNode pinPoint = new();
    private readonly FlatWidget caption;
    private readonly FlatWidget distanceTag;
    private readonly FlatBillboard captionPost;
    private readonly FlatBillboard distanceSign;
    private Vector2 captionOffset;
    private Vector2 clearance;
    private int shownTenths = -1;
    private long nextReading;

    public MeasurementView(PitchStage stage)
    {
        (camera, Referee) = (stage.Camera, stage.Referee);
        caption = PitchArt.Sign(eventCaptionLabel);
        captionPost = PitchArt.Upright(caption);
        distanceTag = PitchArt.Sign(distanceTxt, PitchOrder.Effects);
        distanceSign = PitchArt.Upright(distanceTag);
        var measureBG = new PitchDimmer(PitchOrder.Turf) { Tint = Palette.White.Faded(0.2f) };
        head.Add(
            PitchArt.Sprite("disc", 1.08f, PitchOrder.Signs, Palette.Night),
            eventRadialTimerSprite,
            pinFront,
            PitchArt.Sprite(Icons.Named("whistle"), 0.58f, PitchOrder.Signs));
        pinPoint.Add(eventRadialArea, pulse, PitchArt.Upright(pinBack, head), captionPost);
        stage.World.Add(root.With(measureBG, line, distanceSign, pinPoint));
        stage.Sight.Keep(caption, eventCaptionLabel);
        stage.Sight.Keep(distanceTag, distanceTxt);
        pulse.Animate(() => 0f, Pulse, 1, 1.1f).Loop();
    }

    public WorldNode Referee { get; }

    /// <summary>Starts the line at the referee, with the pin and the distance still hidden.</summary>
    public void Open(ForceEventUpdated incident, Vector3 point)
    {
        root.Active = true;
        pinPoint.Active = distanceSign.Active = false;
        line.From = line.To = Referee.Position;
        pinFront.Tint = pinBack.Tint = eventRadialArea.Tint = incident.positionImportanceColor;
        eventCaptionLabel.Caption = new Phrase(incident.captionLocalizationID, incident.panelCaption);
        shownTenths = -1;
        PlacePin(point);
    }

    public void DrawLineTo(Vector3 end) => line.To = end;

    public void ShowPin()
    {
        pinPoint.SpringUp();
        distanceSign.SpringUp();
    }

    /// <summary>The label shows the square of the distance, which makes the pitch feel its real size.</summary>
    public void SetMeasurementUpdate(Vector3 point)
    {
        line.From = Referee.Position;
        var tenths = (int)MathF.Round(Vector3.DistanceSquared(line.From, point) * 10);
        if (tenths != shownTenths && Time.Frame >= nextReading)
        {
            (shownTenths, nextReading) = (tenths, Time.Frame + FramesPerReading);
            distanceTxt.Text = Metres.With((tenths / 10f).ToString("F1", CultureInfo.InvariantCulture));
            clearance = (caption.Size + distanceTag.Size) / 2;
        }

        distanceSign.Position = DistancePlace(line.From, point);
    }

    public void SetRadialTimer(float share)
    {
        eventRadialTimerSprite.Fill = share;
        eventRadialTimerSprite.Tint = share > 0.3f ? Palette.Gold : Palette.Red.Lighter(0.3f);
    }

    public void CloseForceEventUI() => root.Active = false;

    private void PlacePin(Vector3 point)
    {
        // Its head points away from the referee, clear of his line, unless that would put it under the match screen.
        var height = camera.ToScreen(point).Y / Stage.CanvasSize.Y;
        var isRefereeAbove = camera.ToScreen(Referee.Position).Y > camera.ToScreen(point).Y + camera.Zoom;
        var up = height > Roomy.max || (Roomy.Contains(height) && isRefereeAbove) ? -1 : 1;
        pinPoint.LocalPosition = point;
        pinBack.Headed(up > 0 ? 0 : 180).OnGround(0, up * (HeadHeight - 0.186f));
        head.OnGround(0, up * HeadHeight);
        caption.OnGround(0, up * CaptionHeight);

        // At a touchline the caption slides inwards to stay on the screen.
        var room = Math.Max(Pitch.MiddleX + FieldArt.SideMargin - (caption.Size.X / 2), 0);
        captionOffset = new Vector2(Math.Clamp(point.X, Pitch.MiddleX - room, Pitch.MiddleX + room) - point.X, 0);
        captionPost.OnGround(captionOffset.X, 0);
        captionOffset.Y = up * CaptionHeight;
    }

    /// <summary>Halfway along the line, or nearer the referee where halfway would lie under the caption.</summary>
    private Vector3 DistancePlace(Vector3 from, Vector3 to)
    {
        // Both stand upright on the screen, so they are compared there, in pitch units.
        var captionAt = (camera.ToScreen(to) / camera.Zoom) + captionOffset;
        var share = 0.5f;
        while (share > MinDistanceShare)
        {
            var gap = Vector2.Abs((camera.ToScreen(Vector3.Lerp(from, to, share)) / camera.Zoom) - captionAt);
            if (gap.X >= clearance.X || gap.Y >= clearance.Y)
            {
                break;
            }

            share -= DistanceShareStep;
        }

        return Vector3.Lerp(from, to, share);
    }

    private void Pulse(float age)
    {
        pulse.LocalScale = new Vector3(age);
        pulse.Tint = Palette.White.Faded(1 - age);
    }
}
