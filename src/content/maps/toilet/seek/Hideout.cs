using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Models.Props;
using Ninefold.Content.Templates;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Content.Maps.Toilet.Seek;

/// <summary>A map of the search. It is always night there, and a toilet's blow kills.</summary>
sealed class Hideout(LoadedScene scene, Theme theme, Area ground, Vector3 spawn, int bots, int seed = 1)
    : Arena(scene, theme with { Cloud = NightCloud }, ground, spawn, bots, seed)
{
    const float ConstableSight = 13;
    const float ConstableView = 70;

    static readonly Color NightCloud = Color.Hex(0x8f74cc);

    static readonly AnimatorController Clips = MonsterControllers.Slugger<SoldierAnimation>(
        clip => clip.Atk(),
        clip => clip.AtkComplete()
    );

    /// <summary>Stands lights on the floor, each in a pool of its own glow.</summary>
    public void Light(Prop lamp, params ReadOnlySpan<Vector3> places)
    {
        foreach (var place in places)
        {
            Map.Add(lamp, place);
            Map.Root.AddChild("Lamplight", place).Add(new Lamplight());
        }
    }

    public override void Open() => Open(new ToiletSeekMapController());

    protected override Soldier Enlist(SceneObject root, MonsterType type, int level)
    {
        var soldier = SoldierTemplate.Assemble(root, type, level, Clips);
        root.Add(new DangerRing(soldier));
        return type == MonsterType.PoliceToilet ? soldier.WithSight(ConstableSight, ConstableView) : soldier;
    }
}
