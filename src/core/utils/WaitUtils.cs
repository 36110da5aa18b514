/*
 * Gives sequences common pauses by name, so that they need not spell out the seconds. The class
 * keeps no state: each property is an expression that asks Wait again whenever it is read. Nothing
 * ties a name to its length, so the argument alone decides how long a sequence pauses, and
 * changing one alters every sequence that reads it.
 */
namespace Lunvar.Core.Runtime.Utils;

/// <summary>The waits that sequences share. All but the first run on game time.</summary>
public static class WaitUtils
{
    /// <summary>Until this frame has been drawn.</summary>
    public static Wait WaitForFrame => Wait.EndOfFrame;

    public static Wait Wait0Sec => Wait.Seconds(0);
    public static Wait Wait0p001Sec => Wait.Seconds(0.001f);
    public static Wait Wait0p005Sec => Wait.Seconds(0.005f);
    public static Wait Wait0p01Sec => Wait.Seconds(0.01f);
    public static Wait Wait0p015Sec => Wait.Seconds(0.015f);
    public static Wait Wait0p02Sec => Wait.Seconds(0.02f);
    public static Wait Wait0p03Sec => Wait.Seconds(0.03f);
    public static Wait Wait0p05Sec => Wait.Seconds(0.05f);
    /// <summary>
    /// Named apart from its length: at 0.08 seconds it falls between Wait0p05Sec and Wait0p1Sec.
    /// </summary>
    public static Wait Text => Wait.Seconds(0.08f);
    public static Wait Wait0p1Sec => Wait.Seconds(0.1f);
    public static Wait Wait0p12Sec => Wait.Seconds(0.12f);
    public static Wait Wait0p15Sec => Wait.Seconds(0.15f);
    public static Wait Wait0p2Sec => Wait.Seconds(0.2f);
    public static Wait Wait0p25Secs => Wait.Seconds(0.25f);
    public static Wait Wait0p3Sec => Wait.Seconds(0.3f);
    public static Wait Wait0p35Sec => Wait.Seconds(0.35f);
    public static Wait Wait0p4Sec => Wait.Seconds(0.4f);
    public static Wait Wait0p5Sec => Wait.Seconds(0.5f);
    public static Wait Wait0p55Sec => Wait.Seconds(0.55f);
    public static Wait Wait0p6Sec => Wait.Seconds(0.6f);
    /// <summary>
    /// Lasts 0.667 seconds, slightly more than its name says, so a literal 0.66 is no exact
    /// replacement.
    /// </summary>
    public static Wait Wait0p66Sec => Wait.Seconds(0.667f);
    public static Wait Wait0p7Sec => Wait.Seconds(0.7f);
    public static Wait Wait0p8Sec => Wait.Seconds(0.8f);
    public static Wait Wait0p9Sec => Wait.Seconds(0.9f);
    public static Wait Wait1Sec => Wait.Seconds(1);
    public static Wait Wait1p1Sec => Wait.Seconds(1.1f);
    public static Wait Wait1p2Sec => Wait.Seconds(1.2f);
    /// <summary>
    /// Lasts 1.333 seconds, 33 milliseconds more than the name says. Timing worked out from 1.3
    /// would drift by that much at each use.
    /// </summary>
    public static Wait Wait1p3Sec => Wait.Seconds(1.333f);
    public static Wait Wait1p4Sec => Wait.Seconds(1.4f);
    public static Wait Wait1p5Sec => Wait.Seconds(1.5f);
    /// <summary>
    /// Carries its milliseconds in the name, unlike Wait1p3Sec.
    /// </summary>
    public static Wait Wait1p533Sec => Wait.Seconds(1.533f);
    public static Wait Wait1p6Sec => Wait.Seconds(1.6f);
    public static Wait Wait1p7Sec => Wait.Seconds(1.7f);
    public static Wait Wait1p8Sec => Wait.Seconds(1.8f);
    public static Wait Wait1p9Sec => Wait.Seconds(1.9f);
    public static Wait Wait2Secs => Wait.Seconds(2);
    public static Wait Wait3Secs => Wait.Seconds(3);
    public static Wait Wait3p5Secs => Wait.Seconds(3.5f);
    public static Wait Wait4Secs => Wait.Seconds(4);
    public static Wait Wait4p1Sec => Wait.Seconds(4.1f);
    public static Wait Wait4p65Secs => Wait.Seconds(4.65f);
    public static Wait Wait5Secs => Wait.Seconds(5);
    public static Wait Wait8Secs => Wait.Seconds(8);
}
