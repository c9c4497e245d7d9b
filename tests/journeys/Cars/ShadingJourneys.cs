using Quor.Car;

namespace Quor.Journeys;

/// <summary>The car's shaders take their light from the scene, as a light estimate or a fading room needs.</summary>
public sealed class ShadingJourneys
{
    [Fact]
    public void TheSceneLightAmbienceAndFogActOnTheCar()
    {
        using var journey = new Journey();
        journey.OpenInWorkshop(CarCatalogue.Sturm).Wait(1);
        var lighting = journey.Engine.Scene.Lighting;
        var key = journey.Scene.Stage.KeyLight;
        var door = journey.Engine.Scene.MainCamera!.WorldToScreen(new Vector3(-0.9f, 0.6f, 0));

        // A dark blue door: what it mirrors and the soft light it gathers both count.
        var full = BodyAt(journey, door);

        key.Intensity = 0.2f;
        var withoutReflections = BodyAt(journey, door);
        key.Intensity = 1;
        lighting.AmbientIntensity = 0.2f;
        var withoutAmbience = BodyAt(journey, door);
        lighting.AmbientIntensity = 1;
        (lighting.Fog.IsEnabled, lighting.Fog.Start, lighting.Fog.End, lighting.Fog.Color) = (true, 0, 1, new Color(0, 1, 0));
        var inFog = BodyAt(journey, door);

        Assert.InRange(withoutReflections.Length(), 0, 0.9f * full.Length());
        Assert.InRange(withoutAmbience.Length(), 0, 0.9f * full.Length());
        Assert.InRange(Vector3.Distance(inFog, new Vector3(0, 1, 0)), 0, 0.05f);
        journey.Log.AssertNoErrors();
    }

    /// <summary>The mean colour of a patch of the door, after the view has been drawn again.</summary>
    private static Vector3 BodyAt(Journey journey, Vector3 screen)
    {
        var picture = journey.Wait(0.1).Screenshot();
        var sum = Vector3.Zero;
        for (var dy = -4; dy <= 4; dy++)
        {
            for (var dx = -4; dx <= 4; dx++)
            {
                var colour = picture[(int)screen.X + dx, (int)screen.Y + dy].ToColor();
                sum += new Vector3(colour.R, colour.G, colour.B);
            }
        }

        return sum / 81;
    }
}
