namespace Ninefold.Content.Layouts.Kit;

/// <summary>The sort orders of the screens, upward. The gaps leave room for a dimmer one step under each.</summary>
public enum PanelOrder
{
    Joystick = 10,
    Display = 12,
    BonusBars = 14,
    Countdown = 20,
    Menu = 30,
    Shop = 40,
    MonsterSelect = 42,
    Offer = 44,
    Win = 50,
    Lose = 52,
    Daily = 60,
    Spin = 62,
    GoldBar = 70,
    Tutorial = 80,
    Pause = 82,
    Settings = 84,
    Notice = 90,
    Congratulation = 92,
    Rate = 94,
    Loading = 100,
    AdBreak = 110,
    IdleAdBreak = 112,
    AdSpinner = 120,
    Consent = 126,
    Offline = 130,
    AdStrip = 138,
    Ad = 140,
}
