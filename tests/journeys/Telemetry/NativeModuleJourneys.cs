/*
 * Checks that a tracking library found without its core module is left alone. The test compiles a
 * small C library into a temporary folder, starts the application as a child process whose
 * environment points at that folder, and sends it one page view. Once the process has ended, the
 * absent call log shows that the library went unused, and the tracking file shows that the event
 * was recorded all the same.
 */
using System.Diagnostics;

namespace Quor.Journeys;

public sealed class NativeModuleJourneys : IDisposable
{
    /// <summary>
    /// A tracking module of its own, without the core module that owns the SDK's objects and callback hooks. It refuses
    /// every event with an error reference that only it knows, and notes each call in a file.
    /// </summary>
    private const string TrackingModule = """
        #include <stdint.h>
        #include <stdio.h>
        #include <stdlib.h>

        static void note(const char *what) {
            FILE *file = fopen(getenv("TRACKING_CALLS"), "a");
            if (file) { fprintf(file, "%s\n", what); fclose(file); }
        }
        #define ENTRY(result, name, ...) result MosvelBridge_TrackingService_##name(__VA_ARGS__)
        ENTRY(void *, logEvent, const char *data) { note(data); return (void *)0x7e57; }
        ENTRY(void *, logFTEvent, const char *data) { note(data); return (void *)0x7e57; }
        ENTRY(uint8_t, isEnabled, void) { note("isEnabled"); return 1; }
        ENTRY(void, setEnable, uint8_t on) { note("setEnable"); }
        ENTRY(uint8_t, isPostEnabled, void) { note("isPostEnabled"); return 1; }
        ENTRY(void, setPostEnable, uint8_t on) { note("setPostEnable"); }
        ENTRY(char *, getSessionId, void) { note("getSessionId"); return NULL; }
        ENTRY(char *, getGameSessionId, void) { note("getGameSessionId"); return NULL; }
        ENTRY(void, setContextAttribute, const char *attribute) { note("setContextAttribute"); }
        ENTRY(void, setPlayerId, const char *key, const char *value) { note("setPlayerId"); }
        ENTRY(void, setNativeCallback, void *handler, intptr_t id) { note("setNativeCallback"); }
        """;

    private readonly TempFolder folder = new();

    [Fact]
    public void A_tracking_module_alone_is_not_used_the_stand_in_serves_all_four_and_stderr_says_so()
    {
        var modules = Directory.CreateDirectory(folder["modules"]).FullName;
        // The lib prefix and .so suffix turn the module's name, as the notice below gives it, into
        // a file name that the Linux loader finds.
        Compile(TrackingModule, Path.Join(modules, "libMosvelCInterfaceTracking2.so"));
        var calls = folder["calls.txt"];
        var data = folder["data"];

        // The child gets the variables at its start, because the dynamic loader reads
        // LD_LIBRARY_PATH only then.
        using (var app = AppProcess.Start(
            new Dictionary<string, string?> { ["LD_LIBRARY_PATH"] = modules, ["TRACKING_CALLS"] = calls },
            "--host", "stdio", "--step", "--headless", "--data", data))
        {
            app.Send(HostInbox.Envelope("PAGE_VIEW", "news"), "wait 2");
            app.Quit();
            // Single also fails on a second matching line, so the notice has to come exactly once.
            var notice = Assert.Single(app.Errors.Split('\n'), line => line.Contains("native SDK", StringComparison.Ordinal));
            Assert.Contains("MosvelCInterfaceTracking2 found", notice);
        }

        // note() opens this file for appending, which creates it, so a single call into the
        // library would leave it behind.
        Assert.False(File.Exists(calls));
        var tracked = File.ReadAllLines(Path.Join(data, "sdk/tracking.jsonl"));
        Assert.Contains(tracked, line => line.Contains("\"page_view\"", StringComparison.Ordinal));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Builds a shared library with the cc found on the path. The source comes through standard
    /// input, where no file extension tells the language, hence "-x c".
    /// </summary>
    private static void Compile(string source, string library)
    {
        using var compiler = Process.Start(new ProcessStartInfo("cc", ["-shared", "-fPIC", "-x", "c", "-", "-o", library])
        {
            RedirectStandardInput = true,
        })!;
        compiler.StandardInput.WriteLine(source);
        // The compiler reads to the end of its input; without this Close, WaitForExit would not
        // return.
        compiler.StandardInput.Close();
        compiler.WaitForExit();
        Assert.Equal(0, compiler.ExitCode);
    }
}
