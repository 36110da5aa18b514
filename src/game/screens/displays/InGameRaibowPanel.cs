/*
 * Presents a park level and switches its action buttons. SetInfo resets the count and the buttons,
 * and SetActiveBotItem fills the strip of faces. Near a ride, ShowPart or ShowbtUnlockPart swaps
 * jump and box for the ride's own button, whose press goes to the stored ride or callback.
 * Deliveries arrive as events and move the count, which survives a death because the revive only
 * shows the display again.
 */
using Ninefold.Game.Modes.RainbowFriend;
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Game.Screens.Displays;

/// <summary>The park's display: the count of deliveries, the bots' faces, the box disguise and the rides' buttons.</summary>
public sealed class InGameRaibowPanel : InGamePanel
{
    const int TopBanner = 2;
    static readonly Vector2 StripBelowBanner = new(300, -210);

    public required Image objectTargetIconImg;
    public required Label objectTargetNumberTxt;
    public required Image transformImg;
    public required SceneObject btJump;
    public required SceneObject btBox;
    public required SceneObject btPart;
    public required Label namebtPart;
    public required SceneObject btUnlock;
    public required UiRect rtbots;
    public required IReadOnlyList<BotItem> botItems;

    /// <summary>Where the notices of found bots go.</summary>
    public required Transform botParent;
    public required SceneObject warning;
    public required SceneObject pause;
    public required SceneObject botBar;
    public required SceneObject targetBar;

    int count;
    RawLevelRaibow levelData = null!;
    /// <summary>
    /// The ride that the button acts on, or null when ShowPart last took the button away.
    /// </summary>
    IPart? _ipart;
    Action? _callback;

    protected override bool PausesOnlyInGame => true;

    /// <summary>The display listens even while hidden, and other modes raise the same events.</summary>
    static bool IsInPark => Game._gameType == GameType.RaibowFriend;

    public void SetInfo(RawLevelRaibow level)
    {
        Hub.bonusItemPanel.SetInfo();
        levelData = level;
        // The level and the zeroed count must both be in place before ShowCount writes them as,
        // say, 0/10.
        OnReset();
        // The run flash has no free use in this mode, so the video mark is always on.
        BeginLevel(GameType.RaibowFriend, runFlashNeedsVideo: true);
        ShowCount();
        objectTargetIconImg.Sprite = Manager.spriteCollection.objectTargets[(int)level.ObjectTargetType];
        SetPositionBot();
        // Puts jump and box back, and drops a callback left from the last level.
        ShowbtUnlockPart(false, null);
        ShowForm(PlayerState.Human);
        Hub.tutorialManager.SetInfor(GameType.RaibowFriend);
        Hub.BarPanel.Hide();
        Show();
    }

    public void SetPositionBot()
    {
        if (Config.banner_position != TopBanner)
            return;
        // Both anchors go to one point, so the strip sits at a fixed offset from it.
        rtbots.AnchorMin = rtbots.AnchorMax = new Vector2(0, 1);
        rtbots.Position = StripBelowBanner;
        rtbots.Object.Get<HorizontalLayout>().ChildAlignment = Anchor.Left;
    }

    /// <summary>Shows the faces of a level's bots, none of them crossed out.</summary>
    public void SetActiveBotItem(List<Bot> bots)
    {
        // Hides the faces left from the last level first, since the loop below touches only as
        // many as there are bots.
        DisiableBotItem();
        // Zip ends with the shorter list: with 5 items and 3 bots, 2 items stay hidden, and bots
        // beyond the last item get no face.
        foreach (var (item, bot) in botItems.Zip(bots))
        {
            item.SetInfo(bot.Type, bot);
            item.Object.Active = true;
        }
    }

    public void DisiableBotItem()
    {
        foreach (var item in botItems)
            item.Object.Active = false;
    }

    /// <summary>Puts a ride's button in the place of jump and box, or takes it away again.</summary>
    public void ShowPart(IPart ipart, bool isActive, string nameBt)
    {
        // A ride that can be used has nothing to unlock, so the two buttons never stand together.
        if (isActive)
            btUnlock.Active = false;
        btPart.Active = isActive;
        btJump.Active = btBox.Active = !isActive;
        namebtPart.Text = nameBt;
        _ipart = isActive ? ipart : null;
    }

    public void OnPart()
    {
        _ipart?.ChangeState();
        // One press uses the button up. Jump and box stay hidden until ShowPart or
        // ShowbtUnlockPart is called with false.
        btPart.Active = false;
    }

    /// <summary>Likewise for a closed ride's unlock button.</summary>
    public void ShowbtUnlockPart(bool isShow, Action? callback)
    {
        btPart.Active = false;
        btJump.Active = btBox.Active = !isShow;
        btUnlock.Active = isShow;
        // Kept even when the button is hidden, so pass null to forget the old action.
        _callback = callback;
    }

    public void ShowUnlockPart() => _callback?.Invoke();

    public void OnTransform()
    {
        if (Player is not { } player)
            return;
        player.TransformBox();
        // The form is read back from the player after the change, so the picture follows the state
        // that resulted.
        ShowForm(player.GetCurrentState());
    }

    public override void RunFlash() => OfferVideo("run_flash_" + Track.ModeName, OnRewardRunFlashComplete);

    public override void OnRewardRunFlashComplete()
    {
        base.OnRewardRunFlashComplete();
        // Earning the flash by a video also resets the map's ad-break time.
        RaibowMapController.Instance.ResetAdsBreakTime();
    }

    public override void OnOutAnimationStart() => Hub.bonusItemPanel.SetInfo();

    public void SetActiveWarning(bool isShown) => warning.Active = isShown;

    public void OnReset() => count = 0;

    /// <summary>
    /// As its callers pass it, true shows the three objects and false hides them.
    /// </summary>
    public void SetHideEditor(bool isShown) => pause.Active = botBar.Active = targetBar.Active = isShown;

    protected override void OnEnable()
    {
        this.Listen<PutObjectTargetEvent>(PutObjectTargetCallback);
        this.Listen<GameWinEvent>(_ => Hide());
        this.Listen<PlayerDieEvent>(_ => Hide());
        this.Listen<BotDieEvent>(BotDieEventCallback);
        this.Listen<ReviveRaibowEvent>(ReviveRaibowEventCallback);
    }

    protected override void OnStart() => SetActiveWarning(false);

    void PutObjectTargetCallback(PutObjectTargetEvent delivery)
    {
        // The shown count stays between 0 and the target: with 9 of 10 delivered, 3 more give 10,
        // and a negative delivery cannot go below 0.
        count = Math.Clamp(count + delivery.Count, 0, levelData.TotalTargetObject);
        ShowCount();
    }

    void BotDieEventCallback(BotDieEvent died)
    {
        if (IsInPark)
            AnnounceFound(died.Name, botParent);
    }

    void ReviveRaibowEventCallback(ReviveRaibowEvent revived)
    {
        // Dying takes the disguise off.
        ShowForm(PlayerState.Human);
        Show();
    }

    void ShowCount() => objectTargetNumberTxt.Text = count.ToText() + "/" + levelData.TotalTargetObject.ToText();

    /// <summary>The box button shows the form that a press leads to.</summary>
    void ShowForm(PlayerState form)
    {
        var sprites = Manager.spriteCollection;
        // Shows the opposite of the current form: the human sprite while in the box, the carton
        // box in any other state.
        transformImg.Sprite = form == PlayerState.Box ? sprites.humanSp : sprites.cartonBoxSp;
        transformImg.SetNativeSize();
    }
}
