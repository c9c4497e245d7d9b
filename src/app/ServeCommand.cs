/*
 * Runs the backend in the foreground until SIGINT or SIGTERM arrives. The data folder is checked
 * first, then the signal handlers are registered, and only then does the server start. The main
 * thread sleeps on an event that the handlers set, and leaving the method disposes the server.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Quor.Desktop;
using Quor.StandIns.Server;

namespace Quor.App;

/// <summary>Runs the backend alone, for several apps to share. The first line of stdout is its URL.</summary>
internal sealed class ServeCommand : Command
{
    private readonly Option<int> port = new("--port") { Description = "The port (default: a free one).", HelpName = "N" };

    public ServeCommand(Option<string> data)
        : base("serve", "Runs the backend alone, with its store and its outbox in the --data folder.")
    {
        port.Validators.Add(result =>
        {
            // Parsing as ushort is the range check: 65535 passes, 70000 and -1 do not.
            if (result.Tokens is [var text] && !ushort.TryParse(text.Value, out _))
            {
                result.AddError($"--port needs a number up to {IPEndPoint.MaxPort}.");
            }
        });
        Add(port);
        SetAction(parsed => Serve(parsed.GetValue(port), parsed.GetValue(data)));
    }

    private static void Serve(int port, string? dataFolder)
    {
        // Without --data this is the server folder inside the default data folder, the same store
        // that an embedded backend uses there; a folder given with --data is itself the store.
        var store = AppFolders.Prepare(dataFolder ?? BackendLink.StoreFolderIn(AppFolders.DefaultDataFolder)).DataFolder;
        // Disposal runs in reverse order, so the event outlives the handlers that set it. A signal
        // during start-up leaves it set, and the wait below returns at once.
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var server = Start(port, store);
        Console.Out.WriteLine(server.Url);
        Console.Error.WriteLine($"Sign-in codes are mailed to {server.OutboxFolder}. Ctrl+C stops the backend.");
        stopped.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default ending of the process, so that the server is still disposed.
            signal.Cancel = true;
            stopped.Set();
        }
    }

    private static BackendServer Start(int port, string store)
    {
        try
        {
            return BackendServer.Start(new() { StoreFolder = store, ContentFolder = BackendLink.ContentFolder, Port = port });
        }
        catch (SocketException failure)
        {
            throw new DesktopException($"Cannot listen on port {port}: {failure.Message}. Choose another with --port N.");
        }
    }
}
