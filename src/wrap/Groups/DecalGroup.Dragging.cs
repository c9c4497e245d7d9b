namespace Quor.Wrap;

/// <summary>What a drag leaves alone. Under either lock the decal does not turn.</summary>
public enum AxisLock
{
    None,

    /// <summary>The horizontal position and the width.</summary>
    X,

    /// <summary>The vertical position and the height.</summary>
    Y,
}

// The active decal follows the drag handle, from where both were when the drag began.
public sealed partial class DecalGroup
{
    /// <summary>How far a decal moves, in sides of the square, while the handle crosses the screen.</summary>
    public const float OffsetPerScreen = 0.5f;

    private Vector2 _startPosWhenDragging;
    private float _startRotationWhenDragging;
    private Vector2 _startScaleWhenDragging;

    public AxisLock axisLockMode { get; set; }

    public void SetLockAxis(AxisLock mode) => axisLockMode = mode;

    public void StartDrag()
    {
        if (GetActiveDecalData() is { } decal)
        {
            _startPosWhenDragging = new Vector2(decal.offsetX, decal.offsetY);
            _startRotationWhenDragging = 0 - Scalar.Repeat(-decal.rotation, 1);
            _startScaleWhenDragging = new Vector2(decal.scaleX, decal.scaleY);

            // Else a second finger would apply the first one's movement once more.
            ResetHandle();
        }
    }

    public void TransformDecal()
    {
        if (_activeDecal is not { data: var decal } sprite)
        {
            return;
        }

        var before = DecalLook.Of(decal);
        FollowHandlePosition(decal);
        FollowHandleScale(decal);
        if (axisLockMode == AxisLock.None)
        {
            decal.rotation = _startRotationWhenDragging - Scalar.Repeat(TransformDragHandle.LocalEulerAngles.Z, 360) / 360;
        }

        // A finger at rest costs no drawing.
        if (DecalLook.Of(decal) != before)
        {
            UpdateSpriteTransform(sprite);
        }
    }

    public void EndDrag() => ResetHandle();

    private void FollowHandlePosition(DecalData decal)
    {
        var moved = new Vector2(TransformDragHandle.LocalPosition.X, TransformDragHandle.LocalPosition.Y) / Engine.Screen.Size;
        var offset = _startPosWhenDragging + attachPointMeta.Orient(moved * OffsetPerScreen);
        decal.offsetX = axisLockMode == AxisLock.X ? decal.offsetX : offset.X;
        decal.offsetY = axisLockMode == AxisLock.Y ? decal.offsetY : offset.Y;
    }

    private void FollowHandleScale(DecalData decal)
    {
        var pinch = TransformDragHandle.LocalScale;
        var scale = _startScaleWhenDragging * new Vector2(axisLockMode == AxisLock.X ? 1 : pinch.X, axisLockMode == AxisLock.Y ? 1 : pinch.Y);
        var (size, limits) = (Vector2.Abs(scale), attachPointMeta.scaleMinMax);
        if (MathF.Min(size.X, size.Y) >= limits.X && MathF.Max(size.X, size.Y) <= limits.Y)
        {
            (decal.scaleX, decal.scaleY) = (scale.X, scale.Y);
        }
    }

    private void ResetHandle()
    {
        TransformDragHandle.LocalPosition = Vector3.Zero;
        TransformDragHandle.LocalRotation = Quaternion.Identity;
        TransformDragHandle.LocalScale = Vector3.One;
    }
}
