namespace Ninefold.Content.Layouts.Kit;

/// <summary>The places that every mode's display keeps to, so that hands and eyes need not relearn them.</summary>
public static class HudSpots
{
    public static At Level => At.TopLeft(115, 50);
    public static At Timer => At.Top(0, 54);
    public static At Pause => At.TopRight(56, 54);
    public static At Settings => At.TopRight(138, 54);
    public static At Joystick => At.BottomLeft(150, 145);
    public static At Jump => At.BottomRight(112, 112);
    public static At Action => At.BottomRight(262, 92).Sized(112);
    public static At Notices => At.TopRight(285, 262);

    /// <summary>A place for a running booster's time, under the counters.</summary>
    public static At BonusTimer(int index) => At.TopLeft(105, 345 + index * 60).Sized(140, 46);

    /// <summary>A place in the column of counters under the level.</summary>
    public static At Counter(int index) => At.TopLeft(120, 120 + index * 68);

    /// <summary>A place in the column of boosters over the jump button.</summary>
    public static At Booster(int index) => At.BottomRight(72, 272 + index * 116);
}
