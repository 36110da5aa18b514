/*
 * Prepares a toilet-seek level and reacts to its turning points. SetInfo takes the level from the
 * toiletSeekController, hides both parent objects, hands the cast's numbers to SetUpCast and puts
 * a pooled shadow on the player. While enabled it freezes everybody when the lose panel shows,
 * frees them on a revive and lets the bots dance on a win.
 */
namespace Ninefold.Game.Modes.ToiletSeek;

/// <summary>A map of the search against the clock, which is always played by night.</summary>
public sealed class ToiletSeekMapController : ToiletMapController<ToiletSeekMapController>
{
    public SceneObject? posEnemyParent;
    public SceneObject? posBotarent;
    public RawLevelToiletHideSeek levelData = null!;

    ShadowFollow? shadownFollow;

    static ObjectPool Pool => GameManager.Instance.objectPool;

    public override void SetInfo()
    {
        levelData = GameController.Instance.toiletSeekController.levelToiletSeekData;
        posEnemyParent?.Active = false;
        posBotarent?.Active = false;
        SetUpCast(levelData.BotKillTime, levelData.TotalBotKill);
        shadownFollow = Pool.InstantiateShadownFollow(Vector3.Zero);
        shadownFollow.SetInfo(Player.Transform, 0);
    }

    /// <summary>Whether toilets remain.</summary>
    public bool CheckGameOver() => enemyDieCount < EnemyCount;

    public void Pause() => SetEverybodyCanMove(false);

    public void Resume() => SetEverybodyCanMove(true);

    public void Reset() => StopBots();

    protected override void Init()
    {
        base.Init();
        GameManager.Instance.materialCollection.GetSky(SkyType.Nigh)?.Apply();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<LosePanelShowEvent>(_ => Pause());
        this.Listen<ReviveToiletSeekEvent>(_ => Resume());
        this.Listen<GameWinEvent>(_ => LetBotsDance());
    }

    protected override void OnDisable()
    {
        if (shadownFollow is not null)
            Pool.DestroyShadownFollow(shadownFollow);
        // The reference is dropped once the shadow is back in the pool, so a second disable cannot
        // return the same shadow twice.
        shadownFollow = null;
    }
}
