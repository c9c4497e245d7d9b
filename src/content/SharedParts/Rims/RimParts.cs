/*
 * Turns each rim design into two parts, one per axle, and adds them with their meshes to the
 * shared bundle. RimModel gives both the mesh and the room for brakes, from which the disc's size
 * and offset are derived.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>Makes a front and a rear part of each rim design.</summary>
internal static class RimParts
{
    private const float MetresPerInch = 0.0254f;

    /// <summary>No more than this: a rim that has just been fitted is shown at step 6 while its settings say "the largest".</summary>
    private const int Sizes = 7;

    private const float RearBrakeShare = 0.9f;

    public static void AddTo(SharedBundle bundle)
    {
        foreach (var design in RimDesigns.All)
        {
            foreach (var axle in PartKinds.Axles)
            {
                // Built anew for each axle because the widths differ, 0.25 at the front and 0.28
                // at the rear, and the face's height depends on the width.
                var model = new RimModel(design, WheelFitment.Width(axle));
                var part = PartKinds.Rims.Create(design.Style, axle, design.Name);
                var mesh = bundle.AddMesh(part.Id, model.Build());
                // Sizes end at the design's largest: 22 inches gives 16 to 22. A BrakeRoom of
                // 0.216 is 0.216 / 0.254 = 0.85 of the rim, before the caliper's reach and the
                // rear share reduce it.
                part.Rims = new RimsItem
                {
                    location = axle,
                    Meshes = [mesh, mesh],
                    Diameter = 2 * RimModel.Radius,
                    Width = WheelFitment.Width(axle),
                    LipSize = design.Lip,
                    SizeOptions = [.. Enumerable.Range(design.LargestInches - Sizes + 1, Sizes).Select(inches => inches * MetresPerInch)],
                    BrakeDiscRatio = model.BrakeRoom / RimModel.Radius / CaliperParts.ReachPerDiscRadius * (part.IsFront ? 1 : RearBrakeShare),
                    BrakeDiscXOffset = CaliperParts.Height - model.BackOfFace,
                    PrimaryPaint = Paint(design.Primary),
                    PrimaryMaterial = Material(design.Primary),
                    SecondaryPaint = Paint(design.Secondary),
                    SecondaryMaterial = Material(design.Secondary),
                };
                bundle.AddWheelPart(part, mesh);
            }
        }
    }

    private static Vector3 Paint(RimFinish finish) => Color.FromHex(finish.Rgb).ToLinear().ToVector().AsVector3();

    /// <summary>
    /// The cast comes before the division, so fractions survive: the last preset gives 1, and one
    /// at half its index 0.5.
    /// </summary>
    private static Vector3 Material(RimFinish finish) => new((float)finish.Preset / MaterialIndices.k_LastIndex, 0, 0);
}
