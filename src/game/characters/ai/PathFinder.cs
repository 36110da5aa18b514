using Ninefold.Engine.Navigation;

namespace Ninefold.Game.Characters.AI;

/// <summary>The path follower of every walking character. It passes its arrival on to one callback.</summary>
public sealed class PathFinder : PathFollower
{
    public Action? _OnTargetReached { get; set; }

    protected override void OnDestinationReached() => _OnTargetReached?.Invoke();
}
