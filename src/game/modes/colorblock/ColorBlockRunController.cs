/*
 * Ties the colour run to the loading steps that the colour modes share: it supplies the level
 * list, the player's spawn point and the panel, while the map reads the chosen level from
 * levelData and lays the grid itself.
 */
namespace Ninefold.Game.Modes.ColorBlock;

/// <summary>Runs the colour run: reach the finish before the last round ends.</summary>
public sealed class ColorBlockRunController : ColorModeController
{
    public ColorBlockLevelInfo levelData = null!;

    public override GameType Mode => GameType.ColorBlockRun;
    public override int LevelCount => Levels.Count;

    protected override Vector3 SpawnPoint => ColorBlockRunMapControllerRefactor.Instance.posPlayer.Position;

    static List<ColorBlockLevelInfo> Levels => GameManager.Instance.colorBlockRunData.ColorBlockLevelInfos;

    public override void StartLoad() => ColorBlockRunLoadLevel();

    public void ColorBlockRunLoadLevel() => StartSequence(LoadLevelMapColorBlockRun());

    public override void ResetMap()
    {
        // With no map loaded there is no round to set back.
        if (ColorBlockRunMapControllerRefactor.HasInstance)
            ColorBlockRunMapControllerRefactor.Instance.OnReset();
    }

    /// <summary>
    /// Must run before ShowDisplay and the map's set-up, which both read levelData.
    /// </summary>
    protected override void PickLevel() => levelData = Levels[lv];

    protected override void ShowDisplay() =>
        Hub.inGameColorBlockRunPanel.SetInfo(levelData, "Turn\n0/" + levelData.TurnNumber.ToText());

    protected override void LeaveDisplay() => Hub.OnColorBlockToHome();
}
