using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Reflection;

namespace Vimbrel.Desktop.Launch;

internal static class CommandLine
{
    private const int BadUsage = 2;
    private const int LongestSide = 8192;

    /// <summary>What <c>--version</c> prints: the program's informational version, as the build stamps it.</summary>
    public static string Version { get; } = Assembly.GetEntryAssembly() is { } program
        ? program.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? program.GetName().Version?.ToString() ?? ""
        : "";

    /// <summary>Runs the game with the options given, or shows the help or a fault. Gives the exit code.</summary>
    public static int Run(string[] arguments, GameDefinition game, Func<LaunchOptions, int> run)
    {
        string[] scenes = [.. game.Scenes.Select(recipe => recipe.Name)];
        var wanted = new Dictionary<string, string>();
        var dataFolder = Define(
            wanted, "--data-dir", "DIR", "Where progress and settings are kept. Default: your application data folder.",
            "a folder", text => text.Length > 0 && !File.Exists(text) ? SystemPath.Resolve(text) : null);
        var scene = Define(
            wanted, "--scene", "NAME", $"The scene to start in: {string.Join(", ", scenes)}.",
            $"one of {string.Join(", ", scenes)}", text => scenes.Contains(text) ? text : null);
        var seed = Define(
            wanted, "--seed", "N", "Seeds all randomness, so that a run can be repeated.",
            "a whole number", text => Number(text, int.MinValue, int.MaxValue));
        var size = Define(
            wanted, "--size", "WxH",
            "The size of the window, in the units of the desktop's own scale, as the default is: on a display scaled "
            + "to 200%, 1280x720 takes 2560x1440 pixels. Default: 1280x720, or less to fit the screen.",
            $"a size such as 1280x720, each side from 1 to {LongestSide}", Size);
        var frames = Define(
            wanted, "--frames", "N",
            "Runs N frames of 1/60 s each as fast as possible, prints their timings and drawn size, and quits.",
            "a whole number above 0", text => Number(text, 1, int.MaxValue));
        var screenshot = Define(
            wanted, "--screenshot", "FILE", "Saves the last frame as a PNG.",
            "a file name", text => text.Length > 0 && !Directory.Exists(text) ? text : null);
        var verbose = new Option<bool>("--verbose")
        {
            Description = $"Prints the information of the log to standard output as well as to {GameLog.FileName}.",
        };

        var command = new RootCommand("Vimbrel, an arcade flying game.")
        {
            dataFolder, scene, seed, size, frames, screenshot, verbose,
        };

        // Only where it works: elsewhere the parser calls it unknown, as any option that is not there.
#if DEBUG
        var gizmos = new Option<bool>("--gizmos") { Description = "Draws debug shapes over the game." };
        command.Options.Add(gizmos);
#endif

        // Its own measure of the terminal would go through the runtime's console.
        foreach (var help in command.Options.Select(option => option.Action).OfType<HelpAction>())
        {
            help.MaxWidth = StandardStream.Output.TerminalColumns() ?? int.MaxValue;
        }
        command.SetAction(given =>
        {
            var usual = new LaunchOptions();
            return run(new LaunchOptions
            {
                DataFolder = given.GetValue(dataFolder) ?? usual.DataFolder,
                Scene = given.GetValue(scene),
                Seed = given.GetValue(seed) ?? usual.Seed,
                Size = given.GetValue(size),
                Frames = given.GetValue(frames),
                Screenshot = given.GetValue(screenshot),
#if DEBUG
                ShowsGizmos = given.GetValue(gizmos),
#endif
                IsVerbose = given.GetValue(verbose),
            });
        });

        // Left to itself, the parser would take the next option for the missing value.
        for (int i = 0; i < arguments.Length; i++)
        {
            if (wanted.TryGetValue(arguments[i], out string? value)
                && (i + 1 == arguments.Length || arguments[i + 1].StartsWith("--", StringComparison.Ordinal)))
            {
                StandardStream.Error.WriteLine(
                    $"vimbrel: {arguments[i]} needs {value} after it. See 'vimbrel --help'.");
                return BadUsage;
            }
        }

        var result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var error, ..])
        {
            StandardStream.Error.WriteLine($"vimbrel: {error.Message} See 'vimbrel --help'.");
            return BadUsage;
        }

        return result.Invoke(new InvocationConfiguration
        {
            EnableDefaultExceptionHandler = false,
            Output = new TrimmedLines(StandardStream.Output),
            Error = StandardStream.Error,
        });
    }

    private static Option<T?> Define<T>(
        Dictionary<string, string> wanting,
        string name,
        string value,
        string help,
        string wanted,
        Func<string, T?> read)
    {
        wanting[name] = wanted;
        return new Option<T?>(name) { HelpName = value, Description = help, CustomParser = Parse };

        T? Parse(ArgumentResult argument)
        {
            string text = argument.Tokens[^1].Value;
            try
            {
                var parsed = read(text);
                if (parsed is null)
                {
                    argument.AddError($"{name} needs {wanted}, not '{text}'.");
                }

                return parsed;
            }
            catch (IOException cause)
            {
                argument.AddError($"{name} needs {wanted}, not '{text}': {cause.Message}");
                return default;
            }
        }
    }

    private static int? Number(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most
            ? number
            : null;

    private static Vector2? Size(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && Number(across, 1, LongestSide) is { } width
        && Number(down, 1, LongestSide) is { } height
            ? new Vector2(width, height)
            : null;
}
