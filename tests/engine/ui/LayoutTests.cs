/*
 * Checks where interface rectangles land on the screen, what is painted in which order, and that a
 * steady frame allocates nothing. Layout offsets count upwards from their anchor, while screen
 * points count downwards from the top left corner. Most expected numbers follow from a 1280 by 720
 * screen, whose middle is (640, 360). Painter stands in for the real renderer and records the
 * texts, so that drawing can be inspected.
 */
namespace Ninefold.Tests.Engine.UI;

public class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 640 by 900 that is 0.5, so
    /// the centre lies 100 × 0.5 = 50 left of the right edge, at 590, and 25 below the top.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1180, 50, 1)]
    [InlineData(2560, 1440, 2360, 100, 2)]
    [InlineData(2000, 720, 1900, 50, 1)]
    [InlineData(640, 900, 590, 25, 0.5f)]
    public void AnchorsReachTheRealEdges(int width, int height, float x, float y, float scale)
    {
        Devices.ScreenSize = new(width, height);
        var area = Root.AddRect("Corner", Anchor.TopRight, new(-100, -50), new(80, 40)).Get<UiRect>().ScreenArea;
        Assert.Equal((new Vector2(x, y), new Vector2(80, 40) * scale), (area.Center, area.Size));
    }

    [Fact]
    public void TheTransformScalesTurnsAndShiftsAboutThePivot()
    {
        var rect = AddBox(Root, "Box").Get<UiRect>();
        rect.Pivot = Anchor.Left;
        (rect.Transform.LocalScale, rect.Transform.LocalEuler) = (new(2), new(0, 0, 90));
        rect.Transform.LocalPosition = new(10, 20, 0);
        // The pivot lies at (640 + 10, 360 - 20) = (650, 340). The centre of the 200-wide box is
        // 100 from its left edge, doubled to 200 and turned to point up: 340 - 200 = 140.
        Assert.True(Vector2.Distance(new(650, 140), rect.ScreenArea.Center) < 0.01f);

        var child = AddBox(rect.Object, "Child").Get<UiRect>();
        // Setting a screen point has to undo the parent's scale, turn and shift.
        child.ScreenPoint = new(30, 40);
        Assert.True(Vector2.Distance(new(30, 40), child.ScreenArea.Center) < 0.01f);
    }

    /// <summary>
    /// The inactive box takes no room, so the row is 200 + 10 + 200 = 410 wide and 870 is left
    /// over. At 0.5 it starts at 435, which puts the centres at 535 and 745.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 310)]
    [InlineData(0.5f, 535, 745)]
    [InlineData(1, 970, 1180)]
    public void ARowClosesUpAndAligns(float alignment, float first, float last)
    {
        Root.Add(new HorizontalLayout { Spacing = 10, ChildAlignment = new(alignment, 0.5f) });
        SceneObject[] items = [AddBox(Root, "a"), AddBox(Root, "b"), AddBox(Root, "c")];
        items[1].Active = false;
        Assert.Equal(new(first, 360), items[0].Get<UiRect>().ScreenPoint);
        Assert.Equal(new(last, 360), items[2].Get<UiRect>().ScreenPoint);
    }

    [Fact]
    public void CanvasesArePaintedInOrderWithTheirParentsOpacity()
    {
        Root.Add(new UiGroup { Opacity = 0.5f });
        var nested = AddBox(Root, "Nested");
        // Order 9 paints this last although it was added first. Its own canvas does not free it
        // from the root group's opacity of 0.5.
        nested.Add(new Canvas { SortOrder = 9 });
        nested.Add(new Label { Text = "<color=yellow>top</color>" });
        Root.AddChild("Bottom").Add(new Label { Text = "bottom" });
        AddCanvas(5).Add(new Label { Text = "middle" });

        var painter = new Painter();
        UiSystem.Current.Draw(painter);
        Assert.Equal(["bottom", "middle", "top"], UiSystem.Current.VisibleTexts());
        Assert.Equal([0.5f, 1, 0.5f], painter.Texts.Select(text => text.Opacity));
        Assert.Equal(new(540, 310), painter.Texts[2].Corner);
    }

    [Fact]
    public void ACapIsDrawnOnlyOnTheButtonThatItsKeyWouldPress()
    {
        AddButton(Root, "Pause", -300, shortcut: Shortcut.Back);
        AddButton(Root, "Close", 300, shortcut: Shortcut.Back);
        var painter = new Painter();
        UiSystem.Current.Draw(painter);
        // Both buttons want the same key. Close is centred at 640 + 300 = 940 and Pause at 340, so
        // a corner beyond 840 can belong to Close alone.
        Assert.True(Assert.Single(painter.Texts) is { Text: "Esc", Corner.X: > 840 });
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbage()
    {
        AddButton(Root, "Jump", 400, shortcut: Shortcut.Jump).Object.Add(new Image());
        AddBox(Root, "Stick", -400).Add(new Joystick());
        Devices.Press(Ninefold.Engine.Input.Control.W);
        Drag(new(1040, 360), new(1045, 360), letGo: false);
        var painter = new Painter();
        Action draw = () => UiSystem.Current.Draw(painter);
        // A first frame takes the one-time allocations. Clearing the list afterwards keeps its
        // capacity, so the recorder itself allocates nothing in the measured frame.
        Stage.Step(draw);
        painter.Texts.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Step(draw);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheWorldIsProjectedOntoTheScreen()
    {
        var camera = Spawn(new Camera { FieldOfView = 90 });
        // With a 90 degree view, half the screen height spans 10 units at depth 10. Height 10 is
        // therefore the top edge, and x = 5 gives 640 + 5 / 10 × 360 = 820.
        Assert.True(Vector2.Distance(new(820, 0), camera.WorldToScreen(new(5, 10, 10))!.Value) < 0.01f);
        Assert.Null(camera.WorldToScreen(new(0, 0, -1)));
    }

    sealed class Painter : IUiPainter
    {
        public List<(string Text, Vector2 Corner, float Opacity)> Texts { get; } = [];

        public void DrawText(string text, in TextStyle style, Vector2 size, in Matrix3x2 toScreen, Color tint) =>
            Texts.Add((text, toScreen.Translation, tint.A));

        public void DrawSprite(Sprite? sprite, Vector2 size, in Matrix3x2 toScreen, Color tint, Fill fill) { }

        public void Clip(ScreenArea? area) { }
    }
}
