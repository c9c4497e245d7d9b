/*
 * Moves through a circular list of locations, and through the cameras of one wheel, by writing the
 * next location into the shared state. SetActiveCamera calls FindPlaceInLists, which picks the
 * list and finds the current place in it; Step and StepWheel count on from these indexes. The
 * director acts on the new location in its next update and then looks the place up again.
 */
using Quor.Car;
using static Quor.Presentation.CameraLocations;

namespace Quor.Presentation;

// Stepping from one spot of the car to the next. A step only writes the camera state, like any other request.
public sealed partial class CameraManager
{
    private InteractionPointLocation[] autoCameraList = [];

    /// <summary>-1 while the location is not in the list.</summary>
    private int currentIndex;
    private int currentWheelIndex;

    public void Next() => Step(1);

    public void Prev() => Step(-1);

    public void NextWheel() => StepWheel(1);

    public void PrevWheel() => StepWheel(-1);

    /// <summary>
    /// Wraps at both ends: with 5 entries, forward from 4 gives 5 % 5 = 0, and back from 0 gives 4.
    /// From -1, forward gives 0 and back gives 4. The count must not be zero.
    /// </summary>
    private static int Neighbour(int index, int direction, int count) =>
        index + direction < 0 ? count - 1 : (index + direction) % count;

    private void FindPlaceInLists()
    {
        var location = cameraState.InteractionPointLocation;
        var wheelCameras = WheelCamerasNear(location);
        if (cameraState.IsWrapCamera)
        {
            (autoCameraList, cameraState.IsWheelCamera) = (preferredWrapCameraList, false);
        }
        else if (cameraState.IsPartCamera)
        {
            (autoCameraList, cameraState.IsWheelCamera) = (preferredPartCameraList, wheelCameras.Contains(location));
        }

        // All four cameras of a wheel take its rim's place in the list.
        currentIndex = Array.IndexOf(autoCameraList, cameraState.IsWheelCamera ? wheelCameras[0] : location);
        currentWheelIndex = cameraState.IsWheelCamera ? Array.IndexOf(wheelCameras, location) : currentWheelIndex;
    }

    private void Step(int direction)
    {
        if (!cameraState.IsAutoCamera || ActiveCar.car is not { } car)
        {
            return;
        }

        var index = currentIndex;
        // Tries an entry once at most, the present one last; when none fits, nothing changes.
        for (var tried = 0; tried < autoCameraList.Length; tried++)
        {
            index = Neighbour(index, direction, autoCameraList.Length);
            var candidate = autoCameraList[index];
            if (car.HasPointAt(candidate) && (!cameraState.IsPartCamera || car.HasSomethingToEditAt(candidate)))
            {
                (currentIndex, cameraState.InteractionPointLocation) = (index, candidate);
                return;
            }
        }
    }

    private void StepWheel(int direction)
    {
        // An index of -1 yields the enum's default value here instead of an exception.
        if (autoCameraList.ElementAtOrDefault(currentIndex).Mentions("Rims"))
        {
            var wheelCameras = WheelCamerasNear(cameraState.InteractionPointLocation);
            currentWheelIndex = Neighbour(currentWheelIndex, direction, wheelCameras.Length);
            cameraState.InteractionPointLocation = wheelCameras[currentWheelIndex];
        }
    }
}
