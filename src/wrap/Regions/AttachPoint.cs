namespace Quor.Wrap;

/// <summary>The layout rules of one region.</summary>
public sealed class AttachPoint
{
    public string region = "";
    public Mirroring mirroring = new();

    /// <summary>Where a new or reset decal lies. A window's is measured on each car.</summary>
    public Vector2 defaultOffset;

    /// <summary>At 1, a new decal measures as many units of the square as its design has pixels.</summary>
    public Vector2 defaultScale = Vector2.One;

    /// <summary>The smallest (x) and the largest (y) width or height that a pinch may give.</summary>
    public Vector2 scaleMinMax;

    /// <summary>In degrees.</summary>
    public float defaultRotation;

    /// <summary>At exactly 180, decals move against the handle.</summary>
    public float bracketOffsetRotation;
    public bool invertXOffset;
    public bool invertYOffset;

    /// <summary>For the gesture that turns the handle.</summary>
    public bool invertRotation;
    public bool swapAxes;

    public void PlaceByDefault(DecalData decal)
    {
        var size = new Vector2(decal.meta!.originalWidth, decal.meta.originalHeight) / DecalGroup._texSize * defaultScale;
        (decal.offsetX, decal.offsetY) = (defaultOffset.X, defaultOffset.Y);
        (decal.scaleX, decal.scaleY, decal.rotation) = (size.X, size.Y, defaultRotation / 360);
    }

    /// <summary>Turns a movement of the handle into one of the decal.</summary>
    public Vector2 Orient(Vector2 movement)
    {
        var signed = movement * new Vector2(invertXOffset ? -1 : 1, invertYOffset ? -1 : 1) * (bracketOffsetRotation == 180 ? -1 : 1);
        return swapAxes ? new Vector2(signed.Y, signed.X) : signed;
    }
}

public sealed class AttachPoints
{
    public List<AttachPoint> points = [];
}

/// <summary>A region's opposite, and which values change sign when a decal is copied into this region.</summary>
public sealed class Mirroring
{
    /// <summary>The name of a <see cref="LiveryAttachPointPart"/>; empty for a region without an opposite.</summary>
    public string region = "";
    public bool invertXOffset;
    public bool invertYOffset;
    public bool invertYScale;
    public bool invertXScale;
    public bool invertRotation;

    public DecalData CopyOf(DecalData source)
    {
        var copy = WrapEditorUtils.CloneWithMeta(source);
        copy.offsetX *= invertXOffset ? -1 : 1;
        copy.offsetY *= invertYOffset ? -1 : 1;
        copy.scaleX *= invertXScale || !source.meta!.scalingEnable ? -1 : 1;
        copy.scaleY *= invertYScale ? -1 : 1;
        copy.rotation *= invertRotation ? -1 : 1;
        return copy;
    }
}
