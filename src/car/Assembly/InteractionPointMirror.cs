namespace Quor.Car;

/// <summary>Brings a car's interaction points from the space of the car data into that of the scene.</summary>
internal static class InteractionPointMirror
{
    public static void ApplyOnce(QuorCar car)
    {
        if (!car.hasAdjustedInteractionPoints)
        {
            car.hasAdjustedInteractionPoints = true;
            Mirror(car.Car.InteractionPoints, Vector3.Zero);
        }
    }

    private static void Mirror(List<InteractionPoint> points, Vector3 parentPosition)
    {
        foreach (var point in points)
        {
            point.LocalInteractionPointPosition.X *= -1;
            point.InteractionPointPosition = parentPosition + point.LocalInteractionPointPosition;

            var cameras = point.InteractionPointCameraDescription;
            cameras.closeupCameraPosition.X *= -1;
            cameras.closeupCameraTarget.X *= -1;
            cameras.orbitCameraPosition.X *= -1;
            cameras.orbitCameraTarget.X *= -1;

            // The car data measure a point from its parent's local position, however deep it lies.
            Mirror(point.SubInteractionPointDatas, point.LocalInteractionPointPosition);
        }
    }
}
