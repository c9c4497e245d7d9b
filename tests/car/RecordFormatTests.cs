/*
 * Pins down the exact JSON of a car slot and of a wrap, and how leniently such text is read back.
 * The writing tests compare whole strings, so a renamed, reordered or added field fails them.
 * Expected texts are wrapped for reading and joined by removing the line breaks, so any other
 * space in them counts.
 */
using Quor.Car;

namespace Quor.Tests.Car;

/// <summary>The text of a design record, which the backend, the host and older versions of the app read too.</summary>
public sealed class RecordFormatTests
{
    [Fact]
    public void ARecordIsWrittenWithItsKeysInOrderNullsForWhatIsAbsentAndAPointInEveryFloat()
    {
        // The secondary colours are left unset and must appear as three zeros. A rim's own fields
        // are written before those it shares with other parts.
        var rims = new RimsCustomPart
        {
            primaryPaint = [1, 0.5f, 0],
            primaryMaterial = [0.3125f, 0.1875f, 0.125f],
            rimSize = 2,
            dataId = "7",
            guid = "rims-front",
            type = "Rims",
            itemLocator = "Front",
        };
        // The largest 32-bit unsigned value, kept as text in this record, whereas a decal's
        // swatchHash is written as a number.
        var spoiler = new CustomPart { dataId = "4294967295", guid = "wing", type = "Spoiler", itemLocator = "None" };
        // An empty name stays an empty text, while the missing wrap and previews are written as
        // null.
        var slot = new CarSlot { name = "", customization = new CarCustomization { guid = "car", dataId = "1001", customParts = [rims, spoiler] } };

        Assert.Equal(
            """
            {"name":"","customization":{"dataId":"1001","guid":"car","type":"RaceVehicle",
            "customParts":[{"primaryPaint":[1.0,0.5,0.0],"primaryMaterial":[0.3125,0.1875,0.125],"secondaryPaint":[0.0,
            0.0,0.0],"secondaryMaterial":[0.0,0.0,0.0],"rimSize":2.0,"dataId":"7","guid":"rims-front","type":"Rims",
            "itemLocator":"Front"},{"dataId":"4294967295","guid":"wing","type":"Spoiler","itemLocator":"None"}],
            "licensePlateText":"PLOV","windowTint":0.9,"rideHeight":1.0,"camberFront":0.0,"camberRear":0.0,
            "carPaint":[0.0,0.0,0.0],"material":[0.0,0.0,0.0],"useBasePaintAndMaterial":false},"wrap":null,
            "previews":null}
            """.ReplaceLineEndings(""),
            Json.Compact(slot));
    }

    [Fact]
    public void AWrapKeepsItsDecalsInTheirStoredFormAndLeavesTheRunTimeFieldsOut()
    {
        // isSelected, uniqueId and meta are given values so that their absence from the text
        // proves they are skipped, not merely at their defaults; isLoaded below serves the same
        // end.
        var decal = new DecalData { swatchHash = uint.MaxValue, isSelected = true, uniqueId = "x", meta = new DecalMeta() };
        var wrap = new CarWrap
        {
            versionNumber = CarWrap.CurrentVersion,
            useBasePaintAndMaterial = true,
            basePaint = new Color32(255, 128, 0),
            baseMaterial = new MaterialIndices(5, 3, 2),
            swatchPacks = [new SwatchPack { guid = "pack" }],
            groups = [new Group { liveryAttachPointPart = 1, decalCount = 1, decals = [decal] }],
            isLoaded = true,
        };

        var text = Json.Compact(wrap);
        // versionNumber comes from CarWrap.CurrentVersion, so raising that constant means changing
        // the 276 here.
        Assert.Equal(
            """
            {"cordaventDataId":0,"versionNumber":276,"useBasePaintAndMaterial":true,"basePaint":{"r":255,"g":128,"b":0,
            "a":255},"baseMaterial":{"materialIndex":5,"paintEffectIndex":3,"clearcoatIndex":2},"windowTint":0.0,
            "swatchPacks":[{"swatchpackId":0,"compartmentNameHash":1261697289,"guid":"pack"}],
            "groups":[{"liveryAttachPointPart":1,"decalCount":1,"decals":[{"swatchpackId":0,"swatchHash":4294967295,
            "offsetX":0.0,"offsetY":0.0,"scaleX":1.0,"scaleY":1.0,"rotation":0.0,"metalness":0.0,"roughness":0.0,
            "tintColor":{"r":255,"g":255,"b":255,"a":255},"isProjected":false,"isMirrored":false,"isMirrorFlipX":false,
            "isMirrorFlipY":false,"decalText":""}]}]}
            """.ReplaceLineEndings(""),
            text);
        // Packing must give back the text character for character, not just equivalent JSON.
        Assert.Equal(text, CarWrap.Unpack(CarWrap.Pack(text)));
        Assert.StartsWith("data:application/zlib;base64,", CarWrap.Pack(text));
    }

    [Fact]
    public void ARecordIsReadWhateverTheCaseOfItsKeysButOnlyAnExactRimsTypeMakesARim()
    {
        // The keys vary in case and "unknown" matches no field, yet reading goes on. The type's
        // value is compared exactly, so "rims" and a missing type give plain parts.
        var slot = Json.Parse<CarSlot>("""
            {"Name": "Mine", "CUSTOMIZATION": {"RideHeight": 0.25, "customParts": [
                {"type": "Rims", "guid": "a", "rimSize": 3, "primaryPaint": [0.5, 0.25, 0]},
                {"type": "rims", "guid": "b"},
                {"guid": "c"}], "unknown": 1}}
            """);

        Assert.Equal(("Mine", 0.25f), (slot.name, slot.customization!.rideHeight));
        var parts = slot.customization.customParts;
        var rim = Assert.IsType<RimsCustomPart>(parts[0]);
        Assert.Equal(3f, rim.rimSize);
        Assert.Equal([0.5f, 0.25f, 0], rim.primaryPaint);
        // IsType accepts the exact class and no subclass, so a RimsCustomPart would fail here.
        Assert.All(parts.Skip(1), part => Assert.IsType<CustomPart>(part));
        Assert.Equal(["a", "b", "c"], parts.Select(part => part.guid));
        // An explicit null is read as an empty list, so code that walks the parts needs no null
        // check.
        Assert.Empty(Json.Parse<CarCustomization>("""{"customParts": null}""").customParts);
    }
}
