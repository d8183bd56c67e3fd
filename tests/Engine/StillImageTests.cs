namespace Vesk.Tests;

/// <summary>
/// A steady screen is drawn from one image of what stands still, and only what moves is drawn over it. The frames must
/// look as if every widget were drawn anew, and a change to anything in the image must show in the very next frame.
/// </summary>
public class StillImageTests
{
    /// <summary>Long enough for a still screen to be painted into its image and then drawn from it.</summary>
    private const int SteadyFrames = 60;

    public static TheoryData<string> Changes => [.. Screen.Changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeToWhatStandsStillShowsInTheNextFrame(string change)
    {
        byte[] steady;
        byte[] changed;
        using (var game = new TestGame())
        {
            var screen = new Screen(game);
            for (var frame = 0; frame < SteadyFrames; frame++)
            {
                game.Step();
                game.Screenshot().Dispose();
            }

            Assert.True(FrameCosts.Now.Count(Cost.Baking) > 0, "The still screen was never painted into its image.");
            steady = Pixels(game);
            Screen.Changes[change](screen);
            game.Step();
            changed = Pixels(game);
        }

        Assert.Equal(Drawn(_ => { }), steady);
        Assert.Equal(Drawn(Screen.Changes[change]), changed);
    }

    /// <summary>The card slides on under the badge, while the badge and the backdrop stand still.</summary>
    [Fact]
    public void WhatMovesUnderAStillWidgetStaysUnderIt()
    {
        AssertSlidingStaysUnder(Slide, badgeUnder: false);

        static void Slide(Screen screen, int frame) => screen.Card.Position = new Vector2(frame % 40, 0);
    }

    /// <summary>
    /// Plays frames long enough for the still parts to be painted into the still image, changing what
    /// <paramref name="eachFrame"/> changes before each, and gives the last frame's pixels.
    /// </summary>
    private static byte[] ShownOnceBaked(TestGame game, Action<int> eachFrame)
    {
        for (var frame = 0; frame < 3 * SteadyFrames; frame++)
        {
            eachFrame(frame);
            game.Step();
            game.Screenshot().Dispose();
        }

        Assert.True(FrameCosts.Now.Count(Cost.Baking) > 0, "The still screen was never painted into its image.");
        return Pixels(game);
    }

    /// <summary>
    /// Slides a widget of the screen frame after frame long enough for the rest to be painted into the still image,
    /// and checks that the last frame shows what a fresh drawing of that moment shows.
    /// </summary>
    private static void AssertSlidingStaysUnder(
        Action<Screen, int> slide, bool badgeUnder, bool veiled = false, bool shaded = false)
    {
        byte[] shown;
        using (var game = new TestGame())
        {
            var screen = new Screen(game, badgeUnder, veiled, shaded);
            shown = ShownOnceBaked(game, frame => slide(screen, frame));
        }

        Assert.Equal(Drawn(screen => slide(screen, (3 * SteadyFrames) - 1), badgeUnder, veiled, shaded), shown);
    }

    /// <summary>
    /// The badge slides about under a corner of the card, which is large enough to be drawn in pieces: the pieces over
    /// the badge are drawn over it, and the rest stay in the image.
    /// </summary>
    [Fact]
    public void WhatMovesUnderACornerOfALargeWidgetStaysUnderIt()
    {
        AssertSlidingStaysUnder(Slide, badgeUnder: true);

        static void Slide(Screen screen, int frame) =>
            screen.Badge.Position = new Vector2(470 + (frame % 50), 420 + (frame % 30));
    }

    /// <summary>
    /// The badge slides about under a veil of one colour over the whole screen, which is filled in pieces: those over
    /// the badge are filled over it, and the rest stay in the image.
    /// </summary>
    [Fact]
    public void WhatMovesUnderALargeFillStaysUnderIt()
    {
        AssertSlidingStaysUnder(Slide, badgeUnder: false, veiled: true);

        static void Slide(Screen screen, int frame) =>
            screen.Badge.Position = new Vector2(150 + (frame % 50), 420 + (frame % 30));
    }

    /// <summary>
    /// The badge slides about under the lower edge of a shade that fades down from the top across the whole width, a
    /// band cut into thin pieces along its long edges: those over the badge are drawn over it, once each.
    /// </summary>
    [Fact]
    public void WhatMovesUnderTheEdgeOfABandStaysUnderIt()
    {
        AssertSlidingStaysUnder(Slide, badgeUnder: false, shaded: true);

        static void Slide(Screen screen, int frame) =>
            screen.Badge.Position = new Vector2(150 + (frame % 50), 640 + (frame % 30));
    }

    /// <summary>
    /// The badge slides under a see-through card, with nothing opaque under either: each frame shows what a fresh
    /// drawing shows, so that the window under the badge is painted anew from the bottom, and the card is drawn there
    /// once and not over itself from the image.
    /// </summary>
    [Fact]
    public void WhatMovesUnderASeeThroughWidgetShowsItOnceInEachFrame()
    {
        var shown = new List<byte[]>();
        using (var game = new TestGame())
        {
            var badge = SeeThrough(game);
            for (var frame = 0; frame < 3 * SteadyFrames; frame++)
            {
                badge.Position = Slid(frame);
                game.Step();
                if (frame >= (3 * SteadyFrames) - 12)
                {
                    shown.Add(Pixels(game));
                }
                else
                {
                    game.Screenshot().Dispose();
                }
            }

            Assert.True(FrameCosts.Now.Count(Cost.Baking) > 0, "The still screen was never painted into its image.");
        }

        Assert.Equal(Enumerable.Range((3 * SteadyFrames) - 12, 12).Select(Fresh), shown);

        static Vector2 Slid(int frame) => new(250 + (7 * (frame % 30)), 300 + (3 * (frame % 20)));

        static byte[] Fresh(int frame)
        {
            using var game = new TestGame();
            SeeThrough(game).Position = Slid(frame);
            game.Step();
            return Pixels(game);
        }

        static Picture SeeThrough(TestGame game)
        {
            var badge = new Picture(Art.Svg("Icons/gold")).Sized(140);
            var card = Kit.Panel(Kit.Column(Kit.Heading("First yellow"))).Sized(600, 500);
            card.Alpha = 0.5f;
            game.Show(new Widget().Fill().With(badge, card));
            return badge;
        }
    }

    /// <summary>
    /// The whole screen changes now and then, as the pitch does when its view moves at half time: each time, the still
    /// image is painted again as soon as the first time, and not ever later as for a draw that keeps changing.
    /// </summary>
    [Fact]
    public void AChangeOfTheWholeScreenMakesNoDrawWaitLonger()
    {
        using var game = new TestGame();
        var screen = new Screen(game);
        var waits = new List<int>();
        for (var change = 0; change < 4; change++)
        {
            screen.Root.Scale = new Vector2(change % 2 == 0 ? 1 : 0.9f);
            var (frames, bakings) = (0, FrameCosts.Now.Count(Cost.Baking));
            while (FrameCosts.Now.Count(Cost.Baking) == bakings && frames < 10 * SteadyFrames)
            {
                game.Step();
                game.Screenshot().Dispose();
                frames++;
            }

            waits.Add(frames);
        }

        Assert.All(waits, wait => Assert.InRange(wait, 1, SteadyFrames / 2));
    }

    /// <summary>
    /// The card fades a little and back, again and again: one that changes seldom, as a board whose sponsor turns now
    /// and then, goes back into the still image soon after each change however often it has changed, and the image is
    /// painted twice each time; one that changes often comes to be drawn live, and no longer has it painted at all.
    /// </summary>
    [Theory]
    [InlineData(400, 2)]
    [InlineData(40, 0)]
    public void ADrawThatChangesSeldomGoesBackIntoTheImageEachTime(int period, int lastBakings)
    {
        const int changes = 8;
        var bakings = 0;
        byte[] shown;
        using (var game = new TestGame())
        {
            var screen = new Screen(game);
            for (var change = 0; change < changes; change++)
            {
                screen.Card.Alpha = change % 2 == 0 ? 1 : 0.9f;
                bakings = FrameCosts.Now.Count(Cost.Baking);
                for (var frame = 0; frame < period; frame++)
                {
                    game.Step();
                    game.Screenshot().Dispose();
                }

                bakings = FrameCosts.Now.Count(Cost.Baking) - bakings;
            }

            screen.Card.Alpha = 1;
            game.Step();
            shown = Pixels(game);
        }

        Assert.Equal(lastBakings, bakings);
        Assert.Equal(Drawn(_ => { }), shown);
    }

    /// <summary>
    /// A see-through badge slides over the still screen long enough for the rest to stand in the image, and then goes,
    /// leaps away or stops. Each frame after shows what a fresh drawing shows: nothing is left where it was, and
    /// nothing that stands still is drawn there over itself.
    /// </summary>
    [Theory]
    [InlineData("goes")]
    [InlineData("leaps away")]
    [InlineData("stops")]
    public void WhatMovedLeavesNothingWhereItWas(string end)
    {
        var ends = new Dictionary<string, Action<Screen>>
        {
            ["goes"] = screen => screen.Badge.Active = false,
            ["leaps away"] = screen => screen.Badge.Position = new Vector2(120, 1500),
            ["stops"] = _ => { },
        };
        var shown = new List<byte[]>();
        using (var game = new TestGame())
        {
            var screen = new Screen(game);
            screen.Badge.Alpha = 0.5f;
            for (var frame = 0; frame < 3 * SteadyFrames; frame++)
            {
                if (frame < 2 * SteadyFrames)
                {
                    Slide(screen, frame);
                }
                else if (frame == 2 * SteadyFrames)
                {
                    ends[end](screen);
                }

                game.Step();
                if (frame >= 2 * SteadyFrames)
                {
                    shown.Add(Pixels(game));
                }
                else
                {
                    game.Screenshot().Dispose();
                }
            }

            Assert.True(FrameCosts.Now.Count(Cost.Baking) > 0, "The still screen was never painted into its image.");
        }

        var fresh = Drawn(screen =>
        {
            screen.Badge.Alpha = 0.5f;
            Slide(screen, (2 * SteadyFrames) - 1);
            ends[end](screen);
        });
        Assert.All(shown, frame => Assert.Equal(fresh, frame));

        static void Slide(Screen screen, int frame) =>
            screen.Badge.Position = new Vector2(300 + (5 * (frame % 40)), 250 + (3 * (frame % 25)));
    }

    /// <summary>
    /// A picture that changes now and then lies half under an opaque one, as the stands do under the turf's edge, and
    /// is drawn only around what hides it: every frame shows what a fresh drawing shows, with the view turned or not.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void APictureHiddenUnderAnOpaqueOneIsDrawnOnlyAroundIt(float roll)
    {
        byte[] shown;
        using (var game = new TestGame())
        {
            var crowd = Ground(game, roll, isCovered: true);
            shown = ShownOnceBaked(game, frame => Jump(crowd, frame));
        }

        using var fresh = new TestGame();
        Jump(Ground(fresh, roll, isCovered: false), (3 * SteadyFrames) - 1);
        fresh.Step();
        Assert.Equal(Pixels(fresh), shown);

        static void Jump(FlatSprite crowd, int frame) =>
            crowd.Art = Art.Svg(frame % 10 < 5 ? "Icons/star" : "Icons/energy");

        // An opaque field with, half under its corner, a picture that it is said to hide all but the edge of, or not.
        static FlatSprite Ground(TestGame game, float roll, bool isCovered)
        {
            game.Show(new Widget().Fill().On(new Box(SKColors.Black)));
            var view = game.Show(new FlatView());
            view.Camera.Roll = roll;
            var field = Art.Drawn("field", 4, 3, canvas => canvas.Clear(new SKColor(40, 140, 60)));
            var crowd = new FlatSprite(Art.Svg("Icons/star"), 2.4f)
            {
                Covered = isCovered ? new SKRect(-1.9f, -0.9f, 1.9f, 1.9f) : null,
            };
            view.World.Add(crowd.OnGround(-2.5f, 1.3f), new FlatSprite(field, 4) { Order = 1 }.OnGround(0, 0.5f));
            return crowd;
        }
    }

    /// <summary>
    /// A picture that changes every few frames, as a cheering crowd, lies beneath a see-through shade and half under an
    /// opaque field, beside one that stands still: it is drawn beneath the still image, so that once the image has
    /// been painted no change of it has it painted again, and every frame shows what a fresh drawing shows, through its
    /// changes, as it stops changing and goes into the image, and when it is hidden. While it lies beneath, the shade
    /// over it is blended over it from the image, where the shade's colour has been rounded once already: a channel may
    /// then be one step off, and nowhere more.
    /// </summary>
    [Fact]
    public void APictureThatChangesBeneathWhatStandsStillShowsAsItIs()
    {
        var shown = new List<(int Frame, byte[] Pixels)>();
        int bakings;
        using (var game = new TestGame())
        {
            var crowd = Stand(game);
            ShownOnceBaked(game, frame => Jump(crowd, frame));
            bakings = FrameCosts.Now.Count(Cost.Baking);
            for (var frame = 3 * SteadyFrames; frame < (3 * SteadyFrames) + 12; frame++)
            {
                Jump(crowd, frame);
                game.Step();
                shown.Add((frame, Pixels(game)));
            }

            Assert.Equal(bakings, FrameCosts.Now.Count(Cost.Baking));
            for (var frame = 0; frame < SteadyFrames; frame++)
            {
                game.Step();
                shown.Add((-1, Pixels(game)));
            }

            Assert.True(FrameCosts.Now.Count(Cost.Baking) > bakings, "The still picture never went into the image.");
            crowd.Visible = false;
            game.Step();
            shown.Add((-2, Pixels(game)));
        }

        Assert.All(shown, frame =>
        {
            var fresh = Fresh(frame.Frame);
            Assert.Equal(fresh.Length, frame.Pixels.Length);
            var off = Enumerable.Range(0, fresh.Length).Where(i => fresh[i] != frame.Pixels[i]).ToList();
            Assert.All(off, i => Assert.InRange(frame.Pixels[i] - fresh[i], -1, 1));
        });
        Assert.Equal(Fresh(-1), shown[^2].Pixels);

        static void Jump(FlatSprite crowd, int frame) =>
            crowd.Art = Art.Svg(frame % 10 < 5 ? "Icons/star" : "Icons/energy");

        // The picture at a frame of its changes, at the last of them, or hidden.
        static byte[] Fresh(int frame)
        {
            using var fresh = new TestGame();
            var crowd = Stand(fresh);
            Jump(crowd, frame >= 0 ? frame : (3 * SteadyFrames) + 11);
            crowd.Visible = frame != -2;
            fresh.Step();
            return Pixels(fresh);
        }

        // Two pictures beneath an opaque field, one half under its corner, and a shade over them both.
        static FlatSprite Stand(TestGame game)
        {
            game.Show(new Widget().Fill().On(new Box(SKColors.Black)));
            var view = game.Show(new FlatView());
            var field = Art.Drawn("field", 4, 3, canvas => canvas.Clear(new SKColor(40, 140, 60)));
            var crowd = new FlatSprite(Art.Svg("Icons/star"), 2.4f)
            {
                Covered = new SKRect(-1.9f, -0.9f, 1.9f, 1.9f),
                LiesBeneath = true,
            };
            view.World.Add(
                crowd.OnGround(-2.5f, 1.3f), new FlatSprite(Art.Svg("Icons/gold"), 1.2f) { LiesBeneath = true }
                    .OnGround(2.6f, -1.6f),
                new FlatSprite(field, 4) { Order = 1 }.OnGround(0, 0.5f));
            game.Show(new Widget().On(new Box(SKColors.Black.WithAlpha(200), SKColors.Black.WithAlpha(0), 0))
                .Tall(900).At(Anchor.Top).FillWidth());
            return crowd;
        }
    }

    /// <summary>
    /// A screen is covered for a while by another, as the pitch by the review, and comes back, as it was or changed
    /// under the cover: from its first frame back it shows what a fresh drawing shows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenThatComesBackFromUnderAnotherShowsAsItIs(bool isChanged)
    {
        var shown = new List<byte[]>();
        using (var game = new TestGame())
        {
            var screen = new Screen(game);
            var cover = game.Show(new Widget().Fill().With(Kit.Backdrop(), Kit.Heading("Review")));
            for (var frame = 0; frame < 3 * SteadyFrames; frame++)
            {
                (cover.Active, screen.Title.Text) = (frame is >= SteadyFrames and < 2 * SteadyFrames,
                    isChanged && frame >= SteadyFrames ? "Second yellow" : "First yellow");
                game.Step();
                if (frame is 2 * SteadyFrames or (2 * SteadyFrames) + 1 or (3 * SteadyFrames) - 1)
                {
                    shown.Add(Pixels(game));
                }
                else
                {
                    game.Screenshot().Dispose();
                }
            }
        }

        var fresh = Drawn(screen => screen.Title.Text = isChanged ? "Second yellow" : "First yellow");
        Assert.All(shown, frame => Assert.Equal(fresh, frame));
    }

    /// <summary>
    /// The match clock stands still, then runs two seconds a frame: each digit is one of several draws of the clock
    /// that change now and then, and each frame shows what a fresh drawing shows. The digits are drawn over the still
    /// image, so that their changes never have it painted again.
    /// </summary>
    [Fact]
    public void AClockThatRunsAfterStandingStillShowsEachTimeAsItIs()
    {
        var (times, shown) = (new List<float>(), new List<byte[]>());
        var bakings = 0;
        using (var game = new TestGame())
        {
            game.Show(Kit.Backdrop());
            var clock = game.Show(new MatchClock(Accent.Reward));
            var time = 71 + (24f / 60);
            for (var frame = 0; frame < SteadyFrames + 30; frame++)
            {
                if (frame == SteadyFrames)
                {
                    Assert.True(FrameCosts.Now.Count(Cost.Baking) > 0, "The clock was never painted into an image.");
                    bakings = FrameCosts.Now.Count(Cost.Baking);
                }

                time += frame >= SteadyFrames ? 2f / 60 : 0;
                clock.Time = time;
                game.Step();
                if (frame >= SteadyFrames)
                {
                    times.Add(time);
                    shown.Add(Pixels(game));
                }
                else
                {
                    game.Screenshot().Dispose();
                }
            }

            Assert.Equal(bakings, FrameCosts.Now.Count(Cost.Baking));
        }

        Assert.Equal(times.Select(ClockAt), shown);

        static byte[] ClockAt(float time)
        {
            using var game = new TestGame();
            game.Show(Kit.Backdrop());
            game.Show(new MatchClock(Accent.Reward)).Time = time;
            game.Step();
            return Pixels(game);
        }
    }

    /// <summary>The screen as a game that has just opened it draws it, every widget anew.</summary>
    private static byte[] Drawn(
        Action<Screen> change, bool badgeUnder = false, bool veiled = false, bool shaded = false)
    {
        using var game = new TestGame();
        var screen = new Screen(game, badgeUnder, veiled, shaded);
        change(screen);
        game.Step();
        return Pixels(game);
    }

    private static byte[] Pixels(TestGame game)
    {
        using var image = game.Screenshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>A backdrop, a card with a title and an icon, and a badge that lies over the card's corner.</summary>
    private sealed class Screen
    {
        public static readonly Dictionary<string, Action<Screen>> Changes = new()
        {
            ["a new text"] = screen => screen.Title.Text = "Second yellow",
            ["a tint"] = screen => screen.Icon.Tint = new SKColor(240, 68, 60),
            ["a fade"] = screen => screen.Card.Alpha = 0.6f,
            ["a move"] = screen => screen.Card.Position += new Vector2(30, -12),
            ["a grow"] = screen => screen.Badge.Scale = new Vector2(1.3f),
            ["a hidden widget"] = screen => screen.Icon.Active = false,
            ["a widget that comes"] = screen => screen.Card.Add(new Picture(Art.Svg("Icons/gold")).Sized(90)),
            ["a new order"] = screen => screen.Badge.SiblingIndex = 1,
            ["a new picture"] = screen => screen.Icon.Art = Art.Svg("Icons/energy"),
            ["a resize"] = screen => screen.Game.Runtime.Stage.WindowSize = new SKSizeI(500, 960),
        };

        /// <param name="badgeUnder">Whether the badge lies under the card's corner rather than over it.</param>
        /// <param name="veiled">Whether a see-through veil of one colour lies over all of it.</param>
        /// <param name="shaded">Whether a shade fades down over its top, across the whole width.</param>
        public Screen(TestGame game, bool badgeUnder = false, bool veiled = false, bool shaded = false)
        {
            Game = game;
            Title = Kit.Heading("First yellow");
            Icon = new Picture(Art.Svg("Icons/star")).Sized(120);
            Card = Kit.Panel(Kit.Column(Title, Icon)).Sized(badgeUnder ? 1000 : 600, badgeUnder ? 900 : 500);
            Badge = new Picture(Art.Svg("Icons/gold")).Sized(140);
            Badge.Position = new Vector2(300, 250);
            Widget[] order = badgeUnder ? [Kit.Backdrop(), Badge, Card] : [Kit.Backdrop(), Card, Badge];
            var veil = new Widget().Fill().On(new Box(SKColors.Black.WithAlpha(90)));
            var shade = new Widget().On(new Box(SKColors.Black.WithAlpha(200), SKColors.Black.WithAlpha(0), 0))
                .Tall(270).At(Anchor.Top).FillWidth();
            Root = new Widget().Fill().With(veiled ? [.. order, veil] : shaded ? [.. order, shade] : order);
            game.Show(Root);
        }

        public TestGame Game { get; }

        public Widget Root { get; }

        public Label Title { get; }

        public Picture Icon { get; }

        public Widget Card { get; }

        public Picture Badge { get; }
    }
}
