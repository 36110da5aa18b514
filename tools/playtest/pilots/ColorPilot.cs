using Ninefold.Game.Modes.ColorBlock;
using Ninefold.Game.Modes.ColorDrop;

namespace Ninefold.Playtest.Pilots;

/// <summary>Plans a walk over the blocks as each round's clock starts, round holes and monsters, and waits at its end.</summary>
public abstract class ColorPilot : Pilot
{
    readonly Queue<Vector3> walk = [];
    int plannedRound;

    protected abstract ColorDisplay Display { get; }
    protected abstract int Round { get; }

    protected abstract IEnumerable<Vector3> Plan(int seconds);

    protected override void Play()
    {
        if (Round != plannedRound && Display.gameTimeCountDown.Current is > 0 and var seconds)
        {
            plannedRound = Round;
            walk.Clear();
            foreach (var point in Plan(seconds))
                walk.Enqueue(point);
        }
        while (walk.TryPeek(out var next) && RunTo(next))
            walk.Dequeue();
    }
}

/// <summary>Makes for the nearest safe block.</summary>
public sealed class ColorDropPilot : ColorPilot
{
    protected override ColorDisplay Display => GameDriver.Hub.inGameColorDropPanel;
    protected override int Round => ColorDropMapController.Instance.turn;

    protected override IEnumerable<Vector3> Plan(int seconds)
    {
        var blocks = ColorDropMapController.Instance.blockList;
        var walks = new BlockWalks(blocks, Position);
        return walks.To(blocks.Where(block => block.IsSafe).MinBy(walks.LengthTo)!);
    }
}

/// <summary>Makes for the finish if there is time, and otherwise for the farthest safe block that there is time for.</summary>
public sealed class ColorRunPilot : ColorPilot
{
    /// <summary>What a person would lose to reading the floor and to hesitating.</summary>
    const float SecondsToSpare = 0.6f;
    const float Speed = 11.5f;
    const float RunOut = 10;

    static ColorBlockRunMapControllerRefactor Map => ColorBlockRunMapControllerRefactor.Instance;

    protected override ColorDisplay Display => GameDriver.Hub.inGameColorBlockRunPanel;
    protected override int Round => Map.turn;

    protected override IEnumerable<Vector3> Plan(int seconds)
    {
        var walks = new BlockWalks(Map.blockList, Position);
        var inReach = Map.blockList.Where(block => walks.LengthTo(block) < (seconds - SecondsToSpare) * Speed).ToList();
        var finish = Map.groundEnd.Position.Z;
        if (inReach.Where(block => finish - block.GetCenter.Z < Cells.Pitch).MinBy(walks.LengthTo) is { } last)
            return [.. walks.To(last), last.GetCenter + Vector3.Forward * RunOut];
        return inReach.Where(block => block.IsSafe).MaxBy(block => block.GetCenter.Z) is { } refuge
            ? walks.To(refuge)
            : [];
    }
}
