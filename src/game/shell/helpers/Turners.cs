namespace Ninefold.Game.Shell.Helpers;

/// <summary>Points its object at the camera.</summary>
public sealed class TextForwardPlayer : Component
{
    public Transform? player;

    protected override void OnUpdate()
    {
        player ??= Camera.Main?.Transform;
        if (player is not null)
            Transform.LookAt(player.Position);
    }

    protected override void OnDisable() => player = null;
}

/// <summary>Turns its object to face the way that the player comes from.</summary>
public sealed class RotateTarget : Component
{
    protected override void OnUpdate()
    {
        var game = GameController.Instance;
        if (
            game._gameType is GameType.TheLava or GameType.RaibowFriend or GameType.ToiletHideSeek
            && game.CurrentMode.Player is { } player
        )
            Transform.Forward = -player.Transform.Forward;
    }
}

/// <summary>Faces its object a new random way each time it appears.</summary>
public sealed class RandomRotate : Component
{
    public Vector3 vtRotate;

    protected override void OnEnable()
    {
        vtRotate.Y = Rng.Range(0f, 360f);
        Transform.LocalEuler = vtRotate;
    }
}
