namespace Ninefold.Game.Characters.Player;

/// <summary>Whether the player is alive, and the turn that a winner makes.</summary>
public sealed class PlayerBehaviourTest : Component
{
    public PlayerBehaviourType _playerBehaviourType;

    public void SetBehaviourType(PlayerBehaviourType type) => _playerBehaviourType = type;

    public void RotateWin(Action completed) => Transform.TurnAbout().OnComplete(completed);
}

/// <summary>How alive the player is.</summary>
public enum PlayerBehaviourType : byte
{
    Live,
    Revive,
    Die,
}
