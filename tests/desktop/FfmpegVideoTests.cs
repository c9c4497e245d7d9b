/*
 * Records short clips with FfmpegVideo into a temporary folder and judges the files by ffprobe, by
 * reading a frame back or by listing the folder. Most tests go through Record, which starts a
 * recording, lets a callback commit frames and disposes the encoder before it looks at the
 * outcome. Commit rents a frame, fills it with one colour and hands it over with its time in
 * seconds. xUnit builds a new instance for each test, so no test sees another's files.
 */
using System.Diagnostics;
using Quor.Desktop;

namespace Quor.Tests.Desktop;

public sealed class FfmpegVideoTests : IDisposable
{
    /// <summary>
    /// The three channels lie far apart, so a mix-up shows: with red and blue swapped the
    /// differences would add up to 410, against the 9 that the colour test allows.
    /// </summary>
    private static readonly Color32 Orange = new(235, 120, 30, 255);
    private static readonly VideoSettings Small = new(160, 90, 30, 1_000_000, 1);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void FramesArePlacedByTheirTimeSoTheVideoLastsAsLongAsTheRecording()
    {
        // A slow machine: three frames in two seconds.
        var path = Record(new FfmpegVideo(folder.Path), encoder =>
        {
            // At 30 frames a second, 0.5 s is frame 15 and 0.51 s is frame 15.3, so two of the
            // four commits fall within the same frame's time. The file must still hold 2 × 30 = 60
            // frames: gaps are filled and crowded commits add nothing.
            Commit(encoder, Orange, 0);
            Commit(encoder, new Color32(20, 60, 200, 255), 0.5);
            Commit(encoder, new Color32(20, 60, 200, 255), 0.51);
            Commit(encoder, Orange, 1.9);
            // The last commit, at 1.9 s, is frame 57, so the 60 frames asked for below depend on
            // the end given here.
            encoder.EndAt(2);
        });

        var probe = Probe(path!, "stream=codec_name,width,height,avg_frame_rate,nb_frames,pix_fmt:format=duration");
        Assert.Equal(("h264", "160", "90", "30/1", "60", "yuv420p"),
            (probe["codec_name"], probe["width"], probe["height"], probe["avg_frame_rate"], probe["nb_frames"], probe["pix_fmt"]));
        // The last argument rounds both durations to one decimal place before they are compared.
        Assert.Equal(2, double.Parse(probe["duration"]), 1);
    }

    [Fact]
    public void AFrameReadBackHasTheColoursThatWereRecorded()
    {
        var video = new FfmpegVideo(folder.Path);
        var path = Record(video, encoder =>
        {
            Commit(encoder, Orange, 0);
            encoder.EndAt(0.5);
        });

        // Record has already disposed the encoder, so the file is complete when this frame is read
        // from its start.
        var frame = video.ReadFrame(path!, 0)!;
        var middle = frame[frame.Width / 2, frame.Height / 2];
        Assert.Equal((160, 90), (frame.Width, frame.Height));
        // Compression and the conversion to yuv420p shift colours a little, so the three channel
        // differences together may reach 9.
        Assert.InRange(Math.Abs(middle.R - Orange.R) + Math.Abs(middle.G - Orange.G) + Math.Abs(middle.B - Orange.B), 0, 9);
    }

    [Fact]
    public void OnlyAFewFramesWaitForTheEncoderAtOnce()
    {
        using var encoder = new FfmpegVideo(folder.Path).StartRecording(Small, _ => { });
        // RentFrame does not wait here and gives null once no frame is left. The sequence is lazy,
        // so renting stops at the first null and the list holds only real frames, 20 at most.
        var rented = Enumerable.Range(0, 20).Select(_ => encoder.RentFrame()).TakeWhile(frame => frame != null).ToList();

        Assert.InRange(rented.Count, 2, 12);
        // With all frames out, one given back must be enough for the next rent to succeed.
        encoder.Return(rented[0]!);
        Assert.NotNull(encoder.RentFrame());
    }

    /// <summary>
    /// The first program cannot be started at all; the second starts and exits at once with an
    /// error code.
    /// </summary>
    [Theory]
    [InlineData("no-such-video-tool")]
    [InlineData("false")]
    public void AMissingOrDyingEncoderFailsOnceAndLeavesNoFile(string program)
    {
        var outcomes = new List<VideoOutcome>();
        using (var encoder = new FfmpegVideo(folder.Path, encoder: program).StartRecording(Small, outcomes.Add))
        {
            // The loop ends early if RentFrame gives null, as the encoder may stop lending frames
            // once it has failed.
            for (var frame = 0; frame < 10 && encoder.RentFrame() is { } pixels; frame++)
            {
                encoder.Commit(pixels, frame / 30.0);
                // The pauses give the program time to die while frames are still being committed,
                // so that later commits meet a dead process and must not report a second failure.
                Thread.Sleep(10);
            }
        }

        // Read after the using block, so a failure reported only on disposal counts too, and a
        // second report would break the single outcome.
        var outcome = Assert.Single(outcomes);
        Assert.False(outcome.Succeeded);
        Assert.Contains(program, outcome.Failure);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// A run killed while recording leaves files in the folder: the finished ones are handed on with what they showed, the broken
    /// ones go. A subject that no file name could hold as it stands is kept all the same; one named before subjects were kept has none.
    /// </summary>
    [Fact]
    public void AnEarlierRunsRecordingsAreTakenWithTheirSubjectWhenFinishedAndDeletedWhenBroken()
    {
        var video = new FfmpegVideo(folder.Path);
        const string subject = "../Coupé 7/x-1";
        var finished = Record(video, encoder =>
        {
            Commit(encoder, Orange, 0);
            encoder.EndAt(0.5);
        }, Small with { Subject = subject });
        var namedBefore = Path.Join(folder.Path, $"recording-{Guid.NewGuid():N}.mp4");
        // The same finished video under a name that carries only an identifier, so it must come
        // back with an empty subject.
        File.Copy(finished!, namedBefore);
        var (broken, stillWritten) = (Path.Join(folder.Path, "recording-broken.mp4"), Path.Join(folder.Path, "recording-busy.mp4"));
        File.WriteAllBytes(broken, new byte[4096]);
        // Both unreadable files hold the same 4096 bytes and differ only in age: this one was last
        // written a minute ago and goes, the other was written just now and stays.
        File.SetLastWriteTimeUtc(broken, DateTime.UtcNow.AddMinutes(-1));
        File.WriteAllBytes(stillWritten, new byte[4096]);

        // False sorts before true, so the recording with a subject comes first whatever order the
        // folder is listed in.
        Assert.Equal([new(finished!, subject), new(namedBefore, "")], video.TakeEarlierRecordings().OrderBy(taken => taken.Subject.Length == 0));
        // The subject begins with "../", which must not lead the file out of the folder.
        Assert.Equal(folder.Path, Path.GetDirectoryName(finished));
        Assert.False(File.Exists(broken));
        Assert.True(File.Exists(stillWritten), "a file that a killed run's encoder may still be finishing was deleted");
    }

    private static void Commit(IVideoEncoder encoder, Color32 color, double seconds)
    {
        // Waiting for room means that a burst of commits is not cut short by a full queue.
        var frame = encoder.RentFrame(waitForRoom: true)!;
        Array.Fill(frame.Pixels, color);
        encoder.Commit(frame, seconds);
    }

    private static string? Record(FfmpegVideo video, Action<IVideoEncoder> frames, VideoSettings? settings = null)
    {
        VideoOutcome? outcome = null;
        using (var encoder = video.StartRecording(settings ?? Small, finished => outcome = finished))
        {
            frames(encoder);
        }

        // With no outcome reported the condition is null, which fails the assertion just as a
        // failed recording does; the encoder's own words become the message.
        Assert.True(outcome?.Succeeded, outcome?.Failure);
        return outcome!.Path;
    }

    private static Dictionary<string, string> Probe(string path, string entries)
    {
        var start = new ProcessStartInfo("ffprobe") { RedirectStandardOutput = true };
        foreach (var argument in (string[])["-v", "error", "-select_streams", "v:0", "-count_frames", "-show_entries", entries, "-of", "default=noprint_wrappers=1", path])
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // Output is read to its end before the wait: a child blocked on a full pipe would never
        // exit.
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        // Each line reads key=value. Splitting into two parts at most keeps any further equals
        // sign inside the value.
        return lines.Select(line => line.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
    }
}
