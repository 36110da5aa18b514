using System.Runtime.CompilerServices;
using Ninefold.Content;
using Ninefold.Engine.Storage;

namespace Ninefold.Playtest.Driver;

/// <summary>Runs the real game on a manual clock, and works it as a player would: through the devices alone.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>The seconds of game time that a wait lasts, unless it is told otherwise.</summary>
    public const float Patience = 20;

    readonly GameOptions options;
    readonly MemoryPrefs prefs = new();
    readonly List<string> earlierFaults = [];
    int earlierFaultCount;

    /// <summary>Launches the game. It stands on its boot screen until <see cref="WaitForMenu"/>.</summary>
    public GameDriver(GameOptions options)
    {
        this.options = options;
        Launch();
        options.Profile?.Invoke(Profile);
    }

    public static UIMainManager Hub => UIMainManager.Instance;
    public static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public Stage Stage { get; private set; } = null!;
    public ManualClock Clock { get; } = new();

    /// <summary>How a frame is run. A tool puts its drawing or its measuring here.</summary>
    public Action<Stage> RunFrame { get; set; } = stage => stage.Step();

    /// <summary>The frames run so far, those under an ad or a pause included.</summary>
    public long Frames { get; private set; }

    /// <summary>How many exceptions the engine has caught, over all restarts.</summary>
    public int FaultCount => earlierFaultCount + Stage.Journal.FaultCount;

    /// <summary>The first of them, each with its stack.</summary>
    public IEnumerable<string> Faults => earlierFaults.Concat(Stage.Journal.Faults);

    /// <summary>Launches the game and waits for its menu.</summary>
    public static GameDriver Boot(GameOptions options)
    {
        var game = new GameDriver(options);
        try
        {
            game.WaitForMenu();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Ends the run, lets some time go by, and boots again on what was saved.</summary>
    /// <param name="killed">True to end it without the warning that lets it save.</param>
    /// <param name="after">How long the player stays away.</param>
    public void Restart(bool killed = false, TimeSpan after = default)
    {
        if (!killed)
            Stage.Quit();
        earlierFaultCount += Stage.Journal.FaultCount;
        earlierFaults.AddRange(Stage.Journal.Faults);
        Clock.Advance(after);
        Launch();
        WaitForMenu();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1) / Time.FrameRate);
            RunFrame(Stage);
            Frames++;
            LiftTappedKeys();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs frames until something holds, and says whether it came to. <paramref name="meanwhile"/> runs before each.</summary>
    public bool TryWaitUntil(Func<bool> holds, float seconds = Patience, Action? meanwhile = null)
    {
        for (var deadline = Frames + FramesIn(seconds); !holds(); Step())
        {
            if (Frames >= deadline)
                return false;
            meanwhile?.Invoke();
        }
        return true;
    }

    /// <summary>Runs frames until something holds.</summary>
    /// <exception cref="StuckException">It did not come to that in time.</exception>
    public void WaitUntil(
        Func<bool> holds,
        float seconds = Patience,
        Action? meanwhile = null,
        [CallerArgumentExpression(nameof(holds))] string what = ""
    )
    {
        if (!TryWaitUntil(holds, seconds, meanwhile))
            throw new StuckException($"Waited {seconds} s in vain for {what}.", Faults.FirstOrDefault());
    }

    public void Dispose() => Stage.Dispose();

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * Time.FrameRate);

    void Launch()
    {
        Stage = new Stage(
            new StageSettings
            {
                Seed = options.Seed,
                Clock = Clock,
                DataFolder = options.Folder,
            }
        );
        if (options.Folder is null)
            Stage.Provide<IPrefsMedium>(prefs);
        options.Host?.Invoke(Stage);
        GameSetup.Install();
        WaitUntil(() => GameManager.HasInstance);
    }
}
