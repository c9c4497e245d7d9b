using System.ComponentModel;
using System.Diagnostics;

namespace Quor.Desktop;

/// <summary>Starts the video tools as child processes. Arguments go as a list, never through a shell.</summary>
internal sealed class FfmpegProgram(string encoder = "ffmpeg", string prober = "ffprobe")
{
    /// <summary>The last lines that a process wrote to stderr: why it failed.</summary>
    private const int KeptErrorLines = 6;

    public string Encoder => encoder;

    /// <exception cref="IOException">The program is not installed, or cannot be started.</exception>
    public RunningTool Start(string program, IEnumerable<string> arguments, bool writesInput)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = writesInput,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            return new RunningTool(Process.Start(start) ?? throw new IOException($"{program} did not start"), KeptErrorLines);
        }
        catch (Win32Exception failure)
        {
            throw new IOException($"{program} cannot be started: {failure.Message}. Install ffmpeg to record and play videos.", failure);
        }
    }

    /// <summary>Width, height, frames per second and seconds of the first video stream; null when the file has none.</summary>
    public (int Width, int Height, double FrameRate, double Duration)? Probe(string path)
    {
        try
        {
            using var tool = Start(prober,
                ["-v", "error", "-select_streams", "v:0", "-show_entries", "stream=width,height,avg_frame_rate:format=duration",
                    "-of", "default=noprint_wrappers=1", "--", path], writesInput: false);
            var values = new Dictionary<string, string>();
            while (tool.Process.StandardOutput.ReadLine() is { } line)
            {
                if (line.Split('=', 2) is [var key, var value])
                {
                    values.TryAdd(key, value);
                }
            }

            tool.Process.WaitForExit();
            return tool.Process.ExitCode == 0 && int.TryParse(values.GetValueOrDefault("width"), out var width)
                && int.TryParse(values.GetValueOrDefault("height"), out var height)
                    ? (width, height, Rate(values.GetValueOrDefault("avg_frame_rate")), Number(values.GetValueOrDefault("duration")))
                    : null;
        }
        catch (IOException failure)
        {
            Log.Warning(failure.Message);
            return null;
        }
    }

    private static double Number(string? text) => double.TryParse(text, out var value) && double.IsFinite(value) ? value : 0;

    private static double Rate(string? text) => text?.Split('/') is [var over, var under] && Number(under) > 0
        ? Number(over) / Number(under)
        : 30;
}

/// <summary>A started tool. Its stderr is drained all the time, so that it never blocks on a full pipe.</summary>
internal sealed class RunningTool : IDisposable
{
    private readonly Queue<string> lastErrors = new();
    private readonly int keptLines;
    private readonly string name;

    public RunningTool(Process process, int keptLines)
    {
        (Process, this.keptLines, name) = (process, keptLines, Path.GetFileName(process.StartInfo.FileName));
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
            {
                lock (lastErrors)
                {
                    lastErrors.Enqueue(line.Data.Trim());
                    while (lastErrors.Count > this.keptLines)
                    {
                        lastErrors.Dequeue();
                    }
                }
            }
        };
        process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>What the tool said last, or its exit status.</summary>
    public string Complaint
    {
        get
        {
            lock (lastErrors)
            {
                return lastErrors.Count > 0 ? string.Join(" / ", lastErrors) : $"{name} ended with status {Process.ExitCode}";
            }
        }
    }

    public void Dispose()
    {
        try
        {
            if (!Process.HasExited)
            {
                Process.Kill();
                Process.WaitForExit();
            }
        }
        catch (InvalidOperationException)
        {
            // It was never started or has gone already.
        }

        Process.Dispose();
    }
}
