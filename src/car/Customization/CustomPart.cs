namespace Quor.Car;

public interface ICustomPart;

/// <summary>A fitted part in a saved record.</summary>
public abstract class CustomPartBase : ICustomPart
{
    public string? dataId;

    /// <summary>The part's id.</summary>
    public string? guid;
    public string? type;

    /// <summary>"Front", "Rear" or "None".</summary>
    public string? itemLocator;
}

public sealed class CustomPart : CustomPartBase;

/// <summary>A fitted rim. Paints are linear RGB, and materials <see cref="MaterialIndices"/> in sixteenths.</summary>
public sealed class RimsCustomPart : CustomPartBase
{
    public float[] primaryPaint = new float[3];
    public float[] primaryMaterial = new float[3];
    public float[] secondaryPaint = new float[3];
    public float[] secondaryMaterial = new float[3];
    public float rimSize;
}
