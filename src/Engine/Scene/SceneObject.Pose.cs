namespace MusterRoad.Engine.Scene;

// Position, rotation and scale. World values are worked out only when somebody asks.
public partial class SceneObject
{
    private Matrix4x4 matrix;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>(pitch, yaw, roll) in degrees, relative to the parent.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Degrees;
        set => LocalRotation = Quaternion.FromDegrees(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>(pitch, yaw, roll) in degrees, in the world.</summary>
    public Vector3 Angles
    {
        get => Rotation.Degrees;
        set => Rotation = Quaternion.FromDegrees(value);
    }

    /// <summary>The length of each of this object's axes in the world.</summary>
    public Vector3 Scale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    public Vector3 Right => Rotation.Turn(Vector3.Right);

    public Vector3 Up => Rotation.Turn(Vector3.Up);

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isStale)
                Recompute();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever <see cref="Matrix"/> is worked out anew.</summary>
    internal int PoseVersion { get; private set; }

    /// <summary>The point in the parent from which <see cref="LocalPosition"/> is measured.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (Matrix.IsIdentity)
            return worldPoint;
        return Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-8f)
            Rotation = Quaternion.Facing(point - Position);
    }

    private protected void Moved()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Moved();
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.X *= LocalScale.X;
        matrix.Y *= LocalScale.Y;
        matrix.Z *= LocalScale.Z;
        matrix.Translation = LocalPosition + Origin;
        if (Parent is not null)
            matrix *= Parent.Matrix;
        isStale = false;
        PoseVersion++;
    }
}
