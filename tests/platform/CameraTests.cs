namespace Quor.Tests.Platform;

public sealed class CameraTests
{
    /// <summary>
    /// Down to the narrowest shape a view is composed for, the field of view holds the height; on a narrower picture the view
    /// keeps the sides it had at that shape and sees taller instead.
    /// </summary>
    [Theory]
    [InlineData(16 / 9f, false)]
    [InlineData(16 / 10f, false)]
    [InlineData(4 / 3f, true)]
    [InlineData(9 / 16f, true)]
    public void ANarrowPictureKeepsTheSidesOfTheNarrowestShapeComposedFor(float aspect, bool keepsSides)
    {
        const float Narrowest = 16 / 10f;
        var camera = new Camera { FieldOfView = 24, NarrowestAspect = Narrowest };
        var slope = MathF.Tan(12 * MathF.PI / 180);

        var side = Project(camera, aspect, new Vector3(slope * Narrowest, 0, 1));
        var top = Project(camera, aspect, new Vector3(0, slope, 1));

        Assert.Equal(keepsSides ? 1 : Narrowest / aspect, side.X, 4);
        Assert.Equal(keepsSides ? aspect / Narrowest : 1, top.Y, 4);
        Assert.Equal(keepsSides ? Narrowest / aspect : 1, camera.Widening(aspect), 4);
    }

    [Fact]
    public void WithoutANarrowestShapeTheFieldOfViewAlwaysHoldsTheHeight()
    {
        var camera = new Camera { FieldOfView = 24 };

        Assert.Equal(1, Project(camera, 4 / 3f, new Vector3(0, MathF.Tan(12 * MathF.PI / 180), 1)).Y, 4);
    }

    private static Vector2 Project(Camera camera, float aspect, Vector3 inCameraSpace)
    {
        var clip = Vector4.Transform(new Vector4(inCameraSpace, 1), camera.Projection(aspect));
        return new Vector2(clip.X, clip.Y) / clip.W;
    }
}
