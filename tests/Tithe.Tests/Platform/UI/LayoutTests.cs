/*
 * Checks where rectangles, stacks, grids, images and labels end up on a canvas, both as screen
 * rectangles and as draw commands. Each test builds its tree with Box; those that read places then
 * step a frame, because the layout is settled there. Expected screen numbers are art pixels times
 * the canvas scale, which is 2 unless a test resizes the window.
 */
namespace Tithe.Tests;

public sealed class LayoutTests : CanvasFixture
{
    /// <summary>
    /// The tighter side decides the scale: 1024 × 768 allows 2.13 across and 2.84 down, and gives
    /// 2. A ratio of 2.84 gives 3 but 2.56 gives 2, and a window smaller than the canvas still gets
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 2)]
    [InlineData(1366, 768, 3)]
    [InlineData(1024, 768, 2)]
    [InlineData(1280, 690, 2)]
    [InlineData(300, 200, 1)]
    public void AnchoredRectanglesFollowTheWindowAtAScaleThatFits(int width, int height, int scale)
    {
        var corner = Box(Root, 0, 0, 21, 11);
        corner.Pin(Anchor.BottomLeft, (3, 4));
        var sheet = Box(Root, 0, 0, 0, 0);
        sheet.Stretch();
        Test.Engine.WindowSize = (width, height);
        Test.Step();

        Assert.Equal(new Rect(3 * scale, 4 * scale, 21 * scale, 11 * scale), corner.ScreenRect);
        Assert.Equal(Vec2.Zero, sheet.ScreenRect.Min);
        // The sheet is a whole number of art pixels, so it may run past the window by less than
        // one of them: 1366 at scale 3 becomes 456 × 3 = 1368.
        Assert.InRange(sheet.ScreenRect.Width, width, width + scale - 1);
    }

    [Fact]
    public void AnObjectMovedByItsPositionStaysThere()
    {
        var (hand, target) = (Box(Root, 0, 0, 8, 8), Box(Root, 100, 50, 8, 8));
        Test.Step();
        hand.Position = target.Position;
        // The second frame shows that layout does not pull the object back to its old anchor.
        Test.Step(2);
        Assert.Equal(target.ScreenRect, hand.ScreenRect);
        Assert.Equal(new Vec2(100, 50), hand.AnchoredPosition);
    }

    [Fact]
    public void AColumnFitsWrappedTextAndAGridWithinOneFrameAndSkipsHiddenChildren()
    {
        var column = Box(Root, 0, 0, 44, 0);
        column.Object.Add(
            new StackLayout
            {
                StretchesChildren = true,
                FitHeight = true,
                Spacing = 1,
                Padding = (2, 2),
            }
        );
        var text = Box(column.Object, 0, 0, 0, 0);
        text.Object.Add(
            new Label(Font)
            {
                Text = "three short words",
                Wraps = true,
                FitHeight = true,
            }
        );
        Box(column.Object, 0, 0, 9, 9).Object.Active = false;
        var grid = Box(column.Object, 0, 0, 0, 0);
        grid.Object.Add(
            new GridLayout
            {
                Cell = (12, 12),
                Spacing = 2,
                FitHeight = true,
            }
        );
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid.Object, 0, 0, 0, 0)).ToList();
        Test.Step();

        // Padding leaves 40 of the 44 pixels. Ten letters fit on a line, so the three words take
        // three lines, 30 high; three cells fit in a row (3 × 12 + 2 × 2 = 40), so four cells take
        // two rows, 26 high. The hidden box adds neither height nor spacing.
        Assert.Equal(new Vec2(44, 2 + 30 + 1 + 26 + 2), column.Bounds.Size);
        Assert.Equal(new Rect(60, 32, 24, 24), cells[2].ScreenRect);
        Assert.Equal(new Rect(4, 4, 24, 24), cells[3].ScreenRect);
    }

    [Fact]
    public void AFrameKeepsItsCornersAndIsCutByItsFillAndItsClippingParent()
    {
        var window = Box(Root, 0, 0, 100, 10);
        (window.Clips, window.Alpha) = (true, 0.5f);
        Box(window.Object, 0, 0, 40, 20)
            .Object.Add(
                new Image
                {
                    Sprite = Square(9, border: 3),
                    Fit = ImageFit.Stretch,
                    FillAmount = 0.25f,
                }
            );

        var commands = Drawn();
        Assert.Equal(9, commands.Count);
        // The last of the nine pieces is the bottom right corner, unstretched: x is (40 - 3) × 2 =
        // 74 and y, counted from the top, is 540 - 3 × 2 = 534.
        Assert.Equal(new System.Numerics.Matrix3x2(2, 0, 0, 2, 74, 534), commands[8].ToWindow);
        // A quarter of the 40 pixel width leaves 10, and the parent cuts the height to 10, hence
        // 20 × 20 on the screen.
        Assert.All(commands, drawn => Assert.Equal((new RectInt(0, 520, 20, 20), 0.5f), (drawn.Clip, drawn.Tint.A)));
    }

    [Fact]
    public void AQuarterTurnOfFillShowsTheTopRightQuarter()
    {
        Box(Root, 0, 0, 4, 4)
            .Object.Add(
                new Image
                {
                    Sprite = Square(4),
                    FillAmount = 0.25f,
                    FillDirection = FillDirection.Clockwise,
                }
            );
        Assert.Equal([new(2, 0, 2, 1), new RectInt(2, 1, 2, 1)], Drawn().Select(drawn => drawn.Source));
    }

    [Fact]
    public void TheAuditNamesCutAndOverlappingLabelsButNotThoseUnderADialog()
    {
        Write("sound", 0, 0);
        Write("far too long", 0, 20);
        Write("edge", 470, 40);
        Write("one", 0, 60);
        Write("two", 4, 62);
        Write("under", 0, 100);
        Box(Root, 0, 95, 50, 20).BlocksPointer = true;
        Write("over", 0, 100);

        // Letters are 4 wide: "sound" just fills its 20 pixels, "far too long" needs 48, and
        // "edge" ends at 486, past the canvas's 480. Of an overlapping pair only the later label
        // is named.
        Assert.Equal(["far too long", "edge", "two"], LabelAudit.Faults().Select(fault => fault.Split('"')[1]));

        void Write(string text, int x, int y) => Box(Root, x, y, 20, 10).Object.Add(new Label(Font) { Text = text });
    }

    private IReadOnlyList<DrawCommand> Drawn()
    {
        var list = new DrawList();
        Test.Step();
        Test.Engine.Draw(list);
        return [.. list.Commands];
    }
}
