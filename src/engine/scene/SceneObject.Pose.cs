namespace Ringway.Engine;

// Where the object stands. The world pose is worked out on demand, so moving a large branch costs
// nothing for the parts of it that nobody looks at.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    /// <summary>The angles as last written, so that changing one of them leaves the other two exact.</summary>
    Vector3? writtenAngles;

    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool stale = true;

    /// <summary>Counts the writes to this object's own pose and parent, for those who mirror it.</summary>
    public int PoseVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            writtenAngles = null;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>Degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => writtenAngles ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Angles.Euler(value);
            writtenAngles = Angles.Wrap(value);
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorldPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Parent is null ? LocalEulerAngles : Rotation.ToEuler();
        set
        {
            if (Parent is null)
                LocalEulerAngles = value;
            else
                Rotation = Angles.Euler(value);
        }
    }

    /// <summary>The scale in the world; exact unless a turned child hangs under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? localScale : localScale * Parent.Scale;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdateWorldPose();
            return ref worldMatrix;
        }
    }

    internal Matrix4x4 LocalMatrix =>
        (Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)) with { Translation = localPosition };

    /// <summary>Whether a collider has ever been on or below this object; only then must physics hear of its moves.</summary>
    internal bool CarriesColliders { get; set; }

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);
    public Vector3 Up => ToWorldDirection(Vector3.UnitY);
    public Vector3 Forward => ToWorldDirection(Vector3.UnitZ);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Divide(Quaternion.Conjugate(localRotation).Turn((Parent?.ToLocalPoint(world) ?? world) - localPosition), localScale);

    /// <summary>Turns a vector from this object's axes into the world's; scale plays no part.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Turn(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Turn(world);

    /// <summary>Moves along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += ToWorldDirection(offset);

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Angles.Euler(degrees);

    /// <summary>Turns about an axis given in its own space.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation *= Angles.Around(axis, degrees);

    /// <summary>Swings position and orientation around a point and an axis of the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Angles.Around(axis, degrees);
        Position = point + turn.Turn(Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (target != Position)
            Rotation = Angles.Looking(target - Position, up);
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.Scale ?? Vector3.One);
    }

    void Moved()
    {
        PoseVersion++;
        MarkStale();
        if (Parent is not null)
            RefitColliders();
    }

    void RefitColliders()
    {
        if (CarriesColliders)
            World.Physics.Colliders.RefitSoon(this);
    }

    /// <summary>Whatever hangs under a stale object is stale already.</summary>
    void MarkStale()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    void UpdateWorldPose()
    {
        if (!stale)
            return;

        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
    }

    /// <summary>An axis that is scaled to nothing gives 0, not infinity.</summary>
    static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
