using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Common;

/// <summary>The gold counter. The hub's lies exactly over the menu's, so that the two are taken for one.</summary>
static class GoldBarLayout
{
    static At Left => At.TopLeft(130, 52);
    static At Right => At.TopRight(116, 52);

    public static BarPanel Build() => AddTo(Panels.Overlay("Gold bar", PanelOrder.GoldBar, enabledWhileHidden: true));

    public static BarPanel AddTo(SceneObject root)
    {
        var gold = root.AddCounter(Right.Sized(190, 58), Icons.Coin, Palette.Purple);
        return root.Add(
            new BarPanel
            {
                txGold = gold,
                goldBar = gold.Plate.Get<UiRect>(),
                rectLeft = root.AddArea("Left", Left).Get<UiRect>(),
                rectRight = root.AddArea("Right", Right).Get<UiRect>(),
            }
        );
    }
}
