namespace Ninefold.Game.Characters.Player;

/// <summary>Dresses the player in what was equipped in the shop, and swaps the body for the box disguise.</summary>
public sealed class PlayerOutfit : Component
{
    public PlayerState _playerState;
    public required SceneObject _playerGo;
    public required SceneObject _boxGo;
    public required Transform _headTrans;
    public required Transform _centerTrans;
    public required RigRenderer skinMesh;

    static MaterialCollection Materials => GameManager.Instance.materialCollection;

    public void SetInfo()
    {
        var profile = GameManager.Instance.PlayerProfile;
        ChangeBody(profile.SkinType);
        ChangeBalo(profile.BaloType);
        ChangeHair(profile.HairType);
    }

    public void ChangeBody(SkinType skin) => Materials.Dress(skinMesh, skin);

    public void ChangeBalo(BaloType balo) => Materials.Dress(skinMesh, balo);

    public void ChangeHair(HairType hair) => Materials.Dress(skinMesh, hair);

    /// <summary>Shows the model of the current form.</summary>
    public void SetActiveOutfit()
    {
        _playerGo.Active = _playerState == PlayerState.Human;
        _boxGo.Active = _playerState == PlayerState.Box;
    }

    /// <summary>Changes to the other form.</summary>
    public void SetTransform()
    {
        SetPlayerState(_playerState == PlayerState.Human ? PlayerState.Box : PlayerState.Human);
        SetActiveOutfit();
    }

    public void SetPlayerState(PlayerState state) => _playerState = state;
}
