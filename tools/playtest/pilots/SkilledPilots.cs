namespace Ninefold.Playtest.Pilots;

/// <summary>Who knows how to win each mode.</summary>
public static class SkilledPilots
{
    /// <summary>A new pilot, for one try at a level of the mode.</summary>
    public static Pilot For(GameType mode) =>
        mode switch
        {
            // lava climb
            GameType.TheLava => new ClimbPilot(),

            GameType.TheLava2 => new FloodPilot(),

            GameType.ColorBlockRun => new ColorRunPilot(),
            GameType.ColorDrop => new ColorDropPilot(),

            // toilet
            GameType.ToiletHideSeek => new SeekPilot(),

            // toilet battle
            GameType.ToiletHideSeek2 => new BattlePilot(),

            GameType.RaibowFriend => new ParkPilot(),

            GameType.RainbowHunt => new HuntPilot(),

            GameType.TheAvalanche => new SlopePilot(),

            _ => new IdlePilot(),
        };
}
