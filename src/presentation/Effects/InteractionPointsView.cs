/*
 * Rebuilds the markers when the active car changes, and only then: OnUpdate destroys the old ones
 * and AddMarkers walks the new car's points, sub-points included. With no car, the old markers go
 * and none are added. The flat list holds nested markers too, so clearing it covers the whole
 * tree.
 */
using Quor.Car;

namespace Quor.Presentation;

/// <summary>Keeps a marker at each interaction point of the active car.</summary>
public sealed class InteractionPointsView : Component
{
    /// <summary>These stand for menus, not for a spot on the car.</summary>
    private static readonly InteractionPointLocation[] Unmarked =
        [InteractionPointLocation.PerformanceCustomization, InteractionPointLocation.BodyKit, InteractionPointLocation.SuspensionTuning];

    private readonly List<SceneObject> markers = [];
    private QuorCar? markedCar;

    public required CarHolder ActiveCar { get; init; }

    /// <summary>Its root carries an <see cref="InteractionPointUI"/>.</summary>
    public required Template pointPrefab { get; init; }

    protected override void OnUpdate()
    {
        if (ActiveCar.car != markedCar)
        {
            markedCar = ActiveCar.car;
            markers.ForEach(static marker => marker.Destroy());
            markers.Clear();
            AddMarkers(markedCar?.Car.InteractionPoints, Owner);
        }
    }

    private void AddMarkers(List<InteractionPoint>? points, SceneObject parent)
    {
        // A point that is skipped takes its sub-points with it.
        foreach (var point in points?.Where(point => !Unmarked.Contains(point.Location)) ?? [])
        {
            var marker = pointPrefab.Instantiate();
            marker.Get<InteractionPointUI>()?.type = point.Location.ToString();
            marker.SetParent(parent, keepWorldPlacement: true);
            // Set after the parent, since it is measured from it; a sub-point is therefore placed
            // relative to its own point's marker.
            marker.Transform.LocalPosition = point.LocalInteractionPointPosition;
            markers.Add(marker);
            AddMarkers(point.SubInteractionPointDatas, marker);
        }
    }
}
