/*
 * Checks the stateless helpers for packing, versions, receipts and currency by input and output,
 * then the camera, easing and punch helpers on nodes placed on a TestGame's stage. The motion
 * tests also record the furthest point reached, since the final pose alone would not show an
 * overshoot or a punch that never moved.
 */
namespace Vesk.Tests;

public class UtilityTests
{
    [Fact]
    public void PackedTextStartsWithItsByteCountAndWhatIsNotPackedPassesThrough()
    {
        using var game = new TestGame();
        // This letter takes two bytes, so the text has 1000, or 0x3E8, stored low byte first. A
        // count of characters would begin 0xF4, 0x01. The bytes 0x1F, 0x8B after it open a gzip
        // stream.
        var text = new string('ş', 500);

        var packed = GZipUtils.Compress(text);

        Assert.Equal([0xE8, 0x03, 0, 0, 0x1F, 0x8B], Convert.FromBase64String(packed)[..6]);
        Assert.Equal(text, GZipUtils.Decompress(packed));
        Assert.Equal("{\"a\":1}", GZipUtils.Decompress("{\"a\":1}"));
    }

    /// <summary>
    /// Compared as text, 1.9 would come after 1.10. Outer spaces are ignored and a missing part
    /// counts as 0.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", "1.10.0", 1)]
    [InlineData("1.9", "1.10", -1)]
    [InlineData(" 1.0 ", "1.0.0", 0)]
    public void VersionsCompareNumberByNumber(string first, string second, int order) =>
        Assert.Equal(order, StringUtils.CompareVersions(first, second));

    /// <summary>
    /// The receipt is JSON held as a string within JSON, twice over: Payload, then json, then
    /// orderId. A missing inner level gives an empty string, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"Payload":"{\"json\":\"{\\\"orderId\\\":\\\"A-1\\\"}\"}"}""", "A-1")]
    [InlineData("""{"Payload":"{\"json\":\"{}\"}"}""", "")]
    [InlineData("""{"Payload":"{}"}""", "")]
    public void TheOrderNumberIsDugOutOfTheReceipt(string receipt, string expected)
    {
        using var game = new TestGame();
        Assert.Equal(expected, IAPUtils.GetOrderID(new StoreOrder(null, Receipt: receipt)));
    }

    /// <summary>
    /// Even dollars, which need no conversion, give -1 without a network.
    /// </summary>
    [Theory]
    [InlineData("USD", NetworkReachability.ReachableViaLocalAreaNetwork, 5)]
    [InlineData("???", NetworkReachability.ReachableViaLocalAreaNetwork, -1)]
    [InlineData("USD", NetworkReachability.NotReachable, -1)]
    public void APriceConvertsToDollarsOrToMinusOne(string currency, NetworkReachability network, float expected)
    {
        using var game = new TestGame();
        PerRun<LocalNetwork>.Value.Reachability = network;
        Assert.Equal(expected, game.Await(ConvertUtils.ConvertCurrencyAsync(currency, 5)));
    }

    [Fact]
    public void APointStraightAheadOfTheMainCameraShowsInTheMiddleOfTheCanvas()
    {
        using var game = new TestGame();
        // A yaw of 90 degrees turns the view from +Z to +X, so the point at X = 6 lies 5 units
        // ahead. That depth is the Z expected below.
        var camera = new Camera { Position = new Vector3(1, 2, 3), EulerAngles = new Vector3(0, 90, 0) };
        game.Runtime.Stage.Place(new WorldView(camera));
        // An inactive camera that MainCamera must pass over.
        game.Runtime.Stage.Place(new WorldView(new Camera()) { Active = false });

        var seen = TransformUtils.GetCanvasPositionOfWorldObject(TransformUtils.MainCamera!, new Vector3(6, 2, 3));

        Assert.Equal(0, Vector3.Distance(new Vector3(ScreenUtils.GetCenterOfScreen(), 5), seen), 0.01f);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.Spring)]
    public void AnOvershootingRoutineStopsAtItsTargetAndEndsOnce(Ease ease)
    {
        using var game = new TestGame();
        var node = new WorldNode();
        game.Runtime.Stage.Place(node);
        var (furthest, ends) = (0f, 0);
        var timing = new RoutineTiming(
            1, OnComplete: () => ends++, OnUpdate: () => furthest = Math.Max(furthest, node.Position.X));

        node.Run(TransformRoutines.MoveRotateToEased(node, Vector3.UnitX, default, timing, false, ease));
        // Runs past the one-second routine, so that a second OnComplete would be counted.
        game.Run(2);

        Assert.Equal((1, 1, Vector3.UnitX), (furthest, ends, node.Position));
    }

    [Fact]
    public void PunchesThatInterruptEachOtherLeaveTheNodeAtRest()
    {
        using var game = new TestGame();
        // Neither turn nor size is the default, so a punch that reset the node to identity would
        // be noticed.
        var rest = (Turn: Quaternion.CreateFromYawPitchRoll(0.3f, 0, 0), Size: new Vector3(2));
        var node = new WorldNode { LocalRotation = rest.Turn, LocalScale = rest.Size };
        game.Runtime.Stage.Place(node);
        var furthest = 0f;

        // The first three punches are cut short by the next. One that took the pose it found as
        // its rest would leave the node displaced after the last has run out.
        foreach (var frames in new[] { 18, 9, 27, 90 })
        {
            TweenUtils.PunchObject(node);
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                furthest = Math.Max(furthest, Vector3.Distance(node.LocalScale, rest.Size));
            }
        }

        Assert.True(furthest > 1);
        Assert.Equal(0, Vector3.Distance(node.LocalScale, rest.Size), 1e-4f);
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(node.LocalRotation, rest.Turn)), 1e-5f);
    }
}
