/*
 * Reads the command line and runs one of the playtest verbs: play, shots, monkey, kill, bench or
 * the hidden trial. The options are declared once and shared by the commands that list them, and
 * each verb reads its values from the parse result. A verb returns whether all its checks held,
 * which becomes the exit code. The culture is set before anything is parsed or printed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Ninefold.Desktop.Window;
using Ninefold.Playtest.Bench;

// Makes 12.5 read and print with a point whatever the machine's language; Numbers parses by the
// current culture.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// Nullable, as is the level, so that an option left out can be told from the first mode or level
// 0.
Option<GameType?> mode = new("--mode") { Description = "Only this mode." };
Option<int?> level = new("--level") { Description = "Only this level, counted from 0." };
Option<int> seed = new("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };
Option<Skill> pilot = new("--pilot") { Description = "Who plays.", DefaultValueFactory = _ => Skill.Skilled };
Option<string> folder = new("--out") { Description = "The folder for the pictures.", Required = true };
Option<bool> screens = new("--screens") { Description = "Only the screens." };
Option<bool> overview = new("--overview") { Description = "Also each whole map from above." };
Option<float[]> moments = new("--at")
{
    Description = "The seconds of play to picture, such as 3,12.5.",
    DefaultValueFactory = _ => [9],
    CustomParser = given => Numbers(given, ','),
};
Option<float[]> size = new("--size")
{
    Description = "The window's size, such as 800x600.",
    DefaultValueFactory = _ => [1280, 720],
    CustomParser = given => Numbers(given, 'x', count: 2),
};
Option<float> minutes = new("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 10 };
Option<int> times = new("--times") { Description = "How often.", DefaultValueFactory = _ => 200 };
Argument<Trial> trial = new("trial");
Argument<string[]> trialLevels = new("levels");

// TrialProcess launches this same program with this command, so its name and the order of its
// arguments must match what is passed there. It is hidden from the help.
Command trialCommand = new("trial", "The part of a check that needs a fresh process.") { trial, trialLevels };
trialCommand.Hidden = true;

RootCommand root = new("Drives the real game without a player.")
{
    Verb(new("play", "Plays each level to the win or lose panel.") { mode, level, seed, pilot }, Play),
    Verb(
        new("shots", "Pictures the maps and screens.") { folder, mode, level, seed, screens, overview, moments, size },
        Shoot
    ),
    Verb(
        new("monkey", "Presses things at random.") { seed, minutes },
        given => new MonkeyVerb(given.GetValue(seed), given.GetValue(minutes)).Run()
    ),
    Verb(
        new("kill", "Kills the game while it saves.") { seed, times },
        given => KillVerb.Run(given.GetValue(seed), given.GetValue(times))
    ),
    Verb(new("bench", "Measures the budgets.") { mode, level }, given => new BenchVerb(Levels(given)).Run()),
    Verb(trialCommand, given => Trials.Run(given.GetValue(trial), given.GetValue(trialLevels)!.Select(Level.Parse))),
};
// An error in the arguments is reported here, and no verb runs.
return root.Parse(args).Invoke();

bool Play(ParseResult given) =>
    Checks.All(
        Levels(given, withEncores: true),
        each => new PlayVerb(each, given.GetValue(seed), given.GetValue(pilot)).Run()
    );

bool Shoot(ParseResult given)
{
    var pixels = given.GetRequiredValue(size);
    // The window stays open until both the maps and the screens are done; a fraction of a pixel is
    // cut off.
    using var window = new GameWindow((int)pixels[0], (int)pixels[1], vsync: false);
    var shots = new ShotsVerb(window, given.GetRequiredValue(folder), given.GetValue(seed))
    {
        Moments = given.GetRequiredValue(moments),
        WithOverview = given.GetValue(overview),
    };
    if (given.GetValue(screens))
        return shots.ShootScreens();
    var isFiltered = given.GetValue(mode) is not null || given.GetValue(level) is not null;
    // The single & runs the screens even when a map has failed, so one run reports both. A mode or
    // level filter leaves the screens out, and the result then rests on the maps alone.
    return shots.ShootMaps(Levels(given)) & (isFiltered || shots.ShootScreens());
}

List<Level> Levels(ParseResult given, bool withEncores = false) =>
    Level.Matching(given.GetValue(mode), given.GetValue(level), withEncores);

static Command Verb(Command command, Func<ParseResult, bool> allHeld)
{
    // 0 tells a calling script that everything held, and 1 that something did not.
    command.SetAction(given => allHeld(given) ? 0 : 1);
    return command;
}

static float[] Numbers(ArgumentResult given, char separator, int? count = null)
{
    var text = given.Tokens[0].Value;
    // A piece that is no number becomes -1, so one test for negatives catches both: "3,x" and
    // "3,-1" are refused alike, while 0 passes.
    var numbers = Array.ConvertAll(text.Split(separator), piece => float.TryParse(piece, out var number) ? number : -1);
    // Without a count the length is compared with itself, so any number of pieces will do; the
    // size asks for two, so "800" is refused.
    if (numbers.Any(number => number < 0) || numbers.Length != (count ?? numbers.Length))
        given.AddError($"Cannot read '{text}'.");
    return numbers;
}
