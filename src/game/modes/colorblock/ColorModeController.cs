namespace Ninefold.Game.Modes.ColorBlock;

/// <summary>What the controllers of both colour modes share. Each has one scene, and its level lays the grid.</summary>
public abstract class ColorModeController : MiniGameParent
{
    protected override string MapName => Mode.ToString();
    protected override string HomeUnloadLine => "Up load color block complete!!!";

    public override void OnReset() => ResetCameraPlayerAndPanels();

    public IEnumerator<Wait> LoadLevelMapColorBlockRun() => LoadLevelMap();
}
