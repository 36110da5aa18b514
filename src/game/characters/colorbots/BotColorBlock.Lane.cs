using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.ColorBots;

// For a map of single lanes, where a bot needs no paths: it walks from point to point, and leaps to safety.
public sealed partial class BotColorBlock
{
    const float LaneScale = 0.4f;
    const int SlowestInLane = 8;
    const int FastestInLane = 11;
    const float PointReach = 0.01f;
    const float LeapHeight = 4;
    const float LeapSeconds = 0.5f;

    public List<Vector3> Paths = [];
    public List<Vector3> FixBlocks = [];
    public int indexPath;
    public int indexFixBlock;

    public void SetInfo(List<Vector3> paths, bool canWin, List<Vector3> fixBlocks)
    {
        Refresh(canWin, Rng.Range(SlowestInLane, FastestInLane + 1), LaneScale);
        (Paths, FixBlocks) = (paths, fixBlocks);
    }

    /// <summary>One frame's walk along the lane.</summary>
    public void Move()
    {
        if (CanWin && Rng.Range(0, SecondsToStay + 1) >= cooldownRemain)
        {
            canMove = false;
            botAction.SetAnim(AnimatorParameters.JUMP);
            Transform.TweenJump(GetBlockNear(), LeapHeight, hops: 1, LeapSeconds);
            return;
        }
        targetPosition = Paths[indexPath];
        Transform.Position = Transform.Position.MovedTowards(targetPosition, speed * Time.Delta);
        if (Vector3.Distance(Transform.Position, targetPosition) > PointReach)
            Transform.Face(targetPosition);
        else
            indexPath = Math.Min(indexPath + 1, Paths.Count - 1);
    }

    /// <summary>The first fixed block ahead, or else the last of all.</summary>
    public Vector3 GetBlockNear()
    {
        indexFixBlock = 0;
        while (indexFixBlock < FixBlocks.Count - 1 && FixBlocks[indexFixBlock].Z <= Transform.Position.Z)
            indexFixBlock++;
        return FixBlocks[indexFixBlock];
    }

    public void GetLastEnd() => Log.Info("Lane ends at " + Paths[^1]);
}
