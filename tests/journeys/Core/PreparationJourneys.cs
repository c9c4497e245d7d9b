namespace Quor.Journeys;

/// <summary>What a stranger sees when the scripts install the system packages on a new machine.</summary>
public sealed class PreparationJourneys : IDisposable
{
    private readonly TempFolder folder = new();

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void The_package_managers_progress_goes_to_a_log_and_each_step_says_one_line(int installStatus)
    {
        // A package manager that talks as much as the real one does on a bare machine, and fails the install if told to.
        Directory.CreateDirectory(folder["bin"]);
        Shim("dpkg-query", "exit 1");
        Shim("sudo", "exec \"$@\"");
        Shim("apt-get", $"for n in $(seq 300); do echo \"Get:$n some progress\"; done; [ \"$1\" = update ] || exit {installStatus}");
        const string Script = """chmod +x "$1"/*; PATH="$1:$PATH"; source "$2"; install_packages libfake1 fonts-fake""";

        var (status, _, errors) = AppProcess.Run(["bash", "-c", Script, "bash", folder["bin"], Checkout.Path("scripts/prepare.sh")]);

        var lines = errors.TrimEnd().Split('\n');
        var log = Checkout.Path("artifacts/logs/packages.log");
        Assert.Equal(0, status);
        Assert.DoesNotContain("progress", errors);
        Assert.Contains(log, lines[0]);
        Assert.Equal("Installing system packages: libfake1 fonts-fake", lines[1]);
        Assert.Equal(installStatus == 0 ? 2 : 3, lines.Length);
        Assert.Equal(installStatus != 0, lines[^1].Contains(log));
        Assert.Equal(600, File.ReadLines(log).Count(line => line.Contains("progress")));
    }

    public void Dispose() => folder.Dispose();

    private void Shim(string name, string body) => File.WriteAllText(folder[$"bin/{name}"], $"#!/bin/sh\n{body}\n");
}
