/*
 * Shows and hides screens under one hub and checks the backgrounds lent to them, the callbacks
 * they hear and their timing. AddScreen builds a screen from a canvas, a panel and a Popup; the
 * hub supplies backgrounds from the Dimmer template. Popup logs its animation callbacks, and
 * VisibleBackgrounds reads the sort orders of the backgrounds in use.
 */
namespace Ninefold.Tests.Core.UI;

public class PanelTests : StageTest
{
    /// <summary>
    /// Half transparent, so a background left with the solid black tint can be told from one that
    /// was restored.
    /// </summary>
    static readonly Color Dusk = new(0, 0, 0, 0.5f);

    static readonly Template<UIBackground> Dimmer = new(
        "Dimmer",
        root =>
            root.Add(
                new UIBackground
                {
                    canvas = root.Add(new Canvas()),
                    element = root.Add(new AnimatedElement()),
                    bgImg = root.Add(new Image { Color = Dusk }),
                }
            )
    );

    readonly Hub hub;

    public PanelTests() => hub = Spawn(new Hub { background = Dimmer });

    [Fact]
    public void EachVisiblePanelHoldsOneBackgroundJustBelowItAndTintsOnlyItsOwn()
    {
        var tinted = AddScreen(10, new() { startHidden = true, newColorBackground = true });
        var (second, third) = (AddScreen(20, new() { startHidden = true }), AddScreen(30, new()));
        StepFrames();
        tinted.Show();
        // Showing a visible panel again must not borrow a second background.
        tinted.Show();
        second.Show();
        Assert.Equal([9, 19, 29], VisibleBackgrounds());
        var lent = tinted.uiPanel.bg!;
        Assert.Equal(Color.Black, lent.bgImg.Color);

        tinted.Hide();
        tinted.Hide();
        third.Hide();
        // The third panel gave up its own background and now gets the one that the tinted panel
        // had, which must be back in its template's colour.
        third.Show();
        Assert.Equal([19, 29], VisibleBackgrounds());
        Assert.Equal((lent, Dusk), (third.uiPanel.bg, lent.bgImg.Color));
    }

    [Fact]
    public void AScreenHearsEachTransitionButNotTheHideAtStart()
    {
        var screen = AddScreen(10, new() { startHidden = true, disableWhenHidden = true });
        // The panel hides itself during this step, before Show is called, and that hide must not
        // appear in the log.
        StepFrames();
        screen.Show();
        StepSeconds(1);
        screen.Hide();
        StepSeconds(1);
        Assert.Equal(["showing", "shown", "hiding", "hidden"], screen.Heard);
    }

    [Fact]
    public void APanelThatAnimatesAtStartComesInRealTimeWithoutABackground()
    {
        // With game time stopped, the delay of one second can only pass in real time: the panel is
        // still hidden at 0.9 and visible at 1.1.
        Time.Scale = 0;
        var screen = AddScreen(
            10,
            new()
            {
                animateAtStart = true,
                disableWhenHidden = true,
                waitDelay = 1,
            }
        );
        StepSeconds(0.9f);
        Assert.False(screen.IsVisible());
        StepSeconds(0.2f);
        Assert.True(screen.IsVisible());
        Assert.Empty(VisibleBackgrounds());
    }

    /// <summary>
    /// Backgrounds that were given back may still be under the hub, so only visible ones count.
    /// Sorting makes the result independent of their order in the tree.
    /// </summary>
    int[] VisibleBackgrounds() =>
        [
            .. hub
                .Object.AllInChildren<UIBackground>()
                .Where(bg => bg.element.isVisible)
                .Select(bg => bg.canvas.SortOrder)
                .Order(),
        ];

    Popup AddScreen(int order, UIPanel panel)
    {
        var root = hub.Object.AddChild("Popup");
        root.Add(new Canvas { SortOrder = order });
        root.Add(panel);
        return root.Add(new Popup());
    }

    sealed class Hub : UIManagerSingleton<Hub>;

    sealed class Popup : BaseUI
    {
        public List<string> Heard { get; } = [];

        public override void OnInAnimationStart() => Heard.Add("showing");

        public override void OnInAnimationFinish() => Heard.Add("shown");

        public override void OnOutAnimationStart() => Heard.Add("hiding");

        public override void OnOutAnimationFinish() => Heard.Add("hidden");
    }
}
