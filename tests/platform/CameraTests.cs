namespace Quor.Tests.Platform;

public sealed class CameraTests
{
    /// <summary>
    /// Down to the narrowest shape a view is composed for, the field of view holds the height; on a narrower picture the view
    /// keeps the sides it had at that shape and sees taller instead. Without such a shape it always holds the height.
    /// </summary>
    [Theory]
    [InlineData(16 / 9f, 16 / 10f, false)]
    [InlineData(16 / 10f, 16 / 10f, false)]
    [InlineData(4 / 3f, 16 / 10f, true)]
    [InlineData(9 / 16f, 16 / 10f, true)]
    [InlineData(4 / 3f, null, false)]
    public void ANarrowPictureKeepsTheSidesOfTheNarrowestShapeComposedFor(float aspect, float? narrowest, bool keepsSides)
    {
        var camera = new Camera { FieldOfView = 24, NarrowestAspect = narrowest };
        var slope = MathF.Tan(12 * MathF.PI / 180);
        var sides = narrowest ?? aspect;

        var side = Project(camera, aspect, new Vector3(slope * sides, 0, 1));
        var top = Project(camera, aspect, new Vector3(0, slope, 1));

        Assert.Equal(keepsSides ? 1 : sides / aspect, side.X, 4);
        Assert.Equal(keepsSides ? aspect / sides : 1, top.Y, 4);
    }

    private static Vector2 Project(Camera camera, float aspect, Vector3 inCameraSpace)
    {
        var clip = Vector4.Transform(new Vector4(inCameraSpace, 1), camera.Projection(aspect));
        return new Vector2(clip.X, clip.Y) / clip.W;
    }
}
