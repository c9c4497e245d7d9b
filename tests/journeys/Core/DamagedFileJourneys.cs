using System.Text.RegularExpressions;
using Quor.Car;

namespace Quor.Journeys;

/// <summary>Each file that the device keeps, cut short or overwritten, at the next start.</summary>
public sealed class DamagedFileJourneys : IDisposable
{
    private static readonly CatalogueCar Car = CarCatalogue.R6;

    private readonly TempFolder visited = new();
    private readonly TempFolder damaged = new();

    public void Dispose()
    {
        visited.Dispose();
        damaged.Dispose();
    }

    [Fact]
    public void Any_one_stored_file_cut_short_or_junk_is_named_in_the_log_and_nothing_else_is_lost()
    {
        using (var app = Start(visited.Path))
        {
            app.Send("DEBUG_SET_WEEK", 10).SignIn().ShowFavorites(Car).OpenInWorkshop(Car, "PAINT").Paint(0.3f).Save();
            app.Send("ADD_COLOR_SWATCH", new { type = "carpaint" }).Wait(0.5);
            app.EnterWrap().AddDecal("Arrow").ConfirmDecals().Save().LeaveWrap();
            app.Navigate("STUDIO", "SNAPSHOT").Wait(2).Send("TAKE_SNAPSHOT").Until(() => app.Heard.All("RECORDED_ASSETS_UPDATED").LastOrDefault()?["list"]?.Any() == true);
            app.Navigate("SHOWROOM").Wait(2);
        }

        // What a start on the undamaged folder leaves, against which every damaged start is measured.
        var expected = AfterStart(visited.Path, out _);
        var faults = new List<string>();
        foreach (var file in Stored(visited.Path).Keys.Where(file => !file.StartsWith("server/", StringComparison.Ordinal)))
        {
            foreach (var (damage, spoil) in Damages)
            {
                CopyFolder(visited.Path, damaged.Path);
                var path = Path.Join(damaged.Path, file);
                File.WriteAllBytes(path, spoil(File.ReadAllBytes(path)));
                var found = AfterStart(damaged.Path, out var log);
                if (IsReadAtStart(file) && !log.Any(line => line.Contains(Path.GetFileName(file))))
                {
                    faults.Add($"{file} {damage}: the log does not name it");
                }

                faults.AddRange(expected.Where(entry => entry.Key != file && !(found.TryGetValue(entry.Key, out var bytes) && bytes.SequenceEqual(entry.Value)))
                    .Select(entry => $"{file} {damage}: {entry.Key} is lost or changed"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static readonly (string Name, Func<byte[], byte[]> Spoil)[] Damages =
    [
        ("cut short", bytes => bytes[..(bytes.Length / 2)]),
        ("junk", bytes => [.. Enumerable.Range(0, Math.Max(bytes.Length, 64)).Select(index => (byte)(index * 7919 >> 3))]),
    ];

    /// <summary>
    /// The pictures are the host's to show, the tracking log is only ever added to, the awards come anew with every sign-in,
    /// and a bundle is read when its car is loaded: only the showroom's car is.
    /// </summary>
    private static bool IsReadAtStart(string file) =>
        !(file.EndsWith(".jpg", StringComparison.Ordinal) || file.EndsWith(".jsonl", StringComparison.Ordinal)
            || file == "AwardedItems.json" || (file.EndsWith(".assetbundle", StringComparison.Ordinal) && !file.Contains(Car.Id)));

    private static Journey Start(string folder) => new(options => options with { DataFolder = folder });

    /// <summary>Starts on the folder, waits until the showroom has its car and the host its reports, and quits.</summary>
    private static Dictionary<string, byte[]> AfterStart(string folder, out List<string> log)
    {
        using (var app = Start(folder))
        {
            app.Wait(4).Send("REQUEST_STATE_UPDATE").Wait(1);
            Assert.NotEmpty(app.Heard.All("FAVORITES_UPDATED"));
            log = [.. app.Log.Errors, .. app.Log.Warnings];
        }

        return Stored(folder);
    }

    /// <summary>The device's files, and the backend's store beside them, which a damaged file must not reach either.</summary>
    private static Dictionary<string, byte[]> Stored(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path))
        .Where(relative => !relative.Contains(".unreadable-"))
        .ToDictionary(relative => relative, relative => Comparable(relative, File.ReadAllBytes(Path.Join(folder, relative))));

    /// <summary>The embedded backend listens on another port at each start, and the settings keep its address.</summary>
    private static byte[] Comparable(string relative, byte[] bytes) => relative == "AppSettings.json"
        ? System.Text.Encoding.UTF8.GetBytes(Regex.Replace(System.Text.Encoding.UTF8.GetString(bytes), @"127\.0\.0\.1:\d+", "127.0.0.1"))
        : bytes;

    private static void CopyFolder(string from, string to)
    {
        Directory.Delete(to, recursive: true);
        foreach (var path in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
    }
}
