/*
 * Maps and screens share one path: Gather shoots each subject onto a contact sheet, and Write
 * saves both the single pictures and the sheet, reporting each file's path. Every shot runs
 * through Checks.Drive with fresh options, and its verdict is combined into the result of
 * ShootMaps or ShootScreens.
 */
using Ninefold.Desktop.Window;

namespace Ninefold.Playtest.Verbs;

/// <summary>Takes pictures of the maps in play and of the screens, and gathers them on contact sheets.</summary>
sealed class ShotsVerb(GameWindow window, string folder, int seed)
{
    /// <summary>The seconds of piloted play at which each map is pictured.</summary>
    public required IReadOnlyList<float> Moments { get; init; }

    /// <summary>Whether each map is also pictured whole, from above.</summary>
    public bool WithOverview { get; init; }

    GameOptions Options =>
        new()
        {
            Seed = seed,
            Host = _ => Engine.Input.Devices.Current.ScreenSize = new(GameWindow.Size.Width, GameWindow.Size.Height),
        };

    /// <summary>
    /// Grouping gives each mode one sheet, even when its levels are not adjacent in the input.
    /// </summary>
    public bool ShootMaps(IEnumerable<Level> levels) =>
        Checks.All(levels.GroupBy(level => level.Mode), mode => Gather($"{mode.Key}", mode, ShootMap));

    public bool ShootScreens() => Gather("Screens", ScreenTour.Stops, ShootScreen);

    bool Gather<T>(string name, IEnumerable<T> subjects, Func<T, ContactSheet, bool> shoot)
    {
        var sheet = new ContactSheet();
        var allHeld = Checks.All(subjects, subject => shoot(subject, sheet));
        // The sheet is written before the verdict is returned, so a failed check still leaves the
        // pictures that were taken.
        Write(name, sheet.Save);
        return allHeld;
    }

    bool ShootMap(Level level, ContactSheet sheet)
    {
        var allHeld = Checks.Drive(
            $"{level}",
            Options,
            game =>
            {
                game.WaitForMenu();
                game.StartLevel(level.Mode, level.Index);
                var (pilot, played) = (SkilledPilots.For(level.Mode), 0f);
                // Sorting keeps each difference from going negative, as one game plays through all
                // the moments. Moments 12 and 5 become 5 seconds of play, then 7 more.
                foreach (var moment in Moments.Order())
                {
                    game.Play(pilot, moment - played);
                    played = moment;
                    // The moment goes in the name so that pictures of one level don't share a
                    // file: 7.5 gives "07.5s". Moments that round to the same tenth would still
                    // collide.
                    Shoot(Moments.Count > 1 ? $"{level}-{moment:00.#}s" : $"{level}", sheet);
                }
            }
        );
        // ShootOverview stands first so that && cannot skip it when the earlier pictures failed
        // their checks.
        return WithOverview ? ShootOverview(level, sheet) && allHeld : allHeld;
    }

    bool ShootOverview(Level level, ContactSheet sheet) =>
        Checks.Drive(
            $"{level}",
            Options,
            game =>
            {
                game.WaitForMenu();
                game.StartLevel(level.Mode, level.Index);
                game.Play(new IdlePilot(), Overview.SettlingSeconds);
                Overview.Frame();
                Shoot($"{level}-overview", sheet);
            }
        );

    bool ShootScreen(ScreenTour.Stop stop, ContactSheet sheet) =>
        Checks.Drive(
            stop.Name,
            Options with
            {
                Profile = stop.Profile,
            },
            game =>
            {
                // A stop such as "boot" must be pictured before the menu appears, so waiting here
                // would miss it.
                if (stop.FromMenu)
                    game.WaitForMenu();
                stop.Reach(game);
                game.Wait(stop.SettlingSeconds);
                sheet.Add(Write("screen-" + stop.Name, window.SavePicture), stop.Name);
            }
        );

    void Shoot(string name, ContactSheet sheet) =>
        sheet.Add(Write(name, window.SavePicture), $"{name}   {GameDriver.Mode.currentMap}");

    string Write(string name, Action<string> save)
    {
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        save(file);
        Report.Line(new { file });
        return file;
    }
}
