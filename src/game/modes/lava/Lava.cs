namespace Ninefold.Game.Modes.Lava;

/// <summary>The lava of the climb. After a while it starts to rise, and only the end of the level stops it.</summary>
public sealed class Lava : Component
{
    const float WarningDistance = 15;

    /// <summary>Is kept on the surface, right under the player.</summary>
    public required SceneObject followPlayer;

    /// <summary>Whether it is rising.</summary>
    public bool isStart;

    static GameConfig Config => GameManager.Instance.gameConfig;

    protected override void OnEnable()
    {
        this.Listen<PlayerDieEvent>(_ => isStart = false);
        this.Listen<ReviveTheLavaEvent>(_ => isStart = true);
    }

    protected override void OnStart() => StartSequence(StartAfterDelay());

    protected override void OnUpdate()
    {
        if (!GameController.IsInGame)
            return;
        if (isStart)
            Transform.Position += Vector3.Up * Config.navaSpeed * Time.Delta;

        if (GameController.Instance.lavaGameController.lavaPlayerController is not { } player)
            return;
        var feet = player.Transform.Position;
        var vtPos = feet.SetY(Transform.Position.Y);
        followPlayer.Transform.Position = vtPos;
        UIMainManager.Instance.inGameLavaPanel.SetActiveWarning(Vector3.Distance(vtPos, feet) <= WarningDistance);
    }

    IEnumerator<Wait> StartAfterDelay()
    {
        isStart = false;
        yield return Wait.Seconds(Config.delayTimeLavaStart);
        isStart = true;
    }
}
