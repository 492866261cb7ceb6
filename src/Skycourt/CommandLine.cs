/*
 * Turns the arguments into a list of scenes, a help text or a run of the game. Run parses them
 * against the option fields, whose custom parsers record an error for each bad value, and refuses
 * the lot before any action starts if there is one. Otherwise the action either lists the scenes
 * or has Read gather the values into LaunchOptions for Play, which hands them to the launcher.
 * Text meant as an answer is collected first and printed by Run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Skycourt;

/// <summary>Reads the program's arguments and does what they ask.</summary>
internal sealed class CommandLine(Launcher launcher)
{
    private const int LongestSide = 8192;

    private readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to open.",
        HelpName = "NAME",
        DefaultValueFactory = _ => "game",
    };

    private readonly Option<bool> listScenes = new("--list-scenes")
    {
        Description = "Print the name of each scene, and quit.",
    };

    /// <summary>
    /// A folder that is given becomes a full path in ParsePath; the default is used only when the
    /// option is absent.
    /// </summary>
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "The folder that holds the save.",
        HelpName = "DIR",
        DefaultValueFactory = _ => UsersDataFolder,
        CustomParser = ParsePath,
    };

    private readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size in pixels. By default it fits the screen.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<int?> frames = new("--frames")
    {
        Description = "Quit after this many frames; exit with 1 if an exception escaped a callback or a routine.",
        HelpName = "N",
        CustomParser = ParseFrames,
    };

    private readonly Option<string> screenshot = new("--screenshot")
    {
        Description = "Write the last frame to this file, as PNG.",
        HelpName = "FILE",
        CustomParser = ParsePicturePath,
    };

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet. The plain call
    /// would give an empty string there, and the save would land in a folder relative to the
    /// working directory.
    /// </summary>
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Launcher.Title);

    public ExitCode Run(string[] arguments)
    {
        var command = new RootCommand("A one-button basketball race: hold to jump, let go at the top to throw.")
        {
            scene, listScenes, dataFolder, size, frames, screenshot,
        };
        // The list wins over a run: with --list-scenes, the other options are checked but not
        // acted on.
        command.SetAction(given => (int)(given.GetValue(listScenes) ? ListScenes(given) : Play(Read(given))));

        var parsed = command.Parse(arguments);
        // MissingValue goes first, as its message names the cause where the parser's own errors
        // may name only a consequence.
        if ((MissingValue(parsed) ?? parsed.Errors.FirstOrDefault()?.Message) is { } error)
            return Terminal.Refuse(ExitCode.BadUsage, $"{error} See --help.");

        // An answer such as the help is printed whole once it is ready, so that output which cannot take it fails.
        var answer = new StringWriter();
        var code = (ExitCode)parsed.Invoke(new InvocationConfiguration { Output = answer });
        // A run of the game writes nothing to the answer, so its own exit code passes through.
        return code == ExitCode.Success && answer.GetStringBuilder().Length > 0 ? Terminal.Answer($"{answer}") : code;
    }

    /// <summary>
    /// An option that takes a value takes the next word even when that is another option, which leaves the word after
    /// it unmatched: the option that went without is the mistake to name.
    /// </summary>
    private static string? MissingValue(ParseResult parsed)
    {
        var command = parsed.RootCommandResult;
        var names = command.Command.Options.SelectMany(option => option.Aliases.Append(option.Name)).ToHashSet();
        return command.Children.OfType<OptionResult>()
            .Where(given => given.Tokens is [var value, ..] && names.Contains(value.Value))
            .Select(given =>
                $"Option '{given.Option.Name}' needs its {given.Option.HelpName} before '{given.Tokens[0].Value}'.")
            .FirstOrDefault();
    }

    private ExitCode ListScenes(ParseResult given)
    {
        // Goes to the output that Run configured, not straight to the console.
        foreach (var name in launcher.SceneNames)
            given.InvocationConfiguration.Output.WriteLine(name);
        return ExitCode.Success;
    }

    /// <summary>
    /// The name must match exactly, case included. It is checked before the launcher takes the data
    /// folder or opens the screenshot file.
    /// </summary>
    private ExitCode Play(LaunchOptions options) => launcher.SceneNames.Contains(options.Scene)
        ? launcher.Play(options)
        : Terminal.Refuse(ExitCode.BadUsage, $"There is no scene named '{options.Scene}'. See --list-scenes.");

    /// <summary>
    /// An empty word is rejected first, because GetFullPath throws on one.
    /// </summary>
    private static string? ParsePath(ArgumentResult argument) =>
        argument.Tokens[0].Value is { Length: > 0 } path ? Path.GetFullPath(path) : Reject<string>(argument, "a path");

    // Only PNG is written, and a name that says otherwise would mislead whoever opens the file.
    private static string? ParsePicturePath(ArgumentResult argument) => ParsePath(argument) switch
    {
        { } path when Path.GetExtension(path).ToLowerInvariant() is not ("" or ".png") =>
            Reject<string>(argument, "a .png file"),
        var path => path,
    };

    /// <summary>
    /// "540x960" splits into two numbers and gives (540, 960). "540x" yields a null, which fails
    /// the bound, "1x2x3" has three parts, and 9000 exceeds the limit; all are rejected.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument) =>
        argument.Tokens[0].Value.Split('x', 'X').Select(Positive).ToArray()
            is [<= LongestSide and var width, <= LongestSide and var height]
            ? (width, height)
            : Reject<(int, int)?>(argument, $"a size such as 540x960, at most {LongestSide} each way");

    private static int? ParseFrames(ArgumentResult argument) =>
        Positive(argument.Tokens[0].Value) ?? Reject<int?>(argument, "a whole number above 0");

    /// <summary>
    /// NumberStyles.None admits digits only, so "+5", "-5" and " 5" give null, as do 0 and a number
    /// too large for an int.
    /// </summary>
    private static int? Positive(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : null;

    /// <summary>
    /// Records the error that makes Run refuse the arguments, so the null returned here never
    /// reaches Read. The parent is an option's result because only options use these parsers.
    /// </summary>
    private static T? Reject<T>(ArgumentResult argument, string wanted)
    {
        var option = ((OptionResult)argument.Parent!).Option.Name;
        argument.AddError($"Option '{option}' takes {wanted}, not '{argument.Tokens[0].Value}'.");
        return default;
    }

    /// <summary>
    /// Scene and folder have defaults and so are always present; the other three are null when not
    /// given, which LaunchOptions takes as not asked for.
    /// </summary>
    private LaunchOptions Read(ParseResult given) => new(
        given.GetRequiredValue(scene),
        given.GetRequiredValue(dataFolder),
        given.GetValue(size),
        given.GetValue(frames),
        given.GetValue(screenshot));
}
