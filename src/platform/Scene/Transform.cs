/*
 * Stores a placement relative to the parent and derives the world values from it. Each local
 * setter goes through Change, which marks the cached matrix stale here and below; the next read of
 * LocalToWorld rebuilds it, fetching the parent's matrix on the way. World setters convert into
 * the parent's space and then write the local value. SceneObject.SetParent calls Invalidate
 * itself, because a new parent alters the matrix without any local setter running.
 */
namespace Quor.Platform;

/// <summary>Where an object stands. Space is left-handed: x right, y up, z forward, in metres.</summary>
public sealed class Transform
{
    private readonly SceneObject owner;
    private Matrix4x4 localToWorld;
    /// <summary>
    /// Starts true because property initialisers write their backing fields without calling Change.
    /// </summary>
    private bool stale = true;

    internal Transform(SceneObject owner) => this.owner = owner;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Below an unturned parent at x = 5 with scale 2, setting x = 7 stores a local x of 1.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Quaternion products apply the right factor first, so the parent's inverse must stand on
        // the left to cancel its turn.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>Exact unless a turned object hangs below an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after scale and rotation are combined, so the object's own scale and turn
                // leave its position alone.
                local.Translation = LocalPosition;
                // Matrices apply left to right, the reverse of the quaternion order in Rotation.
                localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                stale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>
    /// Inverted anew on each read. A zero scale on any axis has no inverse; the identity then makes
    /// ToLocal return the world point unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    private Transform? Parent => owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Euler.ToRotation(degrees));

    /// <summary>Moves by metres along the object's own axes, whatever its scale.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>
    /// Aims once from the present position; a later move does not keep the target in view.
    /// </summary>
    public void LookAt(Vector3 worldPoint) => Rotation = Euler.LookTowards(worldPoint - Position);

    internal void Invalidate()
    {
        // A fresh matrix implies fresh ancestors, so everything below a stale one is stale already.
        if (stale)
        {
            return;
        }

        stale = true;
        for (var i = 0; i < owner.Children.Count; i++)
        {
            owner.Children[i].Transform.Invalidate();
        }
    }

    private void Change<T>(ref T storage, T value)
    {
        storage = value;
        Invalidate();
    }
}
