/*
 * Decides which content jobs are due, runs them and records the result. Run compares each job's
 * stamp with a fresh hash of its sources, lets the ordinary jobs run in parallel and then takes
 * the RunsLast jobs in turn. Generate removes the old stamp and outputs first and writes the new
 * stamp last, so a stamp exists only for a job that finished.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Quor.Content;

/// <summary>
/// Runs the jobs whose content is missing or stale. Each job leaves a stamp: the hash of its sources, then the files it wrote.
/// </summary>
public sealed class Generator(string sourceFolder, string contentFolder, TextWriter progress)
{
    private const string OwnSources = "content/Pipeline";

    private readonly FileStore files = new(contentFolder, sourceFolder);

    public void Run(IEnumerable<ContentJob> jobs, bool force)
    {
        // ToList settles the choice before anything runs; a lazy query would check freshness again
        // while stamps are being deleted and written.
        var due = jobs.Where(job => force || !IsFresh(job)).ToList();
        if (due.Count == 0)
        {
            return;
        }

        progress.WriteLine($"Generating content: {string.Join(", ", due.Select(job => job.Name))}");
        var (watch, finished) = (Stopwatch.StartNew(), 0);
        Parallel.ForEach(due.Where(job => !job.RunsLast), RunAndReport);
        due.FindAll(job => job.RunsLast).ForEach(RunAndReport);

        void RunAndReport(ContentJob job)
        {
            Generate(job);
            progress.WriteLine($"  [{Interlocked.Increment(ref finished)}/{due.Count}] {job.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
        }
    }

    public string HashOfSources(ContentJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Order matters to the hash: sources go in as the job lists them, and files within a
        // folder by ordinal path. The relative path is hashed too, so a rename makes the job
        // stale.
        foreach (var path in job.Sources.Append(OwnSources).Select(files.AssetPath).SelectMany(FilesAt))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(sourceFolder, path)));
            hash.AppendData(files.ReadBytes(path));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private static IEnumerable<string> FilesAt(string path) =>
        File.Exists(path) ? [path] : Directory.GetFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>
    /// A missing stamp reads as an empty array, which the pattern rejects. A deleted output also
    /// makes the job stale.
    /// </summary>
    private bool IsFresh(ContentJob job) =>
        ReadStamp(job) is [var hash, .. var outputs] && hash == HashOfSources(job) && outputs.Select(files.DataPath).All(files.Exists);

    private void Generate(ContentJob job)
    {
        // Without a stamp, a run that is cut short counts as never made.
        foreach (var path in ReadStamp(job).Skip(1).Select(files.DataPath).Prepend(StampPath(job)))
        {
            files.Delete(path);
        }

        // Hashed before generating, so a source edited during the run leaves an outdated hash and
        // the job runs again next time.
        var hash = HashOfSources(job);
        var output = new ContentOutput(contentFolder);
        job.Generate(output);
        files.WriteText(StampPath(job), string.Join('\n', output.Written.Prepend(hash)));
    }

    private string[] ReadStamp(ContentJob job) => files.Exists(StampPath(job)) ? files.ReadText(StampPath(job)).Split('\n') : [];

    private string StampPath(ContentJob job) => files.DataPath($"stamps/{job.Name}");
}
