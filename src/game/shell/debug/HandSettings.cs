namespace Ninefold.Game.Shell.Debug;

/// <summary>How the recording hand looks and behaves. It is off unless a developer switches it on.</summary>
public sealed class HandSettings
{
    public bool isShowHand;
    public bool isHandShadow;
    public bool isHandFollowMouse;
    public Vector2 handOffset;
    public float handRotation;
    public int handTypeIndex = 1;

    /// <summary>Whether to mark the edges of an upright video on the screen.</summary>
    public bool isFrame16x9;
    public (int X, int Y) frameSize = (9, 16);

    public static HandSettings Current => Stage.Current.Get<HandSettings>();
}
