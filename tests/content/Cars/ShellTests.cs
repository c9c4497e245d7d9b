/*
 * Checks cutting and simplifying a triangle shell on a ball, whose exact surface is known from its
 * distance field. Both tests start from the same HalfBall and compare border edges as sets, so its
 * border must survive unchanged.
 */
using Quor.Content;

namespace Quor.Tests.Content;

public sealed class ShellTests
{
    private const float Radius = 0.5f;

    private static readonly SpaceField Ball = point => point.Length() - Radius;
    private static readonly Shell HalfBall = SurfaceNet.Build(Ball, new Vector3(-0.6f), new Vector3(0.6f), 0.04f);

    [Fact]
    public void ACutFollowsAnOutlineSmallerThanTheTrianglesAndOpensNoCrack()
    {
        // The slot is 0.015 high, well under the 0.04 grid the shell is built on.
        var slot = Contour.Of(0.002, (-0.1, 0.011), (0.1, 0.011), (0.1, 0.026), (-0.1, 0.026));

        var cut = HalfBall.Cut(point => slot.Distance(point.AsVector2()));

        // Summing z alone gives the area seen along z, so the curve of the ball does not matter:
        // 0.2 * 0.015 = 0.003.
        Assert.Equal(0.2f * 0.015f, cut.Inside.Triangles.Sum(triangle => triangle.AreaNormal.Z) / 2, 0.0001f);
        Assert.Equal(cut.Inside.Border().ToHashSet(), [.. cut.Rim]);
        // A crack along the cut would leave extra border edges in the joined shell.
        Assert.Equal(HalfBall.Border().ToHashSet(), [.. (cut.Inside + cut.Outside).Border()]);
    }

    [Fact]
    public void SimplifyingKeepsTheBorderAndStaysNearTheSurface()
    {
        var simple = ShellSimplifier.Simplify(HalfBall, new ShellTolerance(Distance: 0.003f, Normal: 0.05f, LongestEdge: 1));

        Assert.InRange(simple.Triangles.Length, 1, HalfBall.Triangles.Length / 2);
        Assert.Equal(HalfBall.Border().ToHashSet(), [.. simple.Border()]);
        Assert.All(simple.Triangles, triangle =>
        {
            // Flat triangles between points on a ball sink inside it, so their centres may lie
            // below the surface but not above.
            Assert.InRange(Ball(triangle.Centre), -0.005f, 0);
            Assert.True(Vector3.Dot(triangle.AreaNormal, triangle.Centre) > 0, "A triangle faces inwards.");
        });
    }
}
