/*
 * Writes a small two-material model as GLB, packs it into a bundle on disk and loads it back
 * through ContentBundle. Box, Pack and Open are the steps of that path, and the failure tests
 * damage the bytes between two of them. Every failure must come back as null with a single logged
 * error.
 */
using Quor.Content;

namespace Quor.Tests.Platform;

public class ContentBundleTests : EngineTest
{
    [Fact]
    public void A_model_comes_back_as_it_was_written_and_goes_with_its_bundle()
    {
        var written = Box() with { Position = new Vector3(1, 2, 3), Rotation = Euler.ToRotation(10, 20, 30) };
        var bundle = Open(Pack(GlbWriter.Write(new Model("root") { Children = [written] })))!;

        // The entry was packed under a lower-case path, so this also shows that the lookup ignores
        // case.
        var read = bundle.LoadModel("ASSETS/Models/box.glb")!.Children[0];

        Assert.Equal((written.Position, written.Rotation), (read.Position, read.Rotation));
        Assert.Equal(["paint", "glass"], read.MaterialNames);
        Assert.Equal(written.Mesh!.Positions, read.Mesh!.Positions);
        Assert.Equal(written.Mesh.Indices, read.Mesh.Indices);
        Assert.Equal(written.Mesh.Uvs[0], read.Mesh.Uvs[0]);
        Assert.Equal(written.Mesh.SubMeshes, read.Mesh.SubMeshes);
        // An entry that is not there gives null without an error, as the log check at the end
        // confirms.
        Assert.Null(bundle.LoadModel("assets/models/other.glb"));
        bundle.Dispose();
        // The bundle owns the meshes it loaded, so a model must not be used after its bundle is
        // disposed.
        Assert.True(read.Mesh.IsDestroyed);
        Logged.AssertNoErrors();
    }

    [Fact]
    public void A_truncated_bundle_is_an_error_that_names_it()
    {
        Assert.Null(Open(Pack(GlbWriter.Write(Box()))[..100]));
        Assert.Contains("test.assetbundle", Assert.Single(Logged.Errors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_model_is_an_error_that_names_bundle_and_entry(bool namesMissingVertex)
    {
        var box = Box();
        // Index 5000 points past the vertices of this small mesh. In the other case 0 is a valid
        // index, and the cut of 200 bytes does the damage.
        box.Mesh!.Indices[4] = namesMissingVertex ? 5000 : 0;
        var file = GlbWriter.Write(box);
        using var bundle = Open(Pack(namesMissingVertex ? file : file[..^200]))!;

        Assert.Null(bundle.LoadModel("assets/models/box.glb"));
        Assert.Matches("box.glb.*test.assetbundle", Assert.Single(Logged.Errors));
    }

    private static Model Box()
    {
        var mesh = new MeshBuilder { Material = "paint" };
        mesh.Box(new Vector3(1, 0, 0), new Vector3(1, 2, 3));
        // The builder's material applies to what is added after it, so the order here makes the
        // box paint and the rectangle glass.
        mesh.Material = "glass";
        mesh.Rectangle(default, Vector3.UnitX, Vector3.UnitY);
        return mesh.ToModel("box");
    }

    private static byte[] Pack(byte[] model)
    {
        var writer = new BundleWriter();
        writer.Add("assets/models/box.glb", model);
        return writer.ToBytes();
    }

    private ContentBundle? Open(byte[] file)
    {
        File.WriteAllBytes(Data["test.assetbundle"], file);
        return ContentBundle.Open(Data["test.assetbundle"]);
    }
}
