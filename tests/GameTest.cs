namespace Ninefold.Tests;

/// <summary>A test that plays the whole game through the driver. It fails if the engine caught any fault.</summary>
public abstract class GameTest : IDisposable
{
    GameDriver? game;

    /// <summary>The game, which a first use boots to the menu with a new player's profile.</summary>
    protected GameDriver Game => game ?? Boot();

    protected static UIMainManager Hub => GameDriver.Hub;
    protected static PlayerProfiles Profile => GameDriver.Profile;
    protected static PlayerController Player => GameDriver.Mode.Player!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        game?.Dispose();
        Assert.True(game is not { FaultCount: > 0 }, string.Join('\n', game?.Faults.Distinct() ?? []));
    }

    /// <summary>Boots to the menu with a prepared profile.</summary>
    protected GameDriver Boot(Action<PlayerProfiles>? profile = null, int seed = 1) =>
        Boot(new GameOptions { Profile = profile, Seed = seed });

    protected GameDriver Boot(GameOptions options)
    {
        Assert.Null(game);
        return game = GameDriver.Boot(options);
    }

    /// <summary>Starts a level, and waits for its countdown to end.</summary>
    protected void StartPlaying(GameType mode, int level = 0)
    {
        Game.StartLevel(mode, level);
        Game.WaitUntil(() => Hub.joystickMove.IsActiveAndEnabled, meanwhile: () => Game.Dismiss());
    }

    /// <summary>Has the mode's skilled pilot win the level that is on.</summary>
    protected void Win() => Assert.Equal(Outcome.Win, Game.PlayOut(SkilledPilots.For(GameDriver.Mode.Mode)));

    /// <summary>Stands still until the level that is on is lost.</summary>
    protected void Lose() => Assert.Equal(Outcome.Lose, Game.PlayOut(new IdlePilot()));

    /// <summary>Stands still for a while, dismissing tutorials and the like.</summary>
    protected void Idle(float seconds) => Game.Play(new IdlePilot(), seconds);
}
