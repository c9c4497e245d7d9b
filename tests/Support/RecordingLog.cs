/*
 * Keeps log lines in a concurrent queue, so writes from several threads are not lost and tests can
 * read them by level in order of arrival.
 */
using System.Collections.Concurrent;

namespace Quor.Tests;

public sealed class RecordingLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = new();

    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public void Write(LogLevel level, string text) => lines.Enqueue((level, text));

    public void Clear() => lines.Clear();

    /// <summary>
    /// Lists the errors in the failure message, so a failed test shows their text.
    /// </summary>
    public void AssertNoErrors() => Assert.True(!Errors.Any(), "Errors in the log:\n" + string.Join('\n', Errors));

    private IEnumerable<string> At(LogLevel level) => lines.Where(line => line.Level == level).Select(line => line.Text);
}
