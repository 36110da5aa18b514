using Ninefold.Content.Models.Monsters;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Playtest.Pilots;

/// <summary>Goes for the nearest toilet, and steps out of any ring that is filling.</summary>
public sealed class SeekPilot : Pilot
{
    const float PunchReach = 4.4f;

    /// <summary>The player stands still to punch, and a runner does not.</summary>
    const float RunningReach = 3;
    const float AimDegrees = 20;

    /// <summary>Past this share of a wind-up there is no time for another punch.</summary>
    const float Nerve = 0.25f;
    const float SafeMargin = 2;

    /// <summary>The quarry seems this much nearer, or the way round a hedge would keep changing the pilot's mind.</summary>
    const float Persistence = 0.35f;

    Soldier? quarry;

    protected override void Play()
    {
        var toilets = ToiletSeekMapController.Instance.soliders.FindAll(each => !each.IsDie());
        var threats = toilets.Where(IsAboutToStrike).Select(each => each.Transform.Position).ToList();
        if (threats.Count > 0)
            Flee(threats);
        else if ((quarry = toilets.MinBy(Detour)) is not null)
            Fight(quarry);
    }

    float Detour(Soldier toilet) => DistanceTo(toilet.Transform.Position) * (toilet == quarry ? Persistence : 1);

    static bool IsAboutToStrike(Soldier toilet) =>
        toilet.ActionControl.animator is var animator
        && animator.Clip.Name == MonsterClips.Haymaker.Name
        && animator.Plays / MonsterClips.HaymakerStrikeAt is > Nerve and < 1
        && DistanceTo(toilet.Transform.Position) < toilet.Info.attackRange + SafeMargin;

    void Fight(Soldier soldier)
    {
        var toilet = soldier.Transform.Position;
        var reach = soldier.ActionControl.pathFinder.Velocity == Vector3.Zero ? PunchReach : RunningReach;
        if (!Travel(toilet, reach))
            return;
        Run(toilet - Position);
        if (
            MathF.Abs(Rotations.DeltaAngle(Player.Transform.Forward.Heading(), (toilet - Position).Heading()))
            < AimDegrees
        )
            Act();
    }
}
