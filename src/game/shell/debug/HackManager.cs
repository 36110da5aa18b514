namespace Ninefold.Game.Shell.Debug;

/// <summary>Keeps what was chosen in the debug console. Only its fields are needed, so it removes its object.</summary>
public sealed class HackManager : Singleton<HackManager>
{
    public bool isHideUI;
    public bool isHideJoinStick;
    public EnemyRainbow enemy;
    public PlayerRainbow player;

    /// <summary>Makes a piece of the UI invisible, or visible again. It goes on working either way.</summary>
    public static void SetHidden(SceneObject piece, bool isHidden) =>
        (piece.Find<UiGroup>() ?? piece.Add(new UiGroup())).Opacity = isHidden ? 0 : 1;

    public void ChangeUI(Transform piece) => Tween.After(1, () => SetHidden(piece.Object, isHideUI));

    protected override void Init() => Object.Destroy();
}
