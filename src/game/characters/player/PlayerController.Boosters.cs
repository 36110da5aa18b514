/*
 * Keeps the boosters that change the player's speed and protection. A pickup goes through
 * OfferBooster to the reward panel, and OnRewardItem grants the prize and starts its countdown,
 * whose callbacks end it again. Speed is derived from the form and speedUpPercent, while
 * speedRunFlash is a separate factor that movement applies on top. The timed shield and the shaped
 * block share IsShield.
 */
namespace Ninefold.Game.Characters.Player;

// Speed, shields and the box disguise.
public partial class PlayerController
{
    const float RunFlashFactor = 1.5f;
    const float BoxSpeedShare = 0.6f;

    public bool IsShield;
    public bool IsSpeedUp;
    public bool isWing;
    public float speedRunFlash = 1;

    readonly CountDownProcessPause speedUpCountDown = new();
    readonly CountDownProcessPause shieldCountDown = new();
    int speedUpPercent;
    Collider? colliderCache;

    /// <summary>The run speed. It is worked out afresh, so that no order of boosters and forms can leave it wrong.</summary>
    public float speed => FormSpeed + speedUpValue;

    float FormSpeed => Config.moveSpeed * (GetCurrentState() == PlayerState.Box ? BoxSpeedShare : 1);
    /// <summary>
    /// The cast drops the fraction: a FormSpeed of 5 with 30 percent gives 1.5, so 1 is added. In
    /// the box FormSpeed is 3, and 0.9 adds nothing.
    /// </summary>
    int speedUpValue => (int)(FormSpeed * speedUpPercent / 100);
    static BonusItemPanel Timers => UIMainManager.Instance.bonusItemPanel;

    /// <summary>Runs and jumps half as far again, for the rest of the level.</summary>
    public void RunFlash()
    {
        speedRunFlash = RunFlashFactor;
        IsSpeedUp = true;
    }

    public void TransformBox()
    {
        playerOutfit.SetTransform();
        Fx.Puff(Transform.Position);
    }

    /// <summary>Ends the shaped block.</summary>
    public void SetNormalLayer() => SetShapedBlock(false);

    /// <summary>Lets both timed boosters end at their next second.</summary>
    public void SetCoolDownTerminate()
    {
        speedUpCountDown.OnTerminate();
        shieldCountDown.OnTerminate();
    }

    void SetShapedBlock(bool isOn)
    {
        shieldShapedBlock?.Active = isOn;
        Object.Layer = isOn ? Layers.AllyFall : Layers.Ally;
        IsShield = isOn;
    }

    /// <summary>
    /// Must run once per player, since a second call would add each handler again.
    /// </summary>
    void WireBoosters()
    {
        speedUpCountDown.TimeUpdateCallback += left => Timers.SetInfoSpeedUpItem(Math.Max(left, 0));
        speedUpCountDown.TerminateCallback += EndSpeedUp;
        shieldCountDown.TimeUpdateCallback += left => Timers.SetInfoShieldItem(Math.Max(left, 0));
        shieldCountDown.TerminateCallback += () => SetShield(false);
    }

    void OfferBooster(Collider pickup, RewardItemType type)
    {
        if (!CanMove)
            return;
        // Remembered until the panel's answer, because the pickup is hidden only if the reward is
        // granted.
        colliderCache = pickup;
        UIMainManager.Instance.rewardItemPanel.SetInfo(type);
    }

    void OnRewardItem(RewardItemEvent reward)
    {
        if (!reward.IsReward || reward.RewardType == RewardItemType.MoreBox)
        {
            // A refused pickup stays active in the level. MoreBox grants nothing here.
            colliderCache = null;
            return;
        }
        colliderCache?.Object.Active = false;
        colliderCache = null;

        // The type's number is the row index, so the table must keep the order of RewardItemType.
        var row = GameManager.Instance.rewRewardItemData.rawRewardItems[(int)reward.RewardType];
        if (reward.RewardType == RewardItemType.Speed)
        {
            IsSpeedUp = true;
            speedUpPercent = row.PercentUpReward;
            Timers.SetActiveSpeedUpItemBar(true);
            speedUpCountDown.CountDownFrom(row.TimeReward);
        }
        else
        {
            SetShield(true);
            shieldCountDown.CountDownFrom(row.TimeReward);
        }
    }

    void EndSpeedUp()
    {
        // Zeroed first, so that the speed logged next is already without the booster. A RunFlash
        // keeps its factor.
        speedUpPercent = 0;
        Log.Info("Speed:" + speed);
        Timers.SetActiveSpeedUpItemBar(false);
        IsSpeedUp = false;
    }

    void SetShield(bool isOn)
    {
        IsShield = isOn;
        shieldFx?.Active = isOn;
        Timers.SetActiveShieldItemBar(isOn);
    }

    void EndTimedBoosters()
    {
        // Stops the countdowns and then runs both endings directly, so the effects go at once and
        // not at the next second.
        speedUpCountDown.Cancel();
        shieldCountDown.Cancel();
        EndSpeedUp();
        SetShield(false);
    }

    void ClearBoosters()
    {
        EndTimedBoosters();
        SetNormalLayer();
        // The animator's speed is reset here because PlayerAnimationTest writes it only while the
        // player moves.
        anim.Speed = speedRunFlash = 1;
        smokeWhile?.Active = false;
        colliderCache = null;
    }
}
