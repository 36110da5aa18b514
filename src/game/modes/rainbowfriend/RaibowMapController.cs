using Ninefold.Services.Network;

namespace Ninefold.Game.Modes.RainbowFriend;

/// <summary>One park: it sets its cast up, hands out their orders, and steers the player's arrow.</summary>
public sealed partial class RaibowMapController : SoldierMapController<RaibowMapController>
{
    /// <summary>The height of every park's floor.</summary>
    public const float FloorHeight = -15.5f;

    /// <summary>How many objects the extra-boxes booster brings, one for each of the first monster markers.</summary>
    public const int ExtraBoxes = 10;

    public SkyType SkyType;

    /// <summary>A light to lay the map out by. Play has the main scene's.</summary>
    public SceneObject? light;
    public required DirectionSupport directionSupport;
    public required GridController gridController;
    public required SceneObject targetZone;
    public required SceneObject mapGo;
    public required SceneObject posMoster;
    public required SceneObject posBot;
    public required SceneObject targetObject;
    public List<ObjectTarget> objectTargets = [];
    public RawLevelRaibow levelData = null!;
    public float adsBreakTimer;
    public float yPosDirection = FloorHeight;

    ShadowFollow? shadownFollow;

    static RainbowFriendController Park => GameController.Instance.rainbowFriendController;
    static ObjectPool Pool => GameManager.Instance.objectPool;
    static UIMainManager Hub => UIMainManager.Instance;

    /// <summary>Where a bot can fetch an object, or zero when none is left.</summary>
    public Vector3 GetPositonObjectTarget() => ObjectTarget.AnyAvailablePlace(objectTargets);

    /// <summary>The nearest object that the player can pick up, or else the drop zone.</summary>
    public Transform GetTargetObjectNearestPlayer()
    {
        var from = Park.Player!.Transform.Position;
        var (nearest, least) = (gridController.trans, float.MaxValue);
        foreach (var target in objectTargets)
        {
            var distance = Vector3.Distance(from, target.Transform.Position);
            if (target.IsAvailable && distance < least)
                (nearest, least) = (target.Transform, distance);
        }
        return nearest;
    }

    public void ResetAdsBreakTime() => adsBreakTimer = 0;

    public void SetInfo()
    {
        Hub.countDownStartPanel.SetInfo(GameStartAction);
        directionSupport.yPos = yPosDirection;
        posBot.Active = posMoster.Active = false;
        targetObject.Active = mapGo.Active = targetZone.Active = true;
        levelData = Park.levelData;
        SetUpCast();
        shadownFollow = Pool.InstantiateShadownFollow(Vector3.Zero);
        shadownFollow.SetInfo(Park.Player!.Transform, FloorHeight);
        Hub.inGameRaibowPanel.SetActiveBotItem(bots);
    }

    public void RandomSkyBox()
    {
        light?.Active = false;
        GameManager.Instance.materialCollection.GetSky(SkyType)?.Apply();
    }

    protected override void Init()
    {
        base.Init();
        RandomSkyBox();
    }

    protected override void OnEnable()
    {
        this.Listen<GameWinEvent>(OnWin);
        this.Listen<RewardItemEvent>(OnRewardItem);
    }

    protected override void OnDisable()
    {
        if (shadownFollow is not null)
            Pool.DestroyShadownFollow(shadownFollow);
        shadownFollow = null;
    }

    protected override void OnStart() => SetInfo();

    protected override void OnUpdate()
    {
        if (!GameController.IsInGame || Park.Player is not { } player)
            return;
        if (Connection.IsReachable && !player.IsDie())
            CountTowardsAdBreak();
        GiveOrders();
        directionSupport.target = GetTargetObjectNearestPlayer();
    }

    void CountTowardsAdBreak()
    {
        adsBreakTimer += Time.Delta;
        if (adsBreakTimer < GameManager.Instance.gameConfig.adsBreakTime)
            return;
        ResetAdsBreakTime();
        Log.Info("Show inter!!");
        Hub.adBreakPanel.SetInfo();
    }

    void OnRewardItem(RewardItemEvent reward)
    {
        if (reward.RewardType != RewardItemType.MoreBox || !reward.IsReward)
            return;
        for (var i = 0; i < ExtraBoxes; i++)
        {
            var box = Pool.InstantiateTargetObject(positionMonsterInMaps[i].GetPosition(), levelData.ObjectTargetType);
            // Left in the main scene, it would still be lying there in the next level.
            box.Transform.SetParent(targetObject.Transform);
        }
    }
}
