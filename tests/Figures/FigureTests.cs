/*
 * Checks figures by numbers instead of images: where the limb solver, the moves and a story's
 * runner put joints and bones, and what a world frame captures of a figure. Each test builds its
 * own poses or figures, and those beyond the limb test hold a TestGame open until they end. The
 * local functions Seen and Print share one path: a figure and a camera go into a new WorldRoot, a
 * WorldFrame captures it, and the single item found gives the triangle count or the texture to
 * compare.
 */
namespace Vesk.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// Stretched out, the limb spans 0.42 + 0.41 = 0.83. The first target is about 0.63 from the
    /// root and within reach; the second is about 1.12 away, so the end must miss it while both
    /// parts keep their lengths; the third, at 0.05, makes the limb fold almost flat.
    /// </summary>
    [Theory]
    [InlineData(0, -0.6f, 0.2f, true)]
    [InlineData(0.7f, -0.88f, 0, false)]
    [InlineData(0, -0.05f, 0, false)]
    public void ALimbKeepsItsLengthAndReachesWhatItCan(float x, float y, float z, bool isInReach)
    {
        var root = new Vector3(0, 0.9f, 0);
        var target = root + new Vector3(x, y, z);

        var (joint, end, _) = TwoBoneIk.Solve(root, target, Vector3.UnitZ, 0.42f, 0.41f, floor: 0);

        Assert.Equal(0.42f, Vector3.Distance(root, joint), 0.001f);
        Assert.Equal(0.41f, Vector3.Distance(joint, end), 0.001f);
        Assert.Equal(isInReach, Vector3.Distance(end, target) < 0.001f);
        // The bend has to go towards the Vector3.UnitZ given to Solve, also when the limb is
        // folded or overstretched.
        Assert.True(joint.Z > 0);
    }

    [Fact]
    public void AMoveOnTheLeftIsTheMirrorImageOfItselfAndStaysAboveTheGrass()
    {
        using var game = new TestGame();
        var (right, left) = (new Skeleton(), new Skeleton());
        foreach (var (move, time) in FigureMoves.All.SelectMany(move => new[] { (move, 0f), (move, 0.6f) }))
        {
            // Apply changes the pose it is given by reference, so each move and time starts from
            // two fresh, equal poses.
            var (pose, mirrored) = (Gait.InPlace(0, 0), Gait.InPlace(0, 0));
            move.Apply(ref pose, time);
            move.Apply(ref mirrored, time, mirrored: true);
            right.Solve(pose);
            left.Solve(mirrored);
            // Mirroring the solved skeleton undoes the mirrored move, so bones of the same name
            // can be compared directly.
            left.Mirror();

            Assert.All(Enum.GetValues<Bone>(), bone => Assert.True(
                Vector3.Distance(right.Position(bone), left.Position(bone)) < 0.01f && right.Position(bone).Y > 0,
                $"{move.Name} at {time}: {bone}"));
        }
    }

    [Fact]
    public void ARunnersFootStaysWhereItIsPlanted()
    {
        using var game = new TestGame();
        var runner = IncidentLibrary.All[^1].Story.Actors.First(actor => actor.Name == "A1");
        // 120 samples, 0.01 apart, from -1.30 to -0.11, which give 119 neighbouring pairs.
        var ankles =
            Enumerable.Range(-130, 120).Select(step => runner.At(step / 100f).Position(Bone.LeftFoot)).ToArray();

        // The higher ankle of a pair decides, so a pair in which the foot is just landing or
        // lifting is left out.
        var planted = ankles.Zip(ankles.Skip(1))
            .Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < Anatomy.AnkleHeight + 0.001f)
            .ToArray();

        // The lower bound keeps the next check from passing on an empty set; the upper one demands
        // that the foot also leaves the ground.
        Assert.InRange(planted.Length, 10, 60);
        Assert.All(planted, pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.005f));
    }

    [Fact]
    public void AMoveThatPlaysOnceGivesWayToIdle()
    {
        using var game = new TestGame();
        var figure = game.Runtime.Stage.Add(new Figure(FigureLook.Referee(3))).Play("header");

        game.Run(0.55);
        Assert.InRange(figure.Hips.Position.Y, 1.2f, 1.4f);

        game.Run(1);
        Assert.Equal("idle", figure.Animator.State);
    }

    [Fact]
    public void AFigureIsOneDrawWithItsHairAndBeardAndAGreyedOneHasNoHair()
    {
        using var game = new TestGame();
        var look = new FigureLook(FigureKit.Default) { Hair = HairStyle.Afro };
        var (bearded, shaven) = (Seen(look with { Beard = BeardStyle.Full }), Seen(look));
        var (greyed, greyedShaven) = (Seen(look with { Beard = BeardStyle.Full }, true), Seen(look, true));

        Assert.True(bearded > shaven && shaven > greyedShaven && greyed > greyedShaven);
        // Greying removes the hair but keeps the beard, so the beard must add the same number of
        // triangles either way.
        Assert.Equal(bearded - shaven, greyed - greyedShaven);

        // The triangles of the one draw that the figure is.
        int Seen(FigureLook worn, bool isGreyed = false)
        {
            var figure = new Figure(worn) { IsGreyed = isGreyed };
            var camera = new Camera { Position = new(0, 1, -4) };
            new WorldRoot().Add(figure, camera);
            var frame = new WorldFrame();
            frame.Capture(camera, 1);
            return Assert.Single(frame.Items.ToArray()).Mesh.TriangleCount;
        }
    }

    [Fact]
    public void FiguresInOneKitWithOneNumberWearOnePrintAndOthersTheirOwn()
    {
        using var game = new TestGame();
        var kit = FigureKit.Default;
        var seven = Print(FigureLook.Player(kit, 7, 0, 0, 0));

        // The empty `with` makes another kit object with equal values, so the print must be shared
        // by value, not by reference.
        Assert.Same(seven, Print(FigureLook.Player(kit with { }, 7, 1, 2, 3)));
        Assert.Same(Print(FigureLook.Referee(3)), Print(FigureLook.Referee(3)));
        Assert.NotSame(seven, Print(FigureLook.Player(kit, 8, 0, 0, 0)));
        Assert.NotSame(seven, Print(FigureLook.Player(kit with { Pattern = KitPattern.Stripes }, 7, 0, 0, 0)));
        Assert.NotSame(seven, Print(new FigureLook(kit)));

        Texture? Print(FigureLook look)
        {
            var camera = new Camera { Position = new(0, 1, -4) };
            new WorldRoot().Add(new Figure(look), camera);
            var frame = new WorldFrame();
            frame.Capture(camera, 1);
            return Assert.Single(frame.Items.ToArray()).Material.Texture;
        }
    }
}
