/*
 * Fits the shared lava map to the flood, where the next route bot follows a jumper after 0.15
 * seconds instead of 0.5.
 */
namespace Ninefold.Game.Modes.Lava;

/// <summary>A map of the flood.</summary>
public sealed class Lava2MapController : LavaMapBase<Lava2MapController>
{
    protected override GameType Mode => GameType.TheLava2;
    protected override Dictionary<int, int> DayLevels => Materials.levelSkyDayLava2;
    protected override float JumperStartGap => 0.15f;

    public override void OnReset() => UIMainManager.Instance.inGameLava2Panel.Hide();
}
