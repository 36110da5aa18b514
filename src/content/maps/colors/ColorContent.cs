/*
 * Ties each of the two colour modes to its picture, level table, map and display. Stock puts the
 * table on the manager and registers the scene builder under the mode's name; Build sets the
 * mode's panel on the hub and returns a new controller. The scene builders read their level from
 * the mode's controller when they run, so it must hold its level data by then.
 */
using Ninefold.Content.Data;
using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Scenes;
using Ninefold.Game.Modes.ColorBlock;
using Ninefold.Game.Modes.ColorDrop;

namespace Ninefold.Content.Maps.Colors;

/// <summary>The colour run: a race over a road that keeps falling away.</summary>
sealed class ColorRunContent : ModeContent
{
    public override GameType Mode => GameType.ColorBlockRun;
    public override Sprite Picture => ColorCards.Run;
    public override float FloorHeight => Vista.Floor;

    public override void Stock(GameManager manager)
    {
        manager.colorBlockRunData = ColorTables.Runs();
        // The builder is passed, not called. Its key is the enum member's own name, so renaming
        // the member changes the key.
        RegisterMap(Mode.ToString(), RunScene.Build);
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        hub.inGameColorBlockRunPanel = ColorDisplays.Run(hub);
        return new ColorBlockRunController();
    }
}

/// <summary>The colour drop: a scramble for the few blocks that will stay.</summary>
sealed class ColorDropContent : ModeContent
{
    public override GameType Mode => GameType.ColorDrop;
    public override Sprite Picture => ColorCards.Drop;
    /// <summary>
    /// Six units above the blocks' floor, where the scene puts the player's arrival point, unlike
    /// the run, whose players start at floor level.
    /// </summary>
    public override float FloorHeight => DropScene.ArrivalHeight;

    public override void Stock(GameManager manager)
    {
        manager.colorDropData = ColorTables.Drops();
        RegisterMap(Mode.ToString(), DropScene.Build);
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        hub.inGameColorDropPanel = ColorDisplays.Drop(hub);
        return new ColorDropController();
    }
}
