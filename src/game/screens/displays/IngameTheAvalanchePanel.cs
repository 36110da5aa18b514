/*
 * Shows the slope's time text and runs two timed boosters, the slow down and the shaped block,
 * beside the run flash. A press goes through UseBooster to a reward method, which sets the
 * booster's flag, fills its bar and raises an event. OnUpdate then drains the bar and ends the
 * booster when it has run out. The flags IsSlowDown and IsShapedBlock also block a second use
 * meanwhile, and tell OnHome what it has to undo.
 */
using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Game.Screens.Displays;

/// <summary>The slope's display: the time left, and two boosters that last as long as their bars.</summary>
public sealed class IngameTheAvalanchePanel : InGamePanel
{
    // The share of a bar that each booster uses up in a second.
    const float SlowDownDrain = 0.04f;
    const float ShapedBlockDrain = 0.07f;
    /// <summary>
    /// A bar ends here and not at zero, so a booster lasts 0.98 of a bar: 24.5 seconds for the slow
    /// down (0.98 / 0.04) and 14 for the shaped block (0.98 / 0.07).
    /// </summary>
    const float EmptyBar = 0.02f;

    public required Label timeInfoTxt;
    public required SceneObject jumpBtn;
    public required SceneObject shapedBlockVideoIcon;
    public required SceneObject slowDownVideoIcon;
    public required SceneObject slowDownBar;
    public required SceneObject shapedBlockBar;
    public required Image slowDownProgress;
    public required Image shapeBlockProgress;
    public bool IsSlowDown;
    public bool IsShapedBlock;

    public RawLeveTheAvalanche? LevelData { get; private set; }

    static SceneObject Fog => Game._camController.starFogFx;

    public void SetInfo(RawLeveTheAvalanche levelData)
    {
        LevelData = levelData;
        // Only the display's own state is reset here. The fog, the controller's slow flag and the
        // player's layer are put back by EndSlowDown and EndShapedBlock.
        IsSlowDown = IsShapedBlock = slowDownBar.Active = shapedBlockBar.Active = false;
        slowDownProgress.FillAmount = shapeBlockProgress.FillAmount = 1;
        jumpBtn.Active = true;
        SetTextEmpty();
        BeginLevel(GameType.TheAvalanche, Profile.IsFreeRunFlashAvalanche);
        // The profile's flags read against their names: true puts the video mark on the button.
        slowDownVideoIcon.Active = Profile.IsFreeSlowDownAvalanche;
        shapedBlockVideoIcon.Active = Profile.IsFreeShapedAvalanche;
        Show();
    }

    public void SetText(int seconds) =>
        timeInfoTxt.Text = "Reach finish line to win \n<color=green>" + seconds.ToText() + "</color>";

    public void SetTextEmpty() => timeInfoTxt.Text = "";

    public override void Setting() => OnSetting();

    public void OnSetting()
    {
        base.Setting();
        TrackingManager.TrackEvent("setting_click");
    }

    public override void RunFlash() =>
        UseBooster(
            ref Profile.IsFreeRunFlashAvalanche,
            "run_flash_theAvalanche",
            OnRewardRunFlashComplete,
            clicksForVideo: true
        );

    public void OnSlowDown()
    {
        // A press while the bar drains is ignored, so neither a free use nor a video is spent on a
        // booster that is already on.
        if (!IsSlowDown)
            UseBooster(
                ref Profile.IsFreeSlowDownAvalanche,
                "slow_down_theAvalanche",
                OnSlowDownRewardComplete,
                clicksForVideo: true
            );
    }

    public void OnShapedBlock()
    {
        if (!IsShapedBlock)
            UseBooster(
                ref Profile.IsFreeShapedAvalanche,
                "shaped_block_theAvalanche",
                OnShapedBlockRewardComplete,
                clicksForVideo: true
            );
    }

    public void OnSlowDownRewardComplete()
    {
        ShowSlowDown(true);
        // This panel hears the event as well, and its own listener turns the fog on.
        EventManager.Instance.Raise(new SlowdownObstacleEvent());
        Track.RewardComplete();
    }

    public void OnShapedBlockRewardComplete()
    {
        ShowShapedBlock(true);
        EventManager.Instance.Raise(new ShapedBlockEvent());
        Track.RewardComplete();
    }

    /// <summary>Leaves nothing of either booster for the menu, or for the next mode.</summary>
    public void OnHome()
    {
        // Goes through the same methods as an empty bar, because hiding the display alone would
        // leave the fog and the player's layer as the boosters set them.
        if (IsSlowDown)
            EndSlowDown();
        if (IsShapedBlock)
            EndShapedBlock();
        Hide();
    }

    protected override void OnEnable()
    {
        this.Listen<GameWinEvent>(GamewinCallback);
        this.Listen<SlowdownObstacleEvent>(_ => Fog.Active = true);
        this.Listen<ShapedBlockEvent>(_ => IsShapedBlock = true);
    }

    protected override void OnUpdate()
    {
        // The flag is tested first, so a bar loses nothing while its booster is off. A frame of
        // 0.02 seconds takes 0.0008 off the slow down's bar.
        if (IsSlowDown && Drain(slowDownProgress, SlowDownDrain))
            EndSlowDown();
        if (IsShapedBlock && Drain(shapeBlockProgress, ShapedBlockDrain))
            EndShapedBlock();
    }

    /// <summary>Takes this frame's share off a bar, and says whether it has run out.</summary>
    static bool Drain(Image bar, float rate) => (bar.FillAmount -= rate * Time.Delta) <= EmptyBar;

    void GamewinCallback(GameWinEvent won)
    {
        SetTextEmpty();
        Hide();
    }

    void EndSlowDown()
    {
        ShowSlowDown(false);
        Fog.Active = false;
        // The booster can end when no map controller exists, and then there is no flag to clear.
        if (TheAvalancheMapController.HasInstance)
            TheAvalancheMapController.Instance.isSlowDown = false;
    }

    void EndShapedBlock()
    {
        ShowShapedBlock(false);
        Player?.SetNormalLayer();
    }

    /// <summary>
    /// Keeps the flag, the bar and the video mark in step. Ending a booster shows the mark without
    /// asking the profile, and refills the bar for the next use.
    /// </summary>
    void ShowSlowDown(bool isOn) =>
        (IsSlowDown, slowDownBar.Active, slowDownVideoIcon.Active, slowDownProgress.FillAmount) = (
            isOn,
            isOn,
            !isOn,
            1
        );

    void ShowShapedBlock(bool isOn) =>
        (IsShapedBlock, shapedBlockBar.Active, shapedBlockVideoIcon.Active, shapeBlockProgress.FillAmount) = (
            isOn,
            isOn,
            !isOn,
            1
        );
}
