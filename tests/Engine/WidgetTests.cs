/*
 * Checks how widgets are laid out, hit-tested and operated by driving a whole game. Each test
 * makes its own TestGame, shows or builds what it needs, sends gestures through the game or Input,
 * and then reads sizes, state or counted clicks. Time only passes through calls such as Run and
 * Step, and an ordinary button ignores presses until it has been in view for Button.SettleTime, so
 * a test that expects a click lets time run first. Stage.CanvasSize and Input are reached
 * statically, and are used only once the game exists.
 */
namespace Vesk.Tests;

public class WidgetTests
{
    /// <summary>
    /// A tall window gives a canvas 1080 wide whose height follows the window's shape: 900 by 2100
    /// is scaled by 1.2 to 1080 by 2520. A window wider than 3:4 stops at that shape, so 1920 by
    /// 1080 gives 1440 by 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(900, 2100, 1080, 2520)]
    [InlineData(1920, 1080, 1440, 1920)]
    public void TheCanvasFollowsTheWindowUpToThreeByFour(int width, int height, float wide, float tall)
    {
        using var game = new TestGame();
        game.Runtime.Stage.WindowSize = new SKSizeI(width, height);

        Assert.Equal(new Vector2(wide, tall), Stage.CanvasSize);
        var middle = game.Runtime.Stage.FromWindow(new Vector2(width, height) / 2);
        Assert.True(Vector2.Distance(Stage.CanvasSize / 2, middle) < 1);
    }

    /// <summary>
    /// The spacer takes what the icon and label leave of the 500, so its right edge meets the
    /// row's. When the text grows too long, the icon must keep its 100 and the text must give way.
    /// </summary>
    [Fact]
    public void ARowSharesSpareRoomAndSqueezesItsTextRatherThanOverflow()
    {
        using var game = new TestGame();
        var (icon, label, spacer) = (new Widget().Sized(100), Kit.Heading("Foul"), Kit.Spacer());
        var row = game.Show(Kit.Row(icon, label, spacer).Wide(500));
        Assert.Equal(500, spacer.Bounds.Right, 1f);

        label.Text = "Unsporting behaviour in the second half of extra time";
        game.Step();

        Assert.Equal(100, icon.Size.X);
        Assert.InRange(label.Block!.Size.X, 200, label.Size.X + 1);
        Assert.InRange(label.Bounds.Right, 0, row.Size.X);
    }

    /// <summary>
    /// The texts break at spaces, between characters of a script written without them, and at
    /// zero-width spaces. Scale 1 means not shrunk, and a width of at least 150 in a room of 300
    /// rules out lines broken far too early.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six seven eight nine")]
    [InlineData("オフサイドの位置にいたかどうかを確認します")]
    [InlineData("ผู้เล่น\u200Bอยู่\u200Bใน\u200Bตำแหน่ง\u200Bล้ำหน้า\u200Bขณะ\u200Bส่ง\u200Bบอล")]
    public void TextWrapsWithOrWithoutSpacesBeforeItShrinks(string text)
    {
        using var game = new TestGame();

        var block = TextBlock.Of(text, Styles.Text, new Vector2(300, 1000));

        Assert.Equal(1, block.Scale);
        Assert.InRange(block.Size.X, 150, 301);
    }

    [Fact]
    public void ADashBetweenSpacesIsNeverTheFirstThingOnALine()
    {
        using var game = new TestGame();
        var room = new Vector2(TextBlock.Of("Да хорошо", Styles.Text, new Vector2(1000, 1000)).Size.X + 1, 1000);
        var lineHeight = TextBlock.Of("Да", Styles.Text, room).Size.Y;

        var block = TextBlock.Of("Да хорошо — да", Styles.Text, room);

        // "Да хорошо" would fit on the first line, but only by putting the dash first on the second.
        Assert.Equal(1, block.Scale);
        // If the dash may not start a line, the only split into three is "Да", "хорошо —", "да";
        // filling each line greedily would give two.
        Assert.Equal(3 * lineHeight, block.Size.Y, 1f);
    }

    /// <summary>
    /// Later children lie on top, so the active scrim covers the button and the mirror covers both.
    /// Without a source the mirror lets taps through; with the button as its source it hands them
    /// on from above the scrim, until the group is switched off.
    /// </summary>
    [Fact]
    public void AButtonAnswersOnlyWhileThePointerCanReachIt()
    {
        using var game = new TestGame();
        var (button, cover, mirror) = (Kit.PrimaryButton("Play"), Kit.Scrim().Hidden(), new Mirror().Fill());
        var group = game.Show(Kit.Stack(button, cover, mirror).Fill());
        // Without this wait the button would still be settling, and the first expected click would
        // not come.
        game.Run(Button.SettleTime);
        var clicks = 0;
        button.Clicks.Subscribe(_ => clicks++);
        int ClicksFrom(Action gesture)
        {
            clicks = 0;
            gesture();
            return clicks;
        }

        void Tap() => game.TapAt(button.ScreenPosition);

        Assert.Equal(1, ClicksFrom(Tap));
        Assert.Equal(0, ClicksFrom(() => game.Drag(button.ScreenPosition, Vector2.One)));
        cover.Active = true;
        Assert.Equal(0, ClicksFrom(Tap));
        mirror.Source = button;
        Assert.Equal(1, ClicksFrom(Tap));
        group.Interactable = false;
        Assert.Equal(0, ClicksFrom(Tap));
    }

    [Fact]
    public void TheScreenOnTopAtAPointIsTheOneThatHoldsTheWidgetAPressWouldReach()
    {
        using var game = new TestGame();
        var stage = game.Runtime.Stage;
        var play = Kit.PrimaryButton("Play").Floating(Anchor.TopLeft, 60, 200);
        var lower = game.Show(Kit.Stack(play, Kit.PrimaryButton("Shop").Floating(Anchor.Bottom, 0, 100)).Fill());
        var list = Kit.Column(Enumerable.Range(0, 12).Select(row => Kit.PrimaryButton($"Row {row}")));
        var popup = game.Show(Kit.Stack(Kit.Scroll(list).Sized(700, 800).Floating(Anchor.Center)).Fill());
        var top = game.Show(Kit.Stack(
            new Widget { IgnoresPointer = true }.Fill().Blocking(),
            new Mirror(play).Fill(),
            Kit.PrimaryButton("Close").Floating(Anchor.TopRight, 40, 40)).Fill());

        // Points in every part: the mirrored button, the list and the rows clipped off it, the close button, nothing.
        var points = Enumerable.Range(0, 27 * 48)
            .Select(index => new Vector2((index % 27) + 0.5f, (index / 27) + 0.5f) * 40)
            .ToArray();
        // The points are the middles of 40-unit squares, 27 along X and 48 along Y, from (20, 20)
        // to (1060, 1900), which spans 1080 by 1920.
        var screens = stage.ScreensAt(points);

        Assert.Equal(points.Select(point => ScreenOf(stage.WidgetAt(point))), screens);
        // Equal lists would prove little if the points missed a screen, so each must turn up. The
        // null shows that the full-size widget with IgnoresPointer is not hit, although it is set
        // to block.
        Assert.Superset(new HashSet<Widget?> { lower, popup, top, null }, screens.ToHashSet());

        // Climbs until the parent is the root, which has no parent itself; the widget just below
        // the root is the screen. Null stays null.
        static Widget? ScreenOf(Widget? widget) =>
            widget?.Parent is Widget { Parent: not null } parent ? ScreenOf(parent) : widget;
    }

    /// <summary>
    /// Asks for the same point after each change, so an answer kept from before it would show. The
    /// changes happen two and three levels below the screen, where a plain widget catches nothing
    /// until it blocks.
    /// </summary>
    [Fact]
    public void AHitTestFindsWhatCatchesThePointerAfterTheTreeAboveItChanges()
    {
        using var game = new TestGame();
        var stage = game.Runtime.Stage;
        var lower = game.Show(Kit.PrimaryButton("Play").Fill());
        var picture = new Widget().Fill();
        game.Show(Kit.Stack(Kit.Stack(picture).Fill()).Fill());
        var middle = Stage.CanvasSize / 2;
        Assert.Same(lower, stage.WidgetAt(middle));

        picture.BlocksPointer = true;
        Assert.Same(picture, stage.WidgetAt(middle));
        picture.BlocksPointer = false;
        Assert.Same(lower, stage.WidgetAt(middle));

        var deep = picture.Add(new Widget().Fill().Blocking());
        Assert.Same(deep, stage.WidgetAt(middle));
        deep.Active = false;
        Assert.Same(lower, stage.WidgetAt(middle));
        deep.Active = true;
        Assert.Same(deep, stage.WidgetAt(middle));
        deep.Destroy();
        Assert.Same(lower, stage.WidgetAt(middle));
    }

    /// <summary>
    /// Each name picks how Hide puts the button out of reach, and Appear undoes every way at once,
    /// so the cases share one timeline. The first appearance is from hidden in all of them; the
    /// named way is tried from the first call of Hide.
    /// </summary>
    [Theory]
    [InlineData("shown")]
    [InlineData("faded in")]
    [InlineData("grown")]
    [InlineData("slid in")]
    [InlineData("moved under the finger")]
    [InlineData("let the pointer through")]
    public void AButtonThatHasJustComeIntoViewIgnoresPressesForAMoment(string appearance)
    {
        using var game = new TestGame();
        var (button, target) = (Kit.PrimaryButton("Extra time"), new Button { AnswersAtOnce = true }.Fill());
        var group = game.Show(Kit.Stack(target, button.Hidden()).Fill());
        var (clicks, hits) = (0, 0);
        button.Clicks.Subscribe(_ => clicks++);
        target.Presses.Subscribe(_ => hits++);
        var point = Stage.CanvasSize / 2;
        game.Run(1);

        // The finger is already down on what lay there when the button comes.
        Input.SendPointerDown(point);
        game.Step();
        Appear();
        game.Run(0.5);
        Input.SendPointerUp(point);
        game.Step();
        // The press counts once, for the target it began on; lifting the finger over the button
        // half a second later is no click there.
        Assert.Equal((0, 1), (clicks, hits));

        Hide();
        game.Run(1);
        Appear();
        // The tap 0.1 before the end is ignored and the one after the remaining 0.1 counts, so an
        // early tap must not start the wait again.
        game.Run(Button.SettleTime - 0.1);
        Assert.False(button.IsSettled);
        game.TapAt(point);
        Assert.Equal(0, clicks);
        game.Run(0.1);
        game.TapAt(point);
        Assert.Equal(1, clicks);

        void Appear() => (button.Active, button.Alpha, button.IgnoresPointer, group.Scale, group.Position) =
            (true, 1, false, Vector2.One, Vector2.Zero);

        void Hide()
        {
            switch (appearance)
            {
                case "shown":
                    button.Active = false;
                    break;
                case "faded in":
                    button.Alpha = 0;
                    break;
                case "slid in":
                    group.Position = new Vector2(Stage.CanvasSize.X + 10, 0);
                    break;
                case "moved under the finger":
                    // The button stays in view here and only leaves the tapped point; coming back
                    // under it must start the wait too.
                    group.Position = new Vector2(0, 300);
                    break;
                case "let the pointer through":
                    button.IgnoresPointer = true;
                    break;
                default:
                    group.Scale = Vector2.Zero;
                    break;
            }
        }
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("closed by a tap on its own button")]
    public void AButtonThatAnOverlayUncoversWaitsAsIfItHadJustComeIntoView(string going)
    {
        using var game = new TestGame();
        var (under, close) = (Kit.PrimaryButton("Leave"), Kit.PrimaryButton("Close"));
        var overlay = Kit.Stack(Kit.Scrim(), close).Fill();
        var aside = Kit.PrimaryButton("Aside").At(Anchor.Top);
        game.Show(Kit.Stack(under, aside, overlay).Fill());
        // Raised above the overlay, this button is not covered by it, so it must answer at once
        // while the uncovered one waits.
        aside.BringToFront();
        var (clicks, asides) = (0, 0);
        under.Clicks.Subscribe(_ => clicks++);
        aside.Clicks.Subscribe(_ => asides++);
        close.Clicks.Subscribe(_ => overlay.Active = false);
        game.Run(1);
        var point = under.ScreenPosition;
        Assert.Equal(point, close.ScreenPosition);

        switch (going)
        {
            case "hidden":
                overlay.Active = false;
                break;
            case "destroyed":
                overlay.Destroy();
                break;
            default:
                game.TapAt(point);
                break;
        }

        // The second tap of a double tap, or one meant for what has just gone.
        Assert.False(under.IsSettled);
        game.TapAt(point);
        Assert.Equal(0, clicks);
        game.TapAt(aside.ScreenPosition);
        Assert.Equal(1, asides);

        game.Run(Button.SettleTime);
        game.TapAt(point);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The button becomes active beneath the sheet, but its wait must run from being uncovered:
    /// after 0.6 under cover and one step in the open it is still unsettled.
    /// </summary>
    [Fact]
    public void AScreenShownUnderAWipeComesIntoViewAsTheWipeSlidesOff()
    {
        using var game = new TestGame();
        var (top, sheet) = (Kit.PrimaryButton("+").At(Anchor.TopRight), Kit.Scrim());
        var clicks = 0;
        top.Clicks.Subscribe(_ => clicks++);
        game.Show(Kit.Stack(top.Hidden(), sheet).Fill());
        game.Run(0.2);

        // The new screen is shown while the wipe covers it, and the wipe lingers before it slides away.
        top.Active = true;
        game.Run(0.6);
        // On a canvas 1080 wide the sheet moves 864 and still covers 216 at the left, but the
        // button at the right is already free.
        sheet.Position = new Vector2(-Stage.CanvasSize.X * 0.8f, 0);
        game.Step();
        Assert.False(top.IsSettled);
        game.TapAt(top.ScreenPosition);
        Assert.Equal(0, clicks);

        game.Run(Button.SettleTime);
        game.TapAt(top.ScreenPosition);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Offset grows as the finger moves towards greater Y and is 0 at the end that the opposite
    /// drag reaches. It is read straight after the release, because the list must then glide
    /// further by itself.
    /// </summary>
    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItComesToRestInside()
    {
        using var game = new TestGame();
        var rows = Enumerable.Range(0, 30).Select(_ => Kit.PrimaryButton("Row")).ToArray();
        var list = game.Show(Kit.Scroll(Kit.Column(rows)));
        var clicks = 0;
        rows[6].Clicks.Subscribe(_ => clicks++);

        game.Drag(rows[6].ScreenPosition, rows[6].ScreenPosition + new Vector2(0, 400));
        var released = list.Offset;
        game.Run(2);
        Assert.Equal(0, clicks);
        Assert.InRange(released, 400, 440);
        Assert.True(list.Offset > released);

        game.Drag(new Vector2(540, 1800), new Vector2(540, 10));
        game.Run(2);
        Assert.Equal(0, list.Offset);
    }

    /// <summary>
    /// A list that shows whole lines ends its window after the last line that fits whole, and a drag comes to rest
    /// with a line at its top, however far the drag went. A list that fits stays where it is.
    /// </summary>
    [Theory]
    [InlineData(8, 250)]
    [InlineData(8, 100)]
    [InlineData(8, -60)]
    [InlineData(2, 250)]
    public void AListOfWholeLinesComesToRestShowingOnlyWholeLines(int count, float pulled)
    {
        using var game = new TestGame();
        // Any three neighbouring lines with their gaps take 140 + 90 + 140 + 20 = 390 of the 400.
        // Two lines take 240, so that list fits and must not scroll.
        var lines = Enumerable.Range(0, count).Select(line => new Widget().Tall(line % 3 == 1 ? 90 : 140)).ToArray();
        var list = new ScrollView(Kit.Column(lines).Spaced(10)) { ShowsWholeLines = true }.Wide(600).Tall(400);
        game.Show(Kit.Stack(list).Fill());
        var ends = new Vector2(-0.5f, 0.5f);
        // A span holds a line's two edges along Y, the smaller first, in the list's coordinates.
        // The line is cut if the window's edge lies more than half a unit inside both.
        static bool Cuts(Vector2 span, float edge) => span.X < edge - 0.5f && span.Y > edge + 0.5f;

        for (var drag = 0; drag < 3; drag++)
        {
            game.Drag(list.ScreenPosition, list.ScreenPosition + new Vector2(0, pulled));
            game.Run(2);
            var spans = lines.Select(line => new Vector2(list.ToLocal(line.ScreenPosition).Y) + (line.Size.Y * ends))
                .ToArray();
            Assert.Contains(spans, span => Math.Abs(span.X) < 0.5f);
            Assert.DoesNotContain(spans, span => Cuts(span, 0) || Cuts(span, list.ShownLength));
            Assert.InRange(list.ShownLength, 140, 400);
        }

        Assert.Equal(count > 2 && pulled > 0, list.Offset > 0);
    }

    /// <summary>
    /// The emoji is two chars in a .NET string, and one Backspace must remove both. The pasted text
    /// loses its line break and is cut at ten: four for the tag, one for ß, five of "longer".
    /// </summary>
    [Fact]
    public void ATextFieldEditsWholeCharactersAndNeverReadsTags()
    {
        using var game = new TestGame();
        var field = game.Show(Kit.Field());
        field.MaxLength = 10;
        game.Host.Clipboard = "ß\nlonger than fits";

        game.Tap(field);
        game.Type("<br>😀");
        game.Press(Key.Backspace);
        game.Press(Key.Paste);

        Assert.Equal("<br>ßlonge", field.Text);
        Assert.Equal([field.Text], game.VisibleTexts);
    }

    /// <summary>
    /// A click in a field shows its caret at once, whenever in the second the click comes, and so does each key; the
    /// caret blinks from there and goes with the keyboard.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.7)]
    [InlineData(0.95)]
    public void AClickOrAKeyInATextFieldShowsItsCaretAtOnce(double clickedAfter)
    {
        using var game = new TestGame();
        var field = game.Show(Kit.Field());
        game.Run(clickedAfter);

        game.Tap(field);
        Assert.True(field.IsCaretShown, "after the click");
        // The caret must be hidden 0.8 after the click in all three cases, so the blink has to be
        // counted from the click and not from the game's start.
        game.Run(0.8);
        Assert.False(field.IsCaretShown, "blinking");
        game.Type("a");
        Assert.True(field.IsCaretShown, "after a key");

        game.Press(Key.Enter);
        Assert.False(field.IsCaretShown, "without the keyboard");
    }

    /// <summary>
    /// The pointer moves 600 but the direction has length 1. Reset drops the drag before the arrow
    /// is tried, as the pointer is not lifted. The key stays down too, so the final zero comes from
    /// switching the stick off.
    /// </summary>
    [Fact]
    public void TheJoystickFollowsThePointerAndTheArrowsUnlessItIsSwitchedOff()
    {
        using var game = new TestGame();
        var stick = game.Show(Kit.Joystick().Fill());
        Input.SendPointerDown(new Vector2(500, 900));
        Input.SendPointerMove(new Vector2(500, 1500));
        game.Step();
        Assert.Equal(Vector2.UnitY, stick.Direction);

        stick.Reset();
        Input.SendKey(Key.Left, isDown: true);
        game.Step();
        Assert.Equal(-Vector2.UnitX, stick.Direction);

        stick.Interactable = false;
        game.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }
}
