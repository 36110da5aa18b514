namespace Ninefold.Game.Characters.Player;

/// <summary>Shows just one of the five looks of a character.</summary>
public sealed class PlayerActive : Component
{
    public PlayerType _playerType;
    public required IReadOnlyList<SceneObject> _playerList;

    protected override void OnStart()
    {
        for (var i = 0; i < _playerList.Count; i++)
            _playerList[i].Active = i == (int)_playerType;
    }
}
