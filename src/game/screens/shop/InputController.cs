using Ninefold.Engine.Input;

namespace Ninefold.Game.Screens.Shop;

/// <summary>Turns the shop's model while a drag passes over it.</summary>
public sealed class InputController : Component
{
    const float PixelsPerDegree = 1.5f;

    protected override void OnEnable() => Devices.Current.FingerUpdate += Drag;

    protected override void OnDisable() => Devices.Current.FingerUpdate -= Drag;

    static void Drag(Touch finger)
    {
        if (UIMainManager.Instance.shopPanel.mouseOverPlayer.IsOver)
            GameController.Instance.playerShopManager.Rotate(finger.Delta.X / PixelsPerDegree);
    }
}

/// <summary>The part of the shop screen that the model stands in.</summary>
public sealed class MouseOverPlayer : PointerArea
{
    public bool IsOver => IsHovered;
}
