/*
 * Takes the flood's lava from countdown to result. OnStart runs CountDown, which starts Rise,
 * which lifts the lava with a tween whose completion runs LavaCompleteTime and so Win. The tween
 * and the two counting sequences are kept in fields, so that a death can pause the one and stop
 * the others.
 */
namespace Ninefold.Game.Modes.Lava;

/// <summary>The lava of the flood. It counts down, rises to its mark, and whoever is still alive then has won.</summary>
public sealed class Lava2 : Component
{
    /// <summary>Marks the height that it rises to.</summary>
    public required Transform targetMove;

    /// <summary>The seconds that the rise takes.</summary>
    public int lavaTime;

    Tween? tween;
    Sequence? crtCountdown;
    Sequence? crtStart;

    static UIMainManager Hub => UIMainManager.Instance;
    static InGameLava2Panel Display => Hub.inGameLava2Panel;
    static Lava2GameController Mode => GameController.Instance.lava2GameController;

    public void StopTween() => tween?.Pause();

    public void ContinueTween() => tween?.Resume();

    public void KillTween() => tween?.Kill();

    public void LavaCompleteTime() => StartSequence(Win());

    protected override void OnEnable() =>
        this.Listen<PlayerDieEvent>(_ =>
        {
            StopTween();
            StopCounting();
        });

    protected override void OnDisable() => StopCounting();

    protected override void OnStart()
    {
        // CountDown waits five seconds before anything else and only Rise reads lavaTime, so
        // setting it on the next line is early enough.
        crtCountdown = StartSequence(CountDown());
        lavaTime = Mode.levelLavaData.LavaLifeTime;
        Log.Info("lava life time:" + lavaTime);
    }

    void StopCounting()
    {
        crtCountdown?.Stop();
        crtStart?.Stop();
        crtCountdown = crtStart = null;
    }

    IEnumerator<Wait> CountDown()
    {
        yield return WaitUtils.Wait5Secs;
        // With a delay of 10, the display shows 9 after six seconds and 0 after fifteen, and then
        // the rise is started.
        for (var left = GameManager.Instance.gameConfig.delayTimeLava2Start - 1; left >= 0; left--)
        {
            yield return WaitUtils.Wait1Sec;
            Display.SetText1(left);
        }
        crtStart = StartSequence(Rise());
    }

    IEnumerator<Wait> Rise()
    {
        yield return WaitUtils.WaitForFrame;
        tween = Transform.TweenY(targetMove.Position.Y, lavaTime).OnComplete(LavaCompleteTime);
        Display.SetTextEmpty();
        for (var left = lavaTime - 1; left >= 0; left--)
        {
            yield return WaitUtils.Wait1Sec;
            Display.SetText2(left);
        }
        Display.SetTextEmpty();
    }

    static IEnumerator<Wait> Win()
    {
        // Neither counting field holds this sequence, so a death during this second does not stop
        // it; the IsDie check below withholds the win instead.
        yield return WaitUtils.Wait1Sec;
        GameController.Instance._gameState = GameState.PreGame;
        if (Mode.lavaPlayerController is not { } player || player.IsDie())
            yield break;
        EventManager.Instance.Raise(new GameWinEvent());
        Hub.joystickMove.Reset();
        Hub.JoyStick(false);
        Display.Hide();
        player.SetWinLava();
    }
}
