/*
 * Draws one card of the menu and answers a press on it. SetInfo makes it the card of a real mode
 * and SetInfoFake makes it a placeholder; one of them has to run before OnClick, which relies on
 * the flags and the price that they set. A press shows the coming-soon panel, loads the mode, buys
 * it or rattles the padlock. Gold events keep the colour of the price up to date.
 */
namespace Ninefold.Game.Screens.Menu;

/// <summary>A card of the menu: a mode to play or to buy, or a placeholder for one still to come.</summary>
public sealed class MainMenuItem : Component
{
    static readonly Color TooDear = new(1, 0, 0);
    static readonly Color Affordable = new(1, 0.92156863f, 0.015686275f);

    public required Image gameImg;
    public required Label gameNameTxt;
    public required Label gameLevelTxt;
    public required Label peopleOnlineTxt;
    public required Label goldUnlockTxt;
    public required Image bgTitleLv;
    public required Image bgGameName;

    /// <summary>The padlock, which rattles when the gold does not suffice.</summary>
    public required Transform g_key;

    /// <summary>A placeholder's cover.</summary>
    public required SceneObject lockGo;

    /// <summary>A locked mode's price badge.</summary>
    public required SceneObject lockGold;
    public required SceneObject star;

    public GameType gameType;

    /// <summary>True for a placeholder.</summary>
    public bool isLock;
    public int IDFake;
    public bool isUnlock;

    /// <summary>
    /// The mode's price, which UnlockGold reads from the gold data and OnClick both checks and
    /// charges.
    /// </summary>
    int goldNeed;

    /// <summary>
    /// The profile's list is indexed by the enum's value, and 1 marks a mode as bought.
    /// </summary>
    public bool CheckUnlockProfile => Profile.UnlockMode[(int)gameType] == 1;

    static GameManager Manager => GameManager.Instance;
    static PlayerProfiles Profile => Manager.PlayerProfile;

    public void SetInfo(GameType type, Color color, bool isLockActive)
    {
        gameType = type;
        Paint(Manager.spriteCollection.gameImages[(int)type], Manager.gameConfig.gameNames[(int)type], color);
        // Levels are stored from zero, so a stored 0 is shown as Lv 1.
        gameLevelTxt.Text = "Lv <color=yellow>" + (Profile.GetGameLevel(type) + 1).ToText() + "</color>";
        lockGo.Active = isLockActive;
        // The number is random and drawn anew at each call: draws of 4 and 7 read as 4,7k.
        peopleOnlineTxt.Text = "Online:<color=yellow>" + Digit() + "," + Digit() + "k</color>";
        UnlockGold();

        static string Digit() => Rng.Range(1, 10).ToText();
    }

    public void SetInfoFake(int id, Color color)
    {
        IDFake = id;
        Paint(Manager.spriteCollection.modeGameFake[id], Manager.gameConfig.gameNameFake[id], color);
        // OnClick tests isLock before anything else, which keeps a placeholder from being bought
        // or loaded.
        isLock = lockGo.Active = true;
        lockGold.Active = star.Active = false;
    }

    public void OnClick()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);
        if (isLock)
        {
            UIMainManager.Instance.commingSoonPanel.Show();
            TrackChoice("game_fake_" + IDFake.ToText());
        }
        else if (isUnlock)
        {
            GameController.Instance.LoadLevel(gameType);
            SoundManager.Instance.PlayBg(BGSoundType.InGame);
            TrackChoice(gameType.ToString());
        }
        else if (Profile.Gold >= goldNeed)
        {
            // The exact price is enough. This press only buys: UnlockGold sets isUnlock, and it
            // takes another press to load the mode.
            Profile.ChangeGold(-goldNeed);
            Profile.UnlockMode[(int)gameType] = 1;
            UnlockGold();
        }
        else
        {
            // Stops a rattle that is still running and sets the padlock straight, so that quick
            // presses do not add up to a lasting tilt.
            g_key.KillTweens();
            g_key.LocalRotation = Quaternion.Identity;
            g_key.TweenPunchRotation(new Vector3(0, 0, 30), 0.1f, 10, 1);
        }
    }

    protected override void OnStart() => EventManager.Instance.AddListener<GoldEvent>(ChangeGold);

    static void TrackChoice(string game) =>
        TrackingManager.TrackEvent(TrackingEvent.GAME_SELECT, TrackingParamater.GAME, game);

    void Paint(Sprite picture, string title, Color color)
    {
        gameImg.Sprite = picture;
        gameNameTxt.Text = title;
        bgTitleLv.Color = bgGameName.Color = color;
    }

    void UnlockGold()
    {
        var isForSale = Manager.gameConfig.unlock_mode_game_gold;
        // With the sale of modes switched off, all modes are open whatever the profile says, and
        // neither the price badge nor the star shows.
        isUnlock = !isForSale || CheckUnlockProfile;
        lockGold.Active = !isUnlock;
        star.Active = isForSale && isUnlock;
        goldNeed = Manager.GoldUnlockData.GetGold(gameType);
        ShowPrice(Profile.Gold);
    }

    void ChangeGold(GoldEvent changed) => ShowPrice(changed.Gold);

    void ShowPrice(int gold)
    {
        goldUnlockTxt.Text = goldNeed.ToText();
        // Uses the same limit as OnClick: at a price of 300, 299 gold is too little and 300 will
        // do.
        goldUnlockTxt.Color = gold < goldNeed ? TooDear : Affordable;
    }
}
