namespace Ninefold.Engine.Tweening;

/// <summary>Where each repeat of a tween sets off from.</summary>
public enum LoopStyle
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>From the end, backwards: there and back counts as two loops.</summary>
    Yoyo,

    /// <summary>From the end, by as much again.</summary>
    Incremental,
}
