using Ninefold.Desktop.Window;

namespace Ninefold.Playtest.Bench;

/// <summary>What one level costs, in milliseconds: the frame that builds its map, and a frame at its start.</summary>
sealed record MapSurvey(Level Level, double Load, double Frame)
{
    const int SampleFrames = 15;

    /// <summary>Loads the levels one after the other, in one sitting.</summary>
    public static List<MapSurvey> Of(IEnumerable<Level> levels)
    {
        using var window = new GameWindow(vsync: false);
        using var game = GameDriver.Boot(new GameOptions());
        return [.. levels.Select(level => Take(game, window, level))];
    }

    static MapSurvey Take(GameDriver game, GameWindow window, Level level)
    {
        // The menu is drawn first, as a player would have it, so that starting the renderer is not laid to a map.
        window.Draw();
        // Shown at once, so that the longest frame holds its own wait for the GL.
        var load = FrameMeter.During(game, window.DrawAndShow, () => game.StartLevel(level.Mode, level.Index));
        game.Play(new IdlePilot(), seconds: 2);
        var frames = FrameMeter.During(game, window.Draw, () => game.Step(SampleFrames));
        game.GoHome();
        return new(level, load.Longest, frames.Median);
    }
}
