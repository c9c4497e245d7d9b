/*
 * Runs one Generator over a temporary folder through a chain of changes and counts how often its
 * job really generates. The counter also names the job's output, so each assertion builds on the
 * runs before it and their order matters.
 */
using Quor.Content;

namespace Quor.Tests.Content;

public class GeneratorTests
{
    [Fact]
    public void A_job_runs_again_only_when_a_source_changed_or_an_output_is_gone()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["src/content/Pipeline"]);
        File.WriteAllText(folder["src/table"], "1");
        var job = new CountingJob();
        var generator = new Generator(folder["src"], folder["out"], TextWriter.Null);

        Assert.Equal(1, RunsAfter(() => { }));
        Assert.Equal(1, RunsAfter(() => File.WriteAllText(folder["src/other"], "unrelated")));
        Assert.Equal(2, RunsAfter(() => File.WriteAllText(folder["src/table"], "2")));
        // The second run wrote app/2. Deleting it leaves the sources untouched, so the lost output
        // alone causes the third run.
        Assert.Equal(3, RunsAfter(() => File.Delete(folder["out/app/2"])));
        // The test never deletes app/1 itself, so its absence shows that earlier outputs are
        // cleared.
        Assert.Equal([folder["out/app/3"]], Directory.GetFiles(folder["out/app"]));

        int RunsAfter(Action change)
        {
            change();
            generator.Run([job], force: false);
            return job.Runs;
        }
    }

    private sealed class CountingJob : ContentJob
    {
        public int Runs { get; private set; }

        public override string Name => "counting";

        public override string[] Sources => ["table"];

        public override void Generate(ContentOutput output) => output.Write($"app/{++Runs}", []);
    }
}
