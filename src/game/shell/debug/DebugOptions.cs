/*
 * Lists the console's switches, values and buttons through Options, and turns them into calls on
 * the game's managers. Numbers and characters are first picked in this object's own fields; a
 * separate action such as Add_Gold, Select or SetPlayer then passes the pick on. The two UI
 * switches keep their state in HackManager, while the banner switch keeps its own.
 */
namespace Ninefold.Game.Shell.Debug;

/// <summary>The testers' page of the debug console.</summary>
public sealed class DebugOptions : IDebugPage
{
    const int GoldStep = 500;

    public int gold = 1000;
    public EnemyRainbow enemy;
    public PlayerRainbow player;

    /// <summary>
    /// Built anew at each read, but the lambdas work on this object, so picks last between reads.
    /// With gold at 1000, a step of 1 makes it 1500, and the balance is untouched until Add_Gold
    /// runs.
    /// </summary>
    public IEnumerable<DebugOption> Options =>
        [
            new DebugSwitch("--ADS Config--", nameof(Is_Hide_Banner), 98, isOn => Is_Hide_Banner = isOn),
            new DebugSwitch("--UI--", nameof(Is_Hide_UI), 80, isOn => Is_Hide_UI = isOn),
            new DebugSwitch("--UI--", nameof(Is_Hide_JoyStick), 80, isOn => Is_Hide_JoyStick = isOn),
            new DebugValue("--Gameplay--", nameof(gold), 0, () => gold.ToText(), step => gold += step * GoldStep),
            new DebugAction("--Gameplay--", nameof(Add_Gold), 1, Add_Gold),
            new DebugValue(
                "--Rainbow Friend--",
                nameof(enemy),
                0,
                () => Numbered(enemy),
                step => enemy = Cycle(enemy, step)
            ),
            new DebugAction("--Rainbow Friend--", nameof(Select), 1, Select),
            new DebugValue(
                "--Rainbow Friend Player--",
                nameof(player),
                0,
                () => Numbered(player),
                step => player = Cycle(player, step)
            ),
            new DebugAction("--Rainbow Friend Player--", nameof(SetPlayer), 1, SetPlayer),
            new DebugAction("--Level--", nameof(NextLevel), 1, NextLevel),
            new DebugAction("--Level--", nameof(PreviousLevel), 1, PreviousLevel),
        ];

    /// <summary>
    /// Reports only what was last set here, starting at false, and does not ask AdManager whether a
    /// banner is showing.
    /// </summary>
    public bool Is_Hide_Banner
    {
        get;
        set
        {
            field = value;
            if (value)
                AdManager.Instance.HideBanner();
            else
                AdManager.Instance.ShowBanner();
        }
    }

    public bool Is_Hide_UI
    {
        get => HackManager.Instance.isHideUI;
        set
        {
            // Stored as well as applied, because HackManager.ChangeUI reads the flag when its
            // delay ends and gives that piece the same visibility.
            HackManager.Instance.isHideUI = value;
            var hub = UIMainManager.Instance;
            Component[] hidden =
            [
                hub.BarPanel,
                hub.inGameRaibowPanel,
                hub.inGameLavaPanel,
                hub.inGameColorDropPanel,
                hub.inGameToiletSeekPanel,
                hub.inGameColorBlockRunPanel,
                hub.inGameRaibowHuntPanel,
            ];
            foreach (var screen in hidden)
                HackManager.SetHidden(screen.Object, value);
        }
    }

    public bool Is_Hide_JoyStick
    {
        get => HackManager.Instance.isHideJoinStick;
        set
        {
            HackManager.Instance.isHideJoinStick = value;
            HackManager.SetHidden(UIMainManager.Instance.joystickMove.Object, value);
        }
    }

    public void Add_Gold() => GameManager.Instance.PlayerProfile.ChangeGold(gold);

    public void Select() => HackManager.Instance.enemy = enemy;

    public void SetPlayer()
    {
        HackManager.Instance.player = player;
        OnChangeRainbowPlayer();
    }

    public void OnChangeRainbowPlayer() => Log.Info(player.ToString());

    public void NextLevel() => GameController.Instance.NextLevel();

    public void PreviousLevel() => GameController.Instance.PreviousLevel();

    // The members' names are only identifiers, and are never put on screen.
    static string Numbered<T>(T choice)
        where T : struct, Enum => "Kind " + (Array.IndexOf(Enum.GetValues<T>(), choice) + 1).ToText();

    /// <summary>
    /// Wraps at both ends, since adding the length keeps a step back from the first member from
    /// going negative. From Block, a step of -1 gives (0 - 1 + 2) % 2 = 1, which is Pomni. The step
    /// must not be lower than minus the number of members.
    /// </summary>
    static T Cycle<T>(T choice, int step)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members[(Array.IndexOf(members, choice) + step + members.Length) % members.Length];
    }
}

/// <summary>The bodies that a tester can pick for the park.</summary>
public enum PlayerRainbow : byte
{
    Block,
    Pomni,
}
