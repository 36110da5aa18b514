/*
 * Supplies the shared colour mode loading with the colour drop's levels, spawn point and panel.
 * The map takes levelData from here when it starts, and plays the rounds on its own.
 */
using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Game.Modes.ColorDrop;

/// <summary>Runs the colour drop: be standing when the last round is over.</summary>
public sealed class ColorDropController : ColorModeController
{
    public ColorDropInfo levelData = null!;

    public override GameType Mode => GameType.ColorDrop;
    public override int LevelCount => Levels.Count;

    protected override Vector3 SpawnPoint => ColorDropMapController.Instance.posPlayer.Position;

    static List<ColorDropInfo> Levels => GameManager.Instance.colorDropData.colorDropLevelInfos;

    public override void StartLoad() => ColorDropLoadLevel();

    public void ColorDropLoadLevel() => StartSequence(LoadLevelMapColorBlockRun());

    public override void ResetMap()
    {
        // Leaving may come when no map is loaded, and then nothing is reset.
        if (ColorDropMapController.HasInstance)
            ColorDropMapController.Instance.OnReset();
    }

    /// <summary>
    /// The index lv must lie between 0 and LevelCount - 1.
    /// </summary>
    protected override void PickLevel() => levelData = Levels[lv];

    protected override void ShowDisplay() =>
        Hub.inGameColorDropPanel.SetInfo(levelData, "Round\n0/" + levelData.Round.ToText());

    protected override void LeaveDisplay() => Hub.OnColorDropToHome();
}
