/*
 * Checks what happens from frame to frame: waits, tweens, scene loading and failures in callbacks.
 * Each test starts a BareEngine, sets work going and then steps frames with Step, Run or Await, so
 * nothing moves on between those calls. Scenes, services and nodes at the end of the class write
 * what happens to them into Notes, and the tests compare that list with the order they expect. An
 * exception that the engine logs fails the step unless the test has called Expect first.
 */
namespace Vesk.Engine.Tests;

public class LoopTests
{
    [Fact]
    public void AWaitResumesInTheSameFrameOnlyIfItsPhaseIsStillAhead()
    {
        using var engine = new BareEngine();
        var frames = new List<long>();

        // The early wait ends in frame 1, where the late phase is still to come, so the second
        // ends there too. The normal phase has passed by then, which moves the third to frame 2,
        // and a wait for the phase that is running goes on to frame 3.
        engine.Await(Walk(FramePhase.Early, FramePhase.AfterLate, FramePhase.Normal, FramePhase.Normal));

        Assert.Equal([1, 1, 2, 3], frames);

        async Task Walk(params FramePhase[] phases)
        {
            foreach (var phase in phases)
            {
                await Wait.Frame(phase);
                frames.Add(Time.Frame);
            }
        }
    }

    [Theory]
    [InlineData(TimerClock.Scaled, 120)]
    [InlineData(TimerClock.Unscaled, 60)]
    [InlineData(TimerClock.Realtime, 30)]
    public void EachClockCountsItsOwnSeconds(TimerClock clock, int frames)
    {
        using var engine = new BareEngine();
        Time.Scale = 0.5f;
        var second = Wait.Seconds(1, clock);
        // Time that passes outside a frame counts for the realtime clock alone, which then needs
        // only 30 frames more. The unscaled clock needs the full 60, and the scaled one 120, since
        // each frame is worth half.
        engine.Host.Advance(TimeSpan.FromSeconds(0.5));

        engine.Await(second);

        Assert.Equal(frames, Time.Frame);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var engine = new BareEngine();
        engine.Expect("boom");
        var survivors = 0;
        // This wait and the tween below would run again each frame, yet five steps log three
        // exceptions in all, one of them from the task. A callback that throws is therefore
        // dropped after its first failure.
        Wait.Repeat(() => throw new InvalidOperationException("boom in a wait"));
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("boom in a tween"));
        Fail().Forget();
        Tween.Delay(0, () => survivors++);
        // Returning false ends the repeat, so it adds one to survivors and the delay adds the
        // other.
        Wait.Repeat(() => ++survivors < 0);

        engine.Step(5);

        Assert.Equal(2, survivors);
        Assert.Equal(3, engine.Log.Count(line => line.Level == LogLevel.Exception));

        static async Task Fail()
        {
            await Wait.Frame();
            throw new InvalidOperationException("boom in a task");
        }
    }

    [Fact]
    public void ASceneLoadsInALaterFrameAndStartsTicksAndEndsInOrder()
    {
        using var engine = new BareEngine();
        Scenes.Define("Probe", () => new ProbeScene());
        var loading = Load();
        // The load has been asked for, but no frame has run, so the scene cannot be there yet.
        Assert.False(Scenes.IsLoaded("Probe"));

        engine.Await(loading);
        engine.Await(Scenes.UnloadAsync("Probe"));
        engine.Step(2);

        // The whole list is compared, so a second tick or a note after the unload would fail as
        // well. The awaiting caller goes on before the services start, and on unload what the
        // service owns is released before the service itself and its scene's nodes.
        Assert.Equal(
            "create, enable, loaded, start, post-start, node start, tick, owned, dispose, disable, destroy",
            string.Join(", ", Notes));

        static async Task Load()
        {
            await Scenes.LoadAsync("Probe");
            Notes.Add("loaded");
        }
    }

    /// <summary>A scene inside another that offers the same services makes, starts and ends its own.</summary>
    [Fact]
    public void AnInnerSceneWithItsOuterSceneServicesHasItsOwn()
    {
        using var engine = new BareEngine();
        Scenes.Define("Outer", () => new ProbeScene());
        Scenes.Define("Inner", () => new ProbeScene());
        engine.Await(Scenes.LoadAsync("Outer"));
        engine.Await(Scenes.LoadAsync("Inner"));
        engine.Step(2);
        engine.Await(Scenes.UnloadAsync("Inner"));
        engine.Step(2);

        // Two starts show that the inner scene did not borrow the outer one's service, and one
        // dispose that unloading it left the outer one's alone.
        Assert.Equal((2, 1), (Notes.Count(note => note == "start"), Notes.Count(note => note == "dispose")));
    }

    [Fact]
    public void APreparedSceneIsBuiltAPieceAFrameAndItsLoadBuildsTheRestAtOnce()
    {
        using var engine = new BareEngine();
        Scenes.Define("Pieces", () => new PiecesScene(failing: false));
        Scenes.Prepare("Pieces");
        // Preparing twice must not build twice: a single "made" follows, with one piece for each
        // of the two frames.
        Scenes.Prepare("Pieces");
        engine.Step(2);
        Assert.Equal("made, piece 1, piece 2", string.Join(", ", Notes));

        engine.Await(Scenes.LoadAsync("Pieces"));
        // The first load finishes the prepared scene, with piece 3 and configure. That uses it up,
        // so the second load makes a new one from the start.
        engine.Await(Scenes.LoadAsync("Pieces"));

        Assert.Equal(
            "made, piece 1, piece 2, piece 3, configure, made, piece 1, piece 2, piece 3, configure",
            string.Join(", ", Notes));
    }

    [Fact]
    public void APreparedPieceThatFailsIsLoggedAndTheLoadMakesTheSceneAfresh()
    {
        using var engine = new BareEngine();
        engine.Expect("boom");
        var made = 0;
        // Only the first scene made fails. It stops at piece 2 in the second frame, and the load
        // must not go on with that half-built scene.
        Scenes.Define("Pieces", () => new PiecesScene(failing: made++ == 0));
        Scenes.Prepare("Pieces");
        engine.Step(3);

        engine.Await(Scenes.LoadAsync("Pieces"));

        Assert.Equal("made, piece 1, made, piece 1, piece 2, piece 3, configure", string.Join(", ", Notes));
    }

    [Theory]
    [InlineData(false, "made, piece 1 at 1, piece 2 at 2, piece 3 at 3, configure at 4")]
    [InlineData(true, "made, piece 1 at 1, made, piece 1 at 3, piece 2 at 3, piece 3 at 3, configure at 3")]
    public void AScenePreparedAndLoadedIsLoadedOnlyAfterItsLastPieceAndAFailingPieceIsLeftToTheLoad(
        bool failing, string expected)
    {
        using var engine = new BareEngine();
        var made = 0;
        // When failing, the first scene breaks in frame 2, and in frame 3 the load makes another
        // and builds it all at once. Without failure the pieces take frames 1 to 3 and the load
        // follows in frame 4.
        Scenes.Define("Pieces", () => new PiecesScene(failing: failing && made++ == 0, timed: true));

        var loading = Scenes.PrepareAndLoadAsync("Pieces");
        engine.Step(5);

        Assert.Equal(expected, string.Join(", ", Notes));
        Assert.True(loading.IsCompletedSuccessfully);
        // No exception is expected here, unlike after a plain Prepare: the load that follows makes
        // up for the failed piece, so its failure stays out of the log.
        Assert.DoesNotContain(engine.Log, entry => entry.Message.Contains("boom"));
    }

    [Fact]
    public void ASequenceLoopsAndRunsEachCallOnceARoundEvenAcrossALongFrame()
    {
        using var engine = new BareEngine();
        var widget = new Widget();
        var calls = 0;
        var sequence = Tween.Sequence()
            .Then(widget.MoveTo(new Vector2(100, 0), 0.5f))
            .With(widget.FadeTo(0, 0.25f))
            .Call(() => calls++)
            .Loop(2);

        // At 40 times speed a frame is worth about 0.67 s, while a round lasts 0.5 s because the
        // fade runs beside the move. The first frame thus crosses from round one into round two,
        // and the second passes the end at 1 s.
        Time.Scale = 40;
        engine.Step(2);

        Assert.Equal((2, false, 100f, 0f), (calls, sequence.IsAlive, widget.Position.X, widget.Alpha));
    }

    [Fact]
    public void OnlyATweenThatReachesItsEndCallsBack()
    {
        using var engine = new BareEngine();
        var owner = new Widget();
        Tween Make(string name) => Tween.Delay(1, () => Notes.Add(name));
        Make("killed").Kill();
        Make("orphaned").OwnedBy(owner);
        Make("completed").Complete();
        var paused = Make("paused");
        paused.Pause();
        // Destroying the owner ends the tween tied to it, without its callback.
        owner.Destroy();

        engine.Run(2);
        Assert.Equal(["completed"], Notes);

        // It was paused before any frame ran, so its full second is still to go.
        paused.Resume();
        engine.Run(1);
        Assert.Equal(["completed", "paused"], Notes);
    }

    [Theory]
    [InlineData("a move", true)]
    [InlineData("a move after a wait", true)]
    [InlineData("a pulse for ever", false)]
    [InlineData("a timer", false)]
    [InlineData("a sequence of waits and calls", false)]
    [InlineData("a paused move", false)]
    public void OnlyATweenThatMovesSomethingAndWillEndCountsAsMoving(string kind, bool isMoving)
    {
        using var engine = new BareEngine();
        var widget = new Widget();
        // The last arm serves the paused move, which is made like the plain one and paused below.
        var tween = kind switch
        {
            "a move" => widget.MoveTo(new Vector2(100, 0), 1),
            "a move after a wait" => Tween.Sequence().Wait(0.5f).Then(widget.FadeTo(0, 0.5f)),
            "a pulse for ever" => widget.FadeTo(0, 0.5f).Yoyo(),
            "a timer" => Tween.Delay(1, () => { }),
            "a sequence of waits and calls" => Tween.Sequence().Wait(0.5f).Call(() => { }).Wait(0.5f),
            _ => widget.MoveTo(new Vector2(100, 0), 1),
        };
        if (kind == "a paused move")
        {
            tween.Pause();
        }

        engine.Run(0.5);
        // Half a second in, the plain move is midway and the sequence has only just come to the
        // end of its wait.
        Assert.Equal(isMoving, Tween.IsAnyMoving);

        engine.Run(1);
        // By 1.5 s the moves have ended. The pulse and the paused move are still there, but must
        // not count.
        Assert.False(Tween.IsAnyMoving);
    }

    [Fact]
    public void BrokenContentIsReportedWithItsFileName()
    {
        using var engine = new BareEngine();
        Content.Replace("Levels/Broken", "[1, \"two\"");

        // Throws accepts this exact type only, so a bare error from the JSON parser would not
        // pass. The message has to turn the content name into a path with folder and extension.
        var failure = Assert.Throws<ContentException>(() => Content.Load<int[]>("Levels/Broken"));

        Assert.StartsWith("content/Levels/Broken.json: ", failure.Message);
    }

    /// <summary>
    /// Looked up on each use and never cleared by a test, so the lists compared above rely on its
    /// starting empty for each engine.
    /// </summary>
    private static List<string> Notes => PerRun<List<string>>.Value;

    private sealed class ProbeScene : Scene
    {
        /// <summary>
        /// The node is added while the scene is constructed, which is why its create and enable
        /// come before any note of the service.
        /// </summary>
        public ProbeScene() => Add(new ProbeNode());

        protected override void Configure(ScopeBuilder builder) => builder.EntryPoint<ProbeService>();
    }

    private sealed class PiecesScene : Scene
    {
        private readonly bool failing;
        private readonly bool timed;

        /// <param name="timed">Whether each note after the first says in which frame it was made.</param>
        public PiecesScene(bool failing, bool timed = false)
        {
            (this.failing, this.timed) = (failing, timed);
            Notes.Add("made");
        }

        protected override void Configure(ScopeBuilder builder) => Notes.Add("configure" + Frame());

        private string Frame() => timed ? $" at {Time.Frame}" : "";

        /// <summary>
        /// Each piece does its work only when its action is called, which lets the engine spread
        /// them over frames. A failing piece 2 throws before its note is added, so it leaves no
        /// trace in Notes.
        /// </summary>
        protected override IEnumerable<Action> Pieces() =>
        [
            () => Notes.Add("piece 1" + Frame()),
            () => Notes.Add(failing ? throw new InvalidOperationException("boom") : "piece 2" + Frame()),
            () => Notes.Add("piece 3" + Frame()),
        ];
    }

    private sealed class ProbeService(IOwner scope) : IStartable, IPostStartable, ITickable, IDisposable
    {
        public void Start()
        {
            Notes.Add("start");
            // Handing this to the scope ties its release to the scene's end rather than to Dispose
            // below, so the notes show which comes first.
            scope.Own(R3.Disposable.Create(() => Notes.Add("owned")));
        }

        public void PostStart() => Notes.Add("post-start");

        public void Tick() => Notes.Add("tick");

        public void Dispose() => Notes.Add("dispose");
    }

    private sealed class ProbeNode : Node
    {
        protected override void OnCreate() => Notes.Add("create");

        protected override void OnEnable() => Notes.Add("enable");

        protected override void OnStart() => Notes.Add("node start");

        protected override void OnDisable() => Notes.Add("disable");

        protected override void OnDestroy() => Notes.Add("destroy");
    }
}
