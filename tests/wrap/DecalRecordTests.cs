/*
 * Checks the stored form of a decal and the small calculations on it: copying through JSON,
 * mirroring to another region, default placement and the test for Base64 text. Each test works on
 * plain records, without an engine or a loaded group.
 */
using Newtonsoft.Json.Linq;
using Quor.Car;
using Quor.Wrap;

namespace Quor.Tests.Wrap;

public sealed class DecalRecordTests
{
    private static readonly DecalMeta Scalable = new() { swatchHash = 7, scalingEnable = true, originalWidth = 512, originalHeight = 256 };

    [Fact]
    public void ADecalIsStoredWithItsFifteenKeysAndReadBackWithoutItsRunTimeState()
    {
        var json = JObject.Parse(Json.Compact(new DecalData { swatchHash = uint.MaxValue }));
        // The comparison covers the order of the keys as well as their names, so moving a property
        // in the class fails here.
        Assert.Equal(
            "swatchpackId swatchHash offsetX offsetY scaleX scaleY rotation metalness roughness tintColor isProjected isMirrored isMirrorFlipX isMirrorFlipY decalText",
            string.Join(' ', json.Properties().Select(property => property.Name)));
        // The largest uint shows that the hash is written unsigned and not as -1.
        Assert.Equal("4294967295", json["swatchHash"]!.ToString());
        Assert.Equal("""{"r":255,"g":255,"b":255,"a":255}""", Json.Compact(json["tintColor"]));

        var loaded = new DecalData { meta = Scalable, isLoaded = true, isSelected = true, uniqueId = "a", selectWhenCreated = true, offsetX = 0.5f };
        var copy = WrapEditorUtils.CloneJson(loaded);
        Assert.Equal((0.5f, null, false, false, null, false), (copy.offsetX, copy.meta, copy.isLoaded, copy.isSelected, copy.uniqueId, copy.selectWhenCreated));
        // Keys match regardless of case, and unknown ones are ignored.
        Assert.Equal(0.25f, Json.Parse<DecalData>("""{"OFFSETX":0.25,"unknown":1}""").offsetX);
        Assert.Null(WrapEditorUtils.CloneJson<DecalData>(null));
    }

    /// <summary>
    /// The X scale changes sign if the design is not scalable or the region asks for it; only a
    /// scalable design without that request keeps 0.3.
    /// </summary>
    [Theory]
    [InlineData(true, false, -0.2f, 0.3f)]
    [InlineData(false, false, -0.2f, -0.3f)]
    [InlineData(true, true, -0.2f, -0.3f)]
    public void AMirrorCopyChangesWhatTheTargetRegionAsks(bool scalable, bool invertXScale, float offsetX, float scaleX)
    {
        var source = new DecalData { offsetX = 0.2f, offsetY = 0.1f, scaleX = 0.3f, scaleY = 0.4f, rotation = 0.1f, meta = new DecalMeta { scalingEnable = scalable } };
        var copy = new Mirroring { invertXOffset = true, invertXScale = invertXScale }.CopyOf(source);

        Assert.Equal((offsetX, 0.1f, scaleX, 0.4f, 0.1f), (copy.offsetX, copy.offsetY, copy.scaleX, copy.scaleY, copy.rotation));
        Assert.NotSame(source.meta, copy.meta);
        Assert.Equal(-0.4f, new Mirroring { invertYScale = true }.CopyOf(source).scaleY);
    }

    [Fact]
    public void ANewDecalMeasuresAsManyUnitsAsItsDesignHasPixels()
    {
        var decal = new DecalData { meta = Scalable };
        new AttachPoint { defaultOffset = new Vector2(0.5f, -0.1f), defaultRotation = 90 }.PlaceByDefault(decal);

        // Scales are fractions of 2048 units: 512 / 2048 = 0.25 and 256 / 2048 = 0.125. The
        // default rotation of 90 degrees is stored as a quarter turn.
        Assert.Equal((0.5f, -0.1f, 0.25f, 0.125f, 0.25f), (decal.offsetX, decal.offsetY, decal.scaleX, decal.scaleY, decal.rotation));
    }

    /// <summary>
    /// Surrounding spaces are tolerated. "QUJ" fails because its length is not a multiple of four,
    /// and "QU*D" because the asterisk is outside the alphabet.
    /// </summary>
    [Theory]
    [InlineData("QUJD", true)]
    [InlineData("  QUI= ", true)]
    [InlineData("QUJ", false)]
    [InlineData("QU*D", false)]
    public void Base64TextIsRecognised(string text, bool isBase64) => Assert.Equal(isBase64, WrapEditorUtils.IsBase64String(text));
}
