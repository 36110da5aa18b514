using Ninefold.Game.Characters.Boss;
using Ninefold.Game.Characters.CameraMen;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Playtest.Pilots;

/// <summary>Wins the battle with its fists: it takes what is free, hits the nearest enemy, and steps out of blows and blasts.</summary>
public sealed class BattlePilot : Pilot
{
    const float SoldierReach = 4.2f;
    const float BossReach = 5.2f;
    const float AimTolerance = 15;

    /// <summary>A boss is left for later unless it is this much nearer than any soldier.</summary>
    const float BossHandicap = 15;

    /// <summary>Long enough to finish a punch and leave a blast.</summary>
    const float BlastWarning = 1;
    const float BlastMargin = 1;
    const float BlowMargin = 0.8f;

    /// <summary>Health at which a free juice is worth the walk.</summary>
    const int LowHealth = 5;

    /// <summary>A walk that has gained less than this over the frames below has run into something.</summary>
    const float StuckDistance = 0.5f;
    const int StuckFrames = 60;

    /// <summary>How long it then sidesteps, as a player walks round a rock that the way led into.</summary>
    const int SidestepFrames = 30;

    static ToiletSeek2MapController Map => ToiletSeek2MapController.Instance;

    Vector3 lastPlace;
    long lastCheck;
    long sidestepUntil;

    protected override void Play()
    {
        var dangers = Blasts().Concat(Blows()).ToList();
        if (dangers.Count > 0)
            Flee(dangers);
        else if (FreeGift() is { } gift)
            Travel(gift, 0.5f);
        else if (Enemies().MinBy(each => DistanceTo(Place(each)) + (each is Soldier ? 0 : BossHandicap)) is { } enemy)
            Attack(enemy);
    }

    /// <summary>The nearest ally or juice that costs nothing to take, while it is worth the walk.</summary>
    static Vector3? FreeGift()
    {
        var gifts = Map
            .Object.AllInChildren<StandInOffer>()
            .Where(each => each.Object.Active && !each.IsFree)
            .Where(each =>
                each is CameraManController { point: null } || (each is HpJuiceBox && Player.Hp <= LowHealth)
            )
            .Select(each => each.Transform.Position);
        return gifts.Any() ? gifts.MinBy(DistanceTo) : null;
    }

    static Vector3 Place(IAttackTarget enemy) => enemy.GetTransform().Position;

    static IEnumerable<IAttackTarget> Enemies() =>
        Map.soliders.Concat<IAttackTarget>(Map.botToiletControllers).Where(each => !each.IsDie());

    /// <summary>Where fireballs are about to land on the player.</summary>
    static IEnumerable<Vector3> Blasts() =>
        from ball in Map.Transform.Children.Select(child => child.Object.Find<FireBall>())
        where ball is { Velocity.Y: < 0 }
        let seconds = ball.Transform.Position.Y / -ball.Velocity.Y
        let mark = ball.Transform.Position + ball.Velocity * seconds
        where seconds < BlastWarning && DistanceTo(mark) < FireBall.BlastRadius + BlastMargin
        select mark;

    /// <summary>Where soldiers are winding up at the player.</summary>
    static IEnumerable<Vector3> Blows() =>
        from soldier in Map.soliders
        where !soldier.IsDie() && soldier.ActionControl.IsAttack && ReferenceEquals(soldier.TargetEnemy, Player)
        where DistanceTo(Place(soldier)) < soldier.Info.attackRange + BlowMargin
        select Place(soldier);

    void Attack(IAttackTarget enemy)
    {
        var way = Place(enemy) - Position;
        if (Game.Frames < sidestepUntil)
        {
            Run(Vector3.Cross(way, Vector3.Up));
            return;
        }
        if (!Travel(Place(enemy), enemy is Soldier ? SoldierReach : BossReach))
        {
            if (Game.Frames - lastCheck < StuckFrames)
                return;
            if ((Position - lastPlace).Flat().Length() < StuckDistance)
                sidestepUntil = Game.Frames + SidestepFrames;
            (lastPlace, lastCheck) = (Position, Game.Frames);
            return;
        }
        if (MathF.Abs(Rotations.DeltaAngle(Player.Transform.Forward.Heading(), way.Heading())) < AimTolerance)
            Act();
        else
            Run(way);
    }
}
