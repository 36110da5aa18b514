using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Templates;
using Ninefold.Content.Templates.Battle;
using Ninefold.Game.Characters.Boss;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Content.Maps.Toilet.Battle;

/// <summary>An arena of the battle, which adds bosses, allies to rescue, and juice.</summary>
sealed class Battlefield(LoadedScene scene, Theme theme, Area ground, Vector3 spawn, int bots)
    : Arena(scene, theme, ground, spawn, bots, seed: 1)
{
    const float BossClearing = 8;
    const float SquadSpacing = 3.5f;

    /// <summary>A blow only wounds here, and whoever gets out of reach during its wind-up is missed.</summary>
    static readonly AnimatorController Clips = MonsterControllers.Soldier<SoldierAnimation>(
        receiver => receiver.TakeDamage(),
        receiver => receiver.AtkComplete(),
        canBeDodged: true,
        seconds: 1.2f
    );

    /// <summary>Posts toilets of one kind abreast.</summary>
    public void Squad(int count, MonsterType type, int level, float x, float z)
    {
        for (var i = 0; i < count; i++)
            Post(type, level, x + (i - (count - 1) / 2f) * SquadSpacing, z);
    }

    /// <summary>A boss that holds its ground. Its level counts from 1.</summary>
    public void StandingBoss(int level, float x, float z) => AddBoss(ToiletBossType.Idle, level, x, z);

    /// <summary>A boss that walks the whole map, and so wants wide ways. Its level counts from 1.</summary>
    public void RoamingBoss(int level, float x, float z) => AddBoss(ToiletBossType.Move, level, x, z);

    /// <summary>A camera-man. Standing in its circle can ask for a video, so it belongs away from the fighting.</summary>
    public void Captive(CameraManType type, float x, float z) =>
        CameraManTemplate.Assemble(Place("Camera-man", x, z), type);

    /// <summary>A health box, which also belongs in a quiet corner.</summary>
    public void Juice(float x, float z) => JuiceBoxTemplate.Assemble(Place("Juice box", x, z));

    public override void Open()
    {
        Map.Dress(Ground);
        Open(new ToiletSeek2MapController());
    }

    protected override Soldier Enlist(SceneObject root, MonsterType type, int level) =>
        SoldierTemplate.Assemble(root, type, level, Clips);

    void AddBoss(ToiletBossType type, int level, float x, float z)
    {
        Map.KeepClear(Area.Disc(BossClearing, P(x, z)));
        BossTemplate.Assemble(Place("Boss", x, z), type, level - 1);
    }
}
