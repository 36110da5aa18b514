/*
 * Gathers the park's parts into lists, and switches or clears them while a map is laid out or
 * tried.
 */
using Ninefold.Game.Characters.Flyer;
using Ninefold.Game.Shell.Debug;

namespace Ninefold.Game.Modes.RainbowFriend;

// Aids for laying a park out and trying it.
public sealed partial class RaibowMapController
{
    public List<Fence> fences = [];

    /// <summary>Soldiers that were taken from the pool to be tried out.</summary>
    public List<Soldier> solidersAdOne = [];

    public override void GetInfos()
    {
        base.GetInfos();
        monsterYellows = [.. Object.AllInChildren<MonsterYellow>()];
        objectTargets = [.. Object.AllInChildren<ObjectTarget>()];
    }

    /// <summary>
    /// Searches the loaded scenes, not just what stands below the controller as GetInfos does.
    /// ActiveFence switches only what this list holds.
    /// </summary>
    public void GetListFences() => fences = [.. Scenes.FindAll<Fence>()];

    public void ActiveFence(bool isOn) => fences.ForEach(fence => fence.Object.Active = isOn);

    public IEnumerator<Wait> IeActiveAStar()
    {
        light?.Active = false;
        yield return Wait.EndOfFrame;
    }

    public void DestroyMonster()
    {
        foreach (var soldier in solidersAdOne.Where(soldier => soldier.Object.Active))
            Pool.DestroySoldierRaibow(soldier, HackManager.Instance.enemy);
        // Emptied so that a second call does not hand the same soldiers back to the pool again.
        solidersAdOne.Clear();
    }
}
