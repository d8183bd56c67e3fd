namespace Vesk.Game.Simulation;

/// <summary>
/// The stands: blocks of fans in the colours of the club whose end they sit in. They jump at its goals.
/// </summary>
/// <remarks>
/// A block that jumps is drawn by a picture of its own, shown in the seated one's place only while the fans cheer. So
/// the seated blocks stay as they were, and once the cheering is over the window's still image takes them back as
/// soon as anything that has stood still, rather than keeping them out as it does a picture that keeps changing. A
/// block is drawn only where the turf does not hide it, so that its jumping never lies under the turf. The blocks lie
/// beneath the still image, so that while they jump the shades, the turf's edge and the match screen over them stay in
/// it. Each block keeps its poses ready from kick-off, so that the first cheer has no new art to make nor a new atlas
/// to fill.
/// </remarks>
internal sealed class PitchCrowd : WorldNode, ITickable
{
    private const float BlockSize = 3;
    private const int Seats = 7;
    private const int Columns = 9;
    private const int Rows = 14;
    private const int Variants = 3;
    private const float CheerTime = 3;
    private const float JumpsPerSecond = 3;

    private readonly List<(FlatSprite Seated, FlatSprite Jumping, Team End, int Variant)> blocks = [];
    private readonly TeamGroup<Art[]> pictures = new([], []);
    private Team cheering;
    private float cheerLeft;

    public PitchCrowd()
    {
        for (var i = 0; i < Columns * Rows; i++)
        {
            var offset = Pitch.At((i % Columns) - ((Columns - 1) / 2f), (i / Columns) - ((Rows - 1) / 2f)) * BlockSize;
            var isUnderTurf = Math.Abs(offset.X) < Pitch.MiddleX - 1 && Math.Abs(offset.Z) < Pitch.HalfwayZ - 1;
            if (!isUnderTurf)
            {
                var seated = new FlatSprite(Skins.Well, BlockSize)
                {
                    Order = PitchOrder.Stands,
                    Detail = 1,
                    Covered = FieldArt.Hides,
                    LiesBeneath = true,
                };
                var jumping = new FlatSprite(Skins.Well, BlockSize)
                {
                    Order = PitchOrder.Stands,
                    Detail = 1,
                    Visible = false,
                    Covered = FieldArt.Hides,
                    LiesBeneath = true,
                };
                var (end, variant) = (offset.Z < 0 ? Team.TeamDown : Team.TeamUp, (i + (i / Columns)) % Variants);
                blocks.Add((seated, jumping, end, variant));
                Add(PitchArt.Upright(seated, jumping)).LocalPosition = Pitch.Center + offset;
            }
        }

        Dress(Team.TeamDown, Palette.Blue);
        Dress(Team.TeamUp, Palette.Red);
    }

    public void Dress(Team end, SKColor club)
    {
        pictures[end] = [.. Enumerable.Range(0, Variants * 3).Select(i => Block(club, i / 3, pose: i % 3))];
        var poses = Enumerable.Range(0, Variants).Select(variant => pictures[end][(variant * 3)..((variant * 3) + 3)])
            .ToArray();
        foreach (var block in blocks.Where(block => block.End == end))
        {
            block.Seated.Ready = block.Jumping.Ready = poses[block.Variant];
        }

        Pose(end, 0);
    }

    public void Cheer(Team scorer)
    {
        Pose(cheering, 0);
        (cheering, cheerLeft) = (scorer, CheerTime);
    }

    public void Tick()
    {
        if (cheerLeft > 0)
        {
            cheerLeft -= Time.Delta;
            Pose(cheering, cheerLeft > 0 ? 1 + ((int)(cheerLeft * JumpsPerSecond * 2) % 2) : 0);
        }
    }

    /// <param name="pose">0 sits; in 1 and 2 the two halves of the block jump by turns.</param>
    private static Art Block(SKColor club, int variant, int pose) =>
        Art.Drawn(("crowd", club, variant, pose), Seats, Seats, canvas =>
        {
            SKColor[] shirts = [club, club, club, club.Darker(0.3f), Palette.Muted, Palette.Outline, Palette.Gold];
            var chance = new Random(variant);
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.15f, StrokeCap = SKStrokeCap.Round };
            for (var seat = 0; seat < Seats * Seats; seat++)
            {
                var (shirt, skin) = (shirts[chance.Next(shirts.Length)], PitchColors.Skin[chance.Next(3)]);
                var shade = (pose == 0 ? 0.42f : 0.1f) + (chance.NextSingle() * 0.25f);
                var isUp = chance.Next(1, 3) == pose;
                var x = (seat % Seats) + 0.42f + (chance.NextSingle() * 0.16f);
                var y = (seat / Seats) + (isUp ? 0 : 0.14f);
                paint.Color = Palette.PanelDark;
                canvas.DrawRect(seat % Seats, (seat / Seats) + 0.72f, 1, 0.26f, paint);
                paint.Color = Colors.Mix(shirt, Palette.Night, shade);
                canvas.DrawRoundRect(x - 0.32f, y + 0.4f, 0.64f, 0.42f, 0.2f, 0.2f, paint);
                if (isUp)
                {
                    canvas.DrawLine(x - 0.24f, y + 0.55f, x - 0.34f, y + 0.12f, paint);
                    canvas.DrawLine(x + 0.24f, y + 0.55f, x + 0.34f, y + 0.12f, paint);
                }

                paint.Color = Colors.Mix(skin, Palette.Night, shade);
                canvas.DrawCircle(x, y + 0.26f, 0.19f, paint);
            }
        });

    private void Pose(Team end, int pose)
    {
        foreach (var block in blocks)
        {
            if (block.End == end)
            {
                var (seated, jumping) = (block.Seated, block.Jumping);
                seated.Art = pictures[end][block.Variant * 3];
                jumping.Art = pictures[end][(block.Variant * 3) + pose];
                (seated.Visible, jumping.Visible) = (pose == 0, pose != 0);
            }
        }
    }
}
