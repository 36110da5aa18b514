/*
 * Copies a character's position each frame with the height replaced by YPos; until SetInfo names a
 * character, the shadow stays put.
 */
namespace Ninefold.Game.Shell.Helpers;

/// <summary>A shadow that slides along a flat floor under a character.</summary>
public sealed class ShadowFollow : Component
{
    const float Size = 1.3f;

    public float YPos;

    Transform? _player;

    public void SetInfo(Transform character, float height)
    {
        _player = character;
        Transform.LocalScale = new Vector3(Size);
        Transform.Euler = new Vector3(90, 0, 0);
        YPos = height;
    }

    protected override void OnUpdate()
    {
        // Without an existing character the last position is kept.
        if (_player.Exists())
            Transform.Position = _player.Position.SetY(YPos);
    }
}
