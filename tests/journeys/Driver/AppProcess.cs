using System.Diagnostics;

namespace Quor.Journeys;

/// <summary>The built program as a user or a host starts it.</summary>
public static class AppProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static string Program => Checkout.Path("artifacts/bin/Quor.App/release/plov-studio");

    /// <summary>Starts the program as an outside host does, and counts the commands that it has finished.</summary>
    public static Hosted Start(params string[] arguments) => Start(new Dictionary<string, string?>(), arguments);

    /// <inheritdoc cref="Start(string[])"/>
    public static Hosted Start(IReadOnlyDictionary<string, string?> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(Program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LC_ALL"] = "C", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        var hosted = new Hosted(Process.Start(start)!);
        hosted.Process.OutputDataReceived += (_, line) => hosted.Heard(line.Data);
        hosted.Process.ErrorDataReceived += (_, line) => hosted.HeardError(line.Data);
        hosted.Process.BeginOutputReadLine();
        hosted.Process.BeginErrorReadLine();
        return hosted;
    }

    /// <summary>Starts the program as an outside host does, on the stepped clock with no window, in this data folder.</summary>
    public static Hosted StartHeadless(string dataFolder, params string[] arguments) =>
        Start(["--host", "stdio", "--step", "--headless", "--data", dataFolder, .. arguments]);

    /// <summary>Runs a command to its end, with no display unless it brings its own.</summary>
    public static (int Status, string Output, string Errors) Run(string[] command, string input = "", string locale = "C")
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LC_ALL"] = locale, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"It did not end:\n{errors.Result}");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }
}

/// <summary>A running program and what it has answered.</summary>
public sealed class Hosted(Process process) : IDisposable
{
    private int finished;

    public Process Process => process;

    private readonly System.Text.StringBuilder errors = new();

    /// <summary>What it has written to stderr. The lines arrive on another thread.</summary>
    public string Errors
    {
        get
        {
            lock (errors)
            {
                return errors.ToString();
            }
        }
    }

    internal void HeardError(string? line)
    {
        lock (errors)
        {
            errors.AppendLine(line);
        }
    }

    /// <summary>Writes the lines, and waits until the program has finished each of their commands.</summary>
    public void Send(params string[] lines)
    {
        var expected = finished + lines.Count(line => line.StartsWith("wait ", StringComparison.Ordinal) || line.StartsWith("screenshot ", StringComparison.Ordinal));
        foreach (var line in lines)
        {
            process.StandardInput.WriteLine(line);
        }

        process.StandardInput.Flush();
        var patience = Stopwatch.StartNew();
        while (Volatile.Read(ref finished) < expected)
        {
            if (patience.Elapsed > TimeSpan.FromMinutes(1) || process.HasExited)
            {
                Assert.Fail($"The program stopped answering:\n{Errors}");
            }

            Thread.Sleep(5);
        }
    }

    /// <summary>Writes the line without waiting for it.</summary>
    public void Begin(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    public void Quit()
    {
        process.StandardInput.Close();
        process.WaitForExit();
    }

    /// <summary>
    /// Writes the lines without waiting, and ends the process the given milliseconds after it next writes a file of the data
    /// folder (the SDK's own logs aside).
    /// </summary>
    public void KillAfterAWrite(string dataFolder, int milliseconds, params string[] lines)
    {
        var since = DateTime.UtcNow;
        Array.ForEach(lines, Begin);
        var patience = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!Directory.EnumerateFiles(dataFolder, "*", SearchOption.AllDirectories)
            .Any(path => !path.Contains("/sdk/", StringComparison.Ordinal) && File.GetLastWriteTimeUtc(path) > since))
        {
            if (DateTime.UtcNow > patience)
            {
                Kill();
                Assert.Fail($"The program wrote nothing:\n{Errors}");
            }
        }

        Thread.Sleep(milliseconds);
        Kill();
    }

    /// <summary>
    /// Writes the lines and ends the process the given milliseconds later, by a kill; with a negative time, it lets the lines
    /// finish and quits as a host does.
    /// </summary>
    public void KillAfter(int milliseconds, params string[] lines)
    {
        if (milliseconds < 0)
        {
            Send(lines);
            Quit();
            return;
        }

        Array.ForEach(lines, Begin);
        Thread.Sleep(milliseconds);
        Kill();
    }

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }

    internal void Heard(string? line)
    {
        if (line == "done")
        {
            Interlocked.Increment(ref finished);
        }
    }
}
