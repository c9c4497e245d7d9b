/*
 * Carries one ArTrackingRoot.Raycast hit, posed in world space.
 */
namespace Quor.Platform;

public readonly record struct ArRaycastHit(Vector3 Position, Quaternion Rotation, float Distance, ArPlane Plane);
