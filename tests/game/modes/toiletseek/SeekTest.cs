using Ninefold.Content.Models.Monsters;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Tests.Game.Modes.ToiletSeek;

/// <summary>A test of the toilet search, which sets up its encounters by hand.</summary>
public abstract class SeekTest : GameTest
{
    protected static ToiletSeekMapController Map => ToiletSeekMapController.Instance;
    protected static InGameToiletSeekPanel Display => Hub.inGameToiletSeekPanel;

    /// <summary>Starts a level whose bots stay out of things, and clears it of all but the toilets of some kinds.</summary>
    protected void StartAloneWith(int level, params MonsterType[] kinds)
    {
        StartPlaying(GameType.ToiletHideSeek, level);
        foreach (var (i, bot) in Map.bots.Index())
        {
            bot.StopBattle(isWin: false);
            bot.ActionControl.SetCanMove(false);
            bot.Transform.Position = Map.posSpawnPlayer.Position + Vector3.Right * (3 + i * 2);
        }
        Map.soliders.Where(toilet => !kinds.Contains(toilet.monsterType)).ToList().ForEach(Fell);
    }

    protected static Soldier Toilet(MonsterType kind) => Map.soliders.Find(each => each.monsterType == kind)!;

    protected static void Fell(Soldier toilet) => toilet.Damageable.TakeDamage(toilet.Info.hp);

    /// <summary>Stands somebody in front of a toilet, facing it.</summary>
    protected static void Confront(Soldier toilet, Component who, float distance = 3.5f)
    {
        who.Transform.Position = toilet.Transform.Position + toilet.Transform.Forward * distance;
        who.Transform.Forward = -toilet.Transform.Forward;
    }

    protected void AwaitWindUp(Soldier toilet) =>
        Game.WaitUntil(() => toilet.ActionControl.animator.Clip.Name == MonsterClips.Haymaker.Name, seconds: 3);
}
