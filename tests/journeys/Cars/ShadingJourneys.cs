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

    /// <summary>
    /// Each paint effect changes how the door looks on both tiers, worked out at the vertices on LOW and at the pixels on HIGH,
    /// and the plain paint comes back as it was.
    /// </summary>
    [Fact]
    public void EveryPaintEffectShowsOnEachTier()
    {
        using var journey = new Journey();
        journey.OpenInWorkshop(CarCatalogue.Sturm).Wait(1);
        var door = journey.Engine.Scene.MainCamera!.WorldToScreen(new Vector3(-0.9f, 0.6f, 0));
        foreach (var tier in new[] { "LOW", "HIGH" })
        {
            journey.Send("SET_GRAPHICS_TIER", tier);
            var plain = Painted(0);
            foreach (var effect in new[] { 1, 2, 3 })
            {
                Assert.True(Vector3.Distance(Painted(effect), plain) > 0.03f, $"Effect {effect} does not show on {tier}");
            }

            Assert.InRange(Vector3.Distance(Painted(0), plain), 0, 0.002f);
        }

        journey.Log.AssertNoErrors();

        Vector3 Painted(int effect) => BodyAt(journey.Paint(0.6f, 0.8f, 0.7f, effect: effect), door);
    }

    /// <summary>
    /// From the workshop's own camera, a pearl over a solid red is plainly not the solid, and carbon keeps the chosen colour instead
    /// of going black, on both tiers.
    /// </summary>
    [Fact]
    public void PearlAndCarbonLookLikeThemselvesAcrossTheWorkshop()
    {
        using var journey = new Journey();
        journey.OpenInWorkshop(CarCatalogue.Sturm).Wait(1);
        var door = journey.Engine.Scene.MainCamera!.WorldToScreen(new Vector3(-0.9f, 0.6f, 0));
        foreach (var tier in new[] { "LOW", "HIGH" })
        {
            journey.Send("SET_GRAPHICS_TIER", tier);
            var solid = Painted(material: 0, effect: 0);
            var (pearl, carbon) = (Painted(material: 0, effect: 1), Painted(material: 6, effect: 0));
            Assert.True(Vector3.Distance(pearl, solid) > 0.08f, $"On {tier} a pearl differs from the solid by {Vector3.Distance(pearl, solid)}");
            var (red, woven) = (new Color(solid.X, solid.Y, solid.Z).ToHsv(), new Color(carbon.X, carbon.Y, carbon.Z).ToHsv());
            Assert.True(woven.Value > 0.5f * red.Value && MathF.Min(woven.Hue, 1 - woven.Hue) < 0.05f && woven.Saturation > 0.4f,
                $"On {tier} carbon shows {woven} where the solid shows {red}");
        }

        journey.Log.AssertNoErrors();

        Vector3 Painted(int material, int effect) => BodyAt(journey.Paint(0, 0.78f, 0.5f, material: material, effect: effect), door);
    }

    /// <summary>
    /// Seen up close, a solid gloss is one even colour, a plain metallic is strewn with glints, and a fine flake has a grain
    /// of its own that is too fine to glint.
    /// </summary>
    [Fact]
    public void GlossMetallicAndFineFlakeEachReadAsThemselves()
    {
        using var journey = new Journey();
        journey.OpenInWorkshop(CarCatalogue.Sturm).Wait(1);
        var (gloss, metallic, fineFlake) = (Door(0), Door(2), Door(3));

        Assert.InRange(gloss.Grain, 0, 0.002f);
        Assert.Equal(0f, gloss.Glints);
        Assert.InRange(metallic.Glints, 0.01f, 0.3f);
        Assert.InRange(fineFlake.Grain, 5 * gloss.Grain + 0.002f, 1);
        Assert.InRange(fineFlake.Glints, 0, metallic.Glints / 4);
        journey.Log.AssertNoErrors();

        // On the middle of the door: how much neighbouring pixels differ, and the share of pixels that stand out as glints.
        (float Grain, float Glints) Door(int preset)
        {
            journey.Paint(0.6f, 0.8f, 0.7f, material: preset).Wait(0.2);
            var camera = journey.Engine.Scene.MainCamera!;
            camera.Transform.Position = new Vector3(-3.9f, 1.35f, 0.9f);
            camera.Transform.LookAt(new Vector3(-0.9f, 0.6f, 0));
            camera.FieldOfView = 22;
            var film = journey.Engine.Rendering.Targets.Rent(1280, 720, depth: true);
            camera.Render(film, bestQuality: true);
            var picture = journey.Engine.Graphics.Read(film);
            journey.Engine.Rendering.Targets.Return(film);

            var patch = (from y in Enumerable.Range(340, 100) from x in Enumerable.Range(580, 120) select (x, y)).ToArray();
            var mean = patch.Average(at => Lightness(at.x, at.y));
            var grain = patch.Average(at => MathF.Abs(Lightness(at.x, at.y) - Lightness(at.x + 1, at.y)));
            var glints = patch.Count(at => Lightness(at.x, at.y) > mean + 0.12f) / (float)patch.Length;
            return (grain, glints);

            float Lightness(int x, int y)
            {
                var colour = picture[x, y].ToColor();
                return (colour.R + colour.G + colour.B) / 3;
            }
        }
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
