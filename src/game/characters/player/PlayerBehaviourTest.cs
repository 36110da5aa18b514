namespace Ninefold.Game.Characters.Player;

/// <summary>Whether the player is alive, and the turn that a winner makes.</summary>
public sealed class PlayerBehaviourTest : Component
{
    const float TurnSeconds = 0.3f;

    public PlayerBehaviourType _playerBehaviourType;

    public void SetBehaviourType(PlayerBehaviourType type) => _playerBehaviourType = type;

    /// <summary>Turns about. Two calls in one frame still end in one half turn.</summary>
    public void RotateWin(Action completed) =>
        Transform.TweenLocalRotation(Transform.LocalEuler + new Vector3(0, 180, 0), TurnSeconds).OnComplete(completed);
}

/// <summary>How alive the player is.</summary>
public enum PlayerBehaviourType : byte
{
    Live,
    Revive,
    Die,
}
