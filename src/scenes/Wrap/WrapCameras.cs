/*
 * Sets up the cameras that turn decal groups into the car's wrap textures. The painter has two
 * group cameras, for colour and material, and two unwrap cameras that write to the workshop's wrap
 * targets. The mask camera stands apart: it looks at the world layer, and WrapSetup gives its
 * component the decal group renderer afterwards.
 */
using Quor.Wrap;

namespace Quor.Scenes;

/// <summary>The five cameras that draw wraps and region masks. They are always at hand, and draw on request only.</summary>
public sealed class WrapCameras
{
    private const string UnwrapShader = "Quor/Wrap/Unwrap";

    private readonly SceneObject root;

    public WrapCameras(Scene scene, WorkshopSetup workshop)
    {
        root = scene.CreateRoot("Wrap cameras");
        root.Layer = Layer.Decals;
        // Both unwrap cameras take this one object as their subject, so the mesh of cells is made
        // only once.
        var cells = root.CreateChild("Cells");
        cells.Add(new MeshRenderer { Mesh = WrapCellsMesh.Create(), Material = new Material(UnwrapShader) });

        var groupMaterialCamera = CreateCamera("Group material");
        groupMaterialCamera.Owner.Add(new GroupMaterialCamera { replacementShader = "Custom/DecalSpriteMaterialShader" });
        Painter = root.Add(new GroupPainter
        {
            groupCamera = CreateCamera("Group colour"),
            groupMaterialCamera = groupMaterialCamera,
            unwrapUV3Camera = CreateUnwrapCamera("Unwrap colour", cells, workshop.WrapColorTarget),
            unwrapMaterialUV3Camera = CreateUnwrapCamera("Unwrap material", cells, workshop.WrapMaterialTarget),
        });

        var maskCamera = CreateCamera("Region mask");
        // Replaces the decal layer that CreateCamera sets. With that layer left in place, the mask
        // would be drawn from decals and not from the world.
        maskCamera.VisibleLayers = Layer.World;
        Mask = maskCamera.Owner.Add(new UnwrapMaskUV3Camera
        {
            replacementShader = "Quor/Wrap/RegionMask",
            replacementShaderUV5 = "Quor/Wrap/RegionSquares",
            dihilationRenderTexture = new RenderTarget(UnwrapMaskUV3Camera.MaskSize, UnwrapMaskUV3Camera.MaskSize) { Name = "Dilation" },
            DilationMaterial = new Material("Quor/Wrap/Dilate"),
        });
    }

    public GroupPainter Painter { get; }

    public UnwrapMaskUV3Camera Mask { get; }

    /// <summary>
    /// Disabled, so that the camera does not draw by itself in each frame. The transparent
    /// background keeps the pixels that no decal covers empty.
    /// </summary>
    private Camera CreateCamera(string name) =>
        root.CreateChild(name).Add(new Camera { Enabled = false, VisibleLayers = Layer.Decals, Background = Color.Transparent });

    private UnwrapUV3Camera CreateUnwrapCamera(string name, SceneObject cells, RenderTarget target)
    {
        var camera = CreateCamera(name);
        (camera.Subject, camera.Target) = (cells, target);
        return camera.Owner.Add(new UnwrapUV3Camera { replacementShader = UnwrapShader });
    }
}
