using System.Diagnostics;

namespace Quor.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>Writes to stderr, since stdout may belong to the host.</summary>
public sealed class ConsoleLogSink(LogLevel threshold = LogLevel.Info) : ILogSink
{
    public void Write(LogLevel level, string text)
    {
        if (level >= threshold)
        {
            Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {text}");
        }
    }
}

/// <summary>Diagnostic text for the current engine's log.</summary>
public static class Log
{
    /// <summary>Log lines quote outside text, which can be of any size.</summary>
    private const int LongestLine = 2000;

    private static readonly ConsoleLogSink Fallback = new();

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>One line: what was being done, why it failed and, for what can only be a bug, where.</summary>
    public static void Error(string doing, Exception failure) =>
        Error($"{doing}: {failure.Message.ReplaceLineEndings(" ")}{Origin(failure)}");

    private static void Write(LogLevel level, string text) =>
        (Engine.CurrentOrNone?.Services.Log ?? Fallback).Write(level, text.Length > LongestLine ? text[..LongestLine] + "..." : text);

    private static string Origin(Exception failure)
    {
        if (failure is not (NullReferenceException or IndexOutOfRangeException or KeyNotFoundException
            or ArgumentOutOfRangeException or InvalidCastException or InvalidOperationException))
        {
            return "";
        }

        var frame = new StackTrace(failure, fNeedFileInfo: true).GetFrames().FirstOrDefault(f => f.GetFileName() != null);
        return frame == null ? "" : $" ({Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()})";
    }
}
