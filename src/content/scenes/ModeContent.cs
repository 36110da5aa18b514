namespace Ninefold.Content.Scenes;

/// <summary>All that a designer supplies for one mode.</summary>
public abstract class ModeContent
{
    /// <summary>Every mode.</summary>
    public static IReadOnlyList<ModeContent> All { get; } =
    [
        // lava
        new Maps.Lava.Flood.LavaFloodContent(),
        new Maps.Lava.Climb.LavaClimbContent(),
        new Maps.Colors.ColorRunContent(),
        new Maps.Colors.ColorDropContent(),
        new Maps.Toilet.Battle.BattleContent(),
        new Maps.Toilet.Seek.ToiletSeekContent(),
        new Maps.Park.ParkContent(),
        new Maps.Hunt.HuntContent(),
        new Maps.Avalanche.AvalancheContent(),
    ];

    public abstract GameType Mode { get; }

    /// <summary>The picture on its menu card.</summary>
    public abstract Sprite Picture { get; }

    /// <summary>The height that its maps put the player down at, which the camera's bounds are set from.</summary>
    public virtual float FloorHeight => 0;

    /// <summary>Gives the manager the mode's tables, templates and pictures, and registers its maps.</summary>
    public abstract void Stock(GameManager manager);

    /// <summary>Lays out the mode's screens under the hub, and makes its controller.</summary>
    public abstract MiniGameParent Build(UIMainManager hub);

    /// <summary>Makes a map scene known by its name.</summary>
    /// <remarks>
    /// The shapes that effects throw about are modelled along with a map, rather than when the first spark flies: a
    /// shape is kept once made, and making it in play would leave its working behind as garbage.
    /// </remarks>
    protected static void RegisterMap(string name, Action<LoadedScene> build) =>
        Engine.Scene.Scenes.Register(
            name,
            scene =>
            {
                build(scene);
                Templates.Effects.Specks.ModelAll();
            }
        );
}
