/*
 * Gives the colour tests one set of accessors for two modes that have separate map controllers and
 * panels. IsRun asks GameDriver for the mode at every read, and whatever is not ColorBlockRun is
 * taken for ColorDrop. PlayUntil moves the game on to a condition and Heard records events on the
 * way.
 */
using Ninefold.Game.Characters.ColorBots;
using Ninefold.Game.Modes.ColorBlock;
using Ninefold.Game.Modes.ColorDrop;

namespace Ninefold.Tests.Game.Modes.Colors;

/// <summary>Reaches into whichever colour mode is on.</summary>
public abstract class ColorTest : GameTest
{
    protected static ColorBlockRunMapControllerRefactor RunMap => ColorBlockRunMapControllerRefactor.Instance;
    protected static ColorDropMapController DropMap => ColorDropMapController.Instance;
    protected static List<Block> Blocks => IsRun ? RunMap.blockList : DropMap.blockList;
    protected static List<BotColorBlock> Bots => IsRun ? RunMap.bots : DropMap.bots;
    protected static int Round => IsRun ? RunMap.turn : DropMap.turn;
    protected static ColorDisplay Display => IsRun ? Hub.inGameColorBlockRunPanel : Hub.inGameColorDropPanel;

    static bool IsRun => GameDriver.Mode.Mode == GameType.ColorBlockRun;

    /// <summary>Lets the skilled pilot play until something holds.</summary>
    protected void PlayUntil(Func<bool> holds)
    {
        Game.Play(SkilledPilots.For(GameDriver.Mode.Mode), seconds: 90, holds);
        // Play also ends when its 90 seconds are up, so the condition is checked again and a
        // timeout fails here.
        Assert.True(holds());
    }

    /// <summary>
    /// A single block below height 0 is enough.
    /// </summary>
    protected static bool IsFloorDown() => Blocks.Exists(block => block.Transform.Position.Y < 0);

    protected static List<T> Heard<T>()
        where T : GameEvent
    {
        var heard = new List<T>();
        // The list itself is the listener's target: it is returned empty and grows as events are
        // raised.
        EventManager.Instance.AddListener<T>(heard.Add);
        return heard;
    }
}
