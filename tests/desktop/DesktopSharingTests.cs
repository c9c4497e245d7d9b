/*
 * Copies a photo into an album that already holds two partial files and checks which of them
 * survive.
 */
using Quor.Desktop;

namespace Quor.Tests.Desktop;

public sealed class DesktopSharingTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_copy_into_the_album_clears_what_a_copy_cut_short_by_a_kill_left_and_keeps_one_under_way()
    {
        var album = Directory.CreateDirectory(folder["albums/Garage"]).FullName;
        var killed = Path.Join(album, "_a.mp4.part");
        var underWay = Path.Join(album, "_b.jpg.part");
        File.WriteAllText(killed, "half a video");
        // Age alone separates the two: a partial file last written five minutes ago counts as
        // abandoned, one written just now as still being copied.
        File.SetLastWriteTimeUtc(killed, DateTime.UtcNow.AddMinutes(-5));
        File.WriteAllText(underWay, "another process copies this now");
        var photo = folder["photo.jpg"];
        File.WriteAllText(photo, "photo");

        new DesktopSharing(folder["albums"], opener: null).CopyToAlbum(photo, "Garage");

        // Ordinal order puts the underscore before lower-case letters on any system.
        Assert.Equal(["_b.jpg.part", "photo.jpg"], Directory.GetFiles(album).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
