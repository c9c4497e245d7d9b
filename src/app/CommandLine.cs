/*
 * Turns the arguments into an AppOptions and runs the app with it, or hands over to the serve
 * command. The constructor wires up options, validators and actions; parsing then collects the
 * errors, and an action runs only if there are none. Checks on a single value sit on its option,
 * while rules between options sit on the root command, which sees them all.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quor.Backend;
using Quor.Scenes;

namespace Quor.App;

/// <summary>The program's options, and what each command does with them.</summary>
internal sealed class CommandLine
{
    private const int UsageError = 2;
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    /// <summary>
    /// Recursive makes the option valid after the serve command as well, which reads its value
    /// through this same object.
    /// </summary>
    private readonly Option<string> data = new("--data")
    {
        Description = "The folder for everything that is kept between runs (default: your data directory).",
        HelpName = "DIR",
        Recursive = true,
    };

    private readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The size of the window (default: 1280x720).",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<string> backend = new("--backend")
    {
        Description = "Use this backend in every environment, in place of the embedded one.",
        HelpName = "URL",
    };

    private readonly Option<bool> mockLogin = new("--mock-login") { Description = "Be signed in as a mock user of the embedded backend." };
    private readonly Option<string> scene = new("--scene") { Description = "The scene to open." };
    private readonly Option<string> host = new("--host") { Description = "Another process is the host: no panels, no built-in host." };
    private readonly Option<bool> headless = new("--headless") { Description = "No window and no sound; still renders." };
    private readonly Option<bool> step = new("--step") { Description = "With --host stdio: time passes only in \"wait\"." };
    private readonly RootCommand root;

    public CommandLine()
    {
        scene.AcceptOnlyFromAmong(AppScenes.Names);
        host.AcceptOnlyFromAmong("stdio");
        root = new RootCommand("Plov Studio: customise cars in 3D.") { data, size, scene, backend, mockLogin, host, headless, step };
        root.Add(new ServeCommand(data));
        backend.Validators.Add(result => Demand(
            result, result.Tokens.All(url => BackendSettings.IsBaseUrl(url.Value)), "--backend needs an HTTPS URL, or HTTP on loopback."));
        data.Validators.Add(result => Demand(result, result.Tokens is not [{ Value: "" }], "--data needs a folder."));
        // An option that was left out can still have a result, marked Implicit, because it has a
        // default. Null or Implicit therefore both mean that the user did not give it.
        root.Validators.Add(result =>
            Demand(result, result.GetResult(step) is null or { Implicit: true } || result.GetResult(host) != null, "--step needs --host stdio."));

        // Only the embedded backend accepts the mock code; any other would be sent it with every request, and refuse it.
        root.Validators.Add(result => Demand(
            result,
            result.GetResult(mockLogin) is null or { Implicit: true } || result.GetResult(backend) is null or { Implicit: true },
            "--mock-login signs in to the embedded backend only: leave out --backend."));
        root.SetAction(parsed => Run(OptionsFrom(parsed)));
    }

    public int Execute(string[] arguments)
    {
        var parsed = root.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            // Makes one line of a message that may span several, and ends it with exactly one full
            // stop: "Bad value" becomes "Bad value. See --help."
            var sentence = first.Message.ReplaceLineEndings(" ").Replace("\t", "").TrimEnd();
            Console.Error.WriteLine($"{sentence}{(sentence.EndsWith('.') ? "" : ".")} See --help.");
            return UsageError;
        }

        // With the library's handler off, a DesktopException reaches the program's own catch. With
        // no termination timeout, the library leaves Ctrl+C and SIGTERM to the handlers that the
        // commands register.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static void Run(AppOptions options)
    {
        // Created before the app, so a signal during start-up is remembered until Forward.
        // Disposed after it, so a second signal can still end a slow shutdown.
        using var signals = new QuitSignals();
        using var app = new StudioApp(options);
        signals.Forward(app.RequestQuit);
        if (options.HasOutsideHost)
        {
            HostConsole.Serve(app);
        }
        else
        {
            // Time never reaches this end, so only a closed window or a requested quit stops the
            // loop.
            app.RunFor(double.PositiveInfinity);
        }
    }

    private static void Demand(SymbolResult result, bool condition, string otherwise)
    {
        if (!condition)
        {
            result.AddError(otherwise);
        }
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // A side that is not a number becomes 0 and so fails the range check: "1280x720" gives
        // 1280 and 720, "1280xabc" gives 1280 and 0, and "1280" gives only one side.
        var sides = Array.ConvertAll(result.Tokens[0].Value.Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        var isSound = sides.Length == 2 && sides.All(side => side is >= SmallestSide and <= LargestSide);
        Demand(result, isSound, $"--size needs WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}, as 1280x720.");
        return isSound ? (sides[0], sides[1]) : null;
    }

    private AppOptions OptionsFrom(ParseResult parsed)
    {
        // Supplies the size and scene when they are left out, so those defaults are kept in
        // AppOptions alone. The size option is nullable for this reason: an omitted size is null,
        // not (0, 0).
        var defaults = new AppOptions();
        return new AppOptions
        {
            DataFolder = parsed.GetValue(data),
            Size = parsed.GetValue(size) ?? defaults.Size,
            Scene = parsed.GetValue(scene) ?? defaults.Scene,
            BackendUrl = parsed.GetValue(backend),
            MocksLogin = parsed.GetValue(mockLogin),
            HasOutsideHost = parsed.GetValue(host) != null,
            IsHeadless = parsed.GetValue(headless),
            IsStepped = parsed.GetValue(step),
        };
    }
}
