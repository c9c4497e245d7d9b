/*
 * Checks how the AR view fits the car and its light into the real room. One test feeds a light
 * estimate by hand and watches the scene's lighting. The others build a car template from bare
 * parts, spawn it through the plane placement, and read back the box and the reported scale. A
 * frame must run after the set-up and after each change of scale before the result is read.
 */
using Quor.Presentation;

namespace Quor.Tests.Presentation;

public sealed class ArTests : EngineTest
{
    [Fact]
    public void TheAmbienceFollowsTheEstimatedLightAndIsPutBackAfterwards()
    {
        // Distinctive values, set before the estimation is switched on, so that the end of the
        // test can tell them from defaults.
        var lighting = Engine.Scene.Lighting;
        (lighting.AmbientIntensity, lighting.AmbientColor, lighting.ReflectionIntensity) = (0.7f, Color.FromHex(0x336699), 0.9f);
        var session = Root.Add(new ArSession());
        // Created inactive so that the light and its estimation are both in place when they are
        // enabled.
        var light = Root.CreateChild("Light", active: false);
        light.Add(new Light());
        var estimation = light.Add(new LightEstimation { Session = session });
        light.SetActive(true);

        // Calls the handler directly, as no device delivers frames here. The estimate's last value
        // is null, and the ambient colour then becomes a grey of the brightness, 0.6.
        estimation.FrameChanged(new ArLightEstimate(0.6f, 5000, null));
        RunFrames();

        Assert.Equal((0.6f, 0.8f, new Color(0.6f, 0.6f, 0.6f)), (lighting.AmbientIntensity, lighting.ReflectionIntensity, lighting.AmbientColor));
        Assert.Equal(5000, light.Get<Light>()!.ColorTemperature);
        // Disabling restores the lighting at once, with no frame in between.
        light.SetActive(false);
        Assert.Equal((0.7f, Color.FromHex(0x336699), 0.9f), (lighting.AmbientIntensity, lighting.AmbientColor, lighting.ReflectionIntensity));
    }

    [Fact]
    public void TheCarsBoxLeavesOutItsLightsAndShadowButAlwaysHoldsTheFirstMesh()
    {
        var placement = Placement(out var template);
        // Must stay the first part: it is a shadow, yet the first mesh counts whatever its name,
        // which pulls the box's minimum down to -900.
        Part(template, "ShadowPlane", new Vector3(-900), new Vector3(-800));
        Part(template, "Body", new Vector3(-200, 0, -450), new Vector3(200, 140, 450));
        // Reaches beyond the body to 300, 300, 700. Were it counted, the expected maximum would
        // differ.
        Part(template, "HeadLight_L", new Vector3(0, 0, 0), new Vector3(300, 300, 700));
        Part(template, "Wheel", new Vector3(-210, 0, 200), new Vector3(-150, 60, 300));
        RunFrames();

        placement.SpawnObject(new Vector3(1, 0, 2), Quaternion.Identity);

        var box = placement.boxCollider!;
        var expected = new Bounds(new Vector3(-900), new Vector3(200, 140, 450));
        // The parts are scaled by 0.01 and the box is cut to nine tenths of that: a width of 1100
        // becomes 9.9. The centre is not cut, so its x of -350 becomes -3.5.
        Assert.Equal(expected.Size * 0.009f, box.Size);
        Assert.Equal(expected.Center * 0.01f, box.Center);
        Assert.Equal((0.2f, 20), (placement.SpawnedObject!.Transform.LocalScale.X, placement.intScale));
    }

    /// <summary>
    /// The scale is cut off rather than rounded: 0.129 is reported as 12.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 20)]
    [InlineData(1, 100)]
    [InlineData(0.05f, 5)]
    [InlineData(0.129f, 12)]
    public void TheScaleIsReportedInWholeHundredths(float scale, int reported)
    {
        var placement = Placement(out var template);
        Part(template, "Body", new Vector3(-200, 0, -450), new Vector3(200, 140, 450));
        var scales = new List<int>();
        placement.OnARScaleEvent.Bind(scales.Add);
        RunFrames();
        placement.SpawnObject(Vector3.Zero, Quaternion.Identity);
        RunFrames();

        placement.SpawnedObject!.Transform.LocalScale = new Vector3(scale);
        RunFrames();

        // Spawning reports the initial 20. Setting the same scale again reports nothing more.
        Assert.Equal(scale == 0.2f ? [20] : [20, reported], scales);
    }

    private static void Part(SceneObject template, string name, Vector3 min, Vector3 max)
    {
        var node = template.CreateChild(name);
        node.Transform.LocalScale = new Vector3(0.01f);
        // Two opposite corners and no triangles are enough, since only the mesh's extent matters.
        node.Add(new MeshRenderer { Mesh = new Mesh { Positions = [min, max], Indices = [] } });
    }

    private PlaceOnPlane Placement(out SceneObject template)
    {
        // Must come first, because the placement below reads the main camera back as its AR
        // camera.
        Engine.Scene.MainCamera = Root.CreateChild("Eye").Add(new Camera());
        template = Root.CreateChild("Car");
        var tracking = Root.CreateChild("Tracking");
        tracking.Add(new ArTrackingRoot());
        tracking.Add(new ArPlaneManager());
        return tracking.Add(new PlaceOnPlane
        {
            SpawnObjectTemplate = template,
            ARCamera = Engine.Scene.MainCamera,
            searchUI = Root.CreateChild("Search", active: false),
            placeUI = Root.CreateChild("Place", active: false),
            scaleRotateUI = Root.CreateChild("Scale", active: false),
        });
    }
}
