using Quor.Car;

namespace Quor.Presentation;

/// <summary>Steps through the studio's fixed cameras: forward round the ring, back only as far as the first.</summary>
public sealed class SetCurrentSnapshotAngle : Component
{
    public required CameraList studioCameraList { get; init; }
    public required IntVariable CurrentSnapshotAngle { get; init; }

    public void Next() => CurrentSnapshotAngle.Value =
        CurrentSnapshotAngle.Value < studioCameraList.list.Count - 1 ? CurrentSnapshotAngle.Value + 1 : 0;

    public void Prev() => CurrentSnapshotAngle.Value = CurrentSnapshotAngle.Value >= 1 ? CurrentSnapshotAngle.Value - 1 : 0;

    protected override void OnCreate() => CurrentSnapshotAngle.Value = 0;
}
