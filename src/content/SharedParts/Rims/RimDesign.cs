namespace Quor.Content;

/// <summary>One end of a spoke.</summary>
/// <param name="Reach">0 at the hub, 1 at the barrel.</param>
/// <param name="Degrees">Beside the spoke group's own direction.</param>
/// <param name="Width">In millimetres.</param>
internal readonly record struct SpokeEnd(float Reach, float Degrees, float Width);

/// <summary>A straight bar. One that leaves the group's own direction comes with its mirror image.</summary>
internal sealed record Spoke(SpokeEnd From, SpokeEnd To);

/// <summary>An opening in a solid face.</summary>
/// <param name="From">Where it starts: 0 at the hub, 1 at the barrel.</param>
/// <param name="Share">How much of its sector's angle it takes.</param>
/// <param name="Squareness">2 is an oval; more squares the corners.</param>
internal sealed record RimWindow(float From, float To, float Share, float Squareness);

/// <summary>A colour zone as it leaves the factory: a colour in 0xRRGGBB and a paint preset.</summary>
internal sealed record RimFinish(int Rgb, int Preset)
{
    private const int Paint = 0;
    private const int Chrome = 1;
    private const int Metal = 2;

    public static readonly RimFinish Silver = new(0xD2D5DA, Metal);
    public static readonly RimFinish Polished = new(0xE8EAEE, Chrome);
    public static readonly RimFinish Gunmetal = new(0x70747C, Metal);
    public static readonly RimFinish Gold = new(0xD9AC4E, Metal);
    public static readonly RimFinish Bronze = new(0xA07848, Metal);
    public static readonly RimFinish White = new(0xE6E6E2, Paint);
    public static readonly RimFinish Black = new(0x1E1F22, Paint);
}

/// <summary>A rim as a table of numbers: one group of spokes, or one window, repeated round the hub. Lengths are metres.</summary>
internal sealed record RimDesign(RimStyle Style, string Name, int Count)
{
    public Spoke[] Spokes { get; init; } = [];

    public RimWindow? Window { get; init; }

    /// <summary>How many degrees the pattern is swept round between hub and barrel.</summary>
    public float Twist { get; init; }

    /// <summary>How far the hub lies behind the outer ends of the spokes.</summary>
    public float Concavity { get; init; } = 0.045f;

    /// <summary>How far the outer ends of the spokes lie behind the lip.</summary>
    public float Dish { get; init; }

    /// <summary>The width of the ring round the face.</summary>
    public float Lip { get; init; } = 0.017f;

    public int Rivets { get; init; }

    public bool HasCentreLock { get; init; }

    /// <summary>The second colour zone is lip and barrel or, with this, the barrel and the flanks of the spokes.</summary>
    public bool IsMachined { get; init; }

    public RimFinish Primary { get; init; } = RimFinish.Silver;

    public RimFinish Secondary { get; init; } = RimFinish.Silver;

    /// <summary>A rim starts at the largest size that fits the car, so period rims stop early.</summary>
    public int LargestInches { get; init; } = 23;
}
