using System.Diagnostics;

namespace Quor.Journeys;

/// <summary>The built program as a user or a host starts it.</summary>
public static class AppProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static string Program => Checkout.Path("artifacts/bin/Quor.App/release/plov-studio");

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
