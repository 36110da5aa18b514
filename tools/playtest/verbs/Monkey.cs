using Ninefold.Engine.Input;

namespace Ninefold.Playtest.Verbs;

/// <summary>Does at random all that a player's hands can do. It has dice of its own, and leaves the game's alone.</summary>
sealed class Monkey
{
    // The debug console is left shut, since it can hide the very buttons that lead home.
    static readonly Control[] Keys = [.. Enum.GetValues<Control>().Except([Control.MouseButton, Control.F1])];
    static readonly Control[] RunKeys = [Control.W, Control.W, Control.A, Control.S, Control.D];

    readonly GameDriver game;
    readonly SeededRandom dice;
    readonly Action[] moves;

    public Monkey(GameDriver game, int seed)
    {
        (this.game, dice) = (game, new SeededRandom(~seed));
        (int Weight, Action Move)[] odds =
        [
            (14, () => game.Click(OnAButton())),
            (4, () => DoubleTap(OnAButton())),
            (3, ClickWithAKey),
            (6, () => game.Click(Anywhere())),
            (10, () => game.Tap(dice.Pick(Keys))),
            (10, () => game.HoldKeys(dice.Range(0.1f, 2.5f), dice.Pick(RunKeys), dice.Pick(Keys))),
            (6, () => game.Drag(dice.Value() < 0.5f ? OnAButton() : Anywhere(), Anywhere(), dice.Range(1, 40))),
            (2, TurnWheel),
            (2, LookAway),
            (4, () => game.CloseAd()),
            (4, () => game.Wait(dice.Range(0.5f, 4f))),
            (1, () => game.Wait(dice.Range(10f, 14f))),
            (2, PlayInEarnest),
        ];
        moves = [.. odds.SelectMany(each => Enumerable.Repeat(each.Move, each.Weight))];
    }

    /// <summary>Makes one move. The next may come at once, while the screens are still on their way.</summary>
    public void Move()
    {
        dice.Pick(moves)();
        game.Step(dice.Value() < 0.4f ? 1 : dice.Range(2, 40));
    }

    Vector2 Anywhere() => new Vector2(dice.Value(), dice.Value()) * Screen.Size;

    Vector2 OnAButton() =>
        UiSystem.Current.PressableButtons() is { Count: > 0 } buttons ? dice.Pick(buttons).Point : Anywhere();

    void DoubleTap(Vector2 point)
    {
        game.Click(point);
        game.Step(dice.Range(0, 8));
        game.Click(point);
    }

    // A click lands as the mouse comes up, so both hands press something in the same frame.
    void ClickWithAKey()
    {
        Devices.Current.Click(OnAButton());
        game.Step();
        game.Tap(dice.Pick([Control.Escape, Control.Enter, Control.Space, Control.Ctrl]));
    }

    void TurnWheel()
    {
        Devices.Current.MovePointer(OnAButton());
        Devices.Current.TurnWheel(dice.Range(-4, 5));
    }

    // Sometimes overnight, which brings the daily prizes round.
    void LookAway()
    {
        Devices.Current.Press(dice.Pick(Keys));
        game.Step();
        game.Stage.SetAppPaused(true);
        Devices.Current.ReleaseAll();
        game.Clock.Advance(dice.Value() < 0.2f ? TimeSpan.FromDays(1) : TimeSpan.FromSeconds(dice.Range(1, 300)));
        game.Stage.SetAppPaused(false);
    }

    // Chance alone would hardly ever see the end of a level, or what comes after it.
    void PlayInEarnest()
    {
        if (Sight.IsInLevel)
            game.Play(SkilledPilots.For(GameDriver.Mode.Mode), dice.Range(5f, 90f), until: () => !Sight.IsInLevel);
    }
}
