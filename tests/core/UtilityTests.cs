/*
 * Checks data URLs with compressed content, and the halving of a bitmap, against values worked out
 * by hand.
 */
using System.IO.Compression;

namespace Quor.Tests.Core;

public class UtilityTests
{
    [Theory]
    [InlineData("abc", "024D0127")]
    [InlineData("", "00000001")]
    public void A_compressed_data_url_is_a_zlib_stream_that_others_can_read(string text, string checksum)
    {
        var content = new Base64Content { ContentType = "application/zlib", FileContents = System.Text.Encoding.UTF8.GetBytes(text) };
        content.Compress();

        // A zlib stream ends in the Adler-32 of its text. For "abc" the sums are 295 (0127) and
        // 589 (024D); for no text it is 1.
        Assert.Matches($"^5885.+{checksum}$", Convert.ToHexString(content.FileContents));
        Assert.Equal(text, new StreamReader(new ZLibStream(new MemoryStream(content.FileContents), CompressionMode.Decompress)).ReadToEnd());

        var read = Base64Content.Parse(content.ToString().Replace("base64,", "BASE64,"));
        // Spoils the header and the checksum: DeCompress must read the text without relying on
        // either.
        read.FileContents[0] = read.FileContents[^1] = 0xff;
        read.DeCompress();
        Assert.Equal(("application/zlib", text), (read.ContentType, read.ContentToString()));
    }

    [Theory]
    [InlineData("data:image/png")]
    [InlineData("base64,AAAA")]
    [InlineData("data:image/png;base64,***")]
    public void What_is_no_data_url_fails(string text) => Assert.Throws<FormatException>(() => Base64Content.Parse(text));

    [Fact]
    public void Halving_an_image_averages_the_windows_about_each_corner()
    {
        var image = new Bitmap(4, 4);
        for (var i = 0; i < image.Pixels.Length; i++)
        {
            image.Pixels[i] = new Color32((byte)(i % 4 * 40), (byte)(i / 4 * 20), 0);
        }

        var half = TextureResize.Resize(new ImageTexture(image), 0.5f).Image;

        // Columns hold red 0, 40, 80, 120. The second result averages columns 1 and 2 to 60, while
        // the first sees only the edge, 0. Green works alike by rows: (20 + 40) / 2 = 30.
        Assert.Equal([new(0, 0, 0), new(60, 0, 0), new(0, 30, 0), new Color32(60, 30, 0)], half.Pixels);
    }
}
