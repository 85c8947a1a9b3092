namespace Mirpel.Engine;

// Where a node stands. y is up and smaller z is nearer. The world matrix is worked out only when somebody asks for it.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local position's x.</summary>
    public float X
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    /// <summary>The local position's y.</summary>
    public float Y
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    /// <summary>The local position's z; smaller is drawn in front.</summary>
    public float Z
    {
        get => localPosition.Z;
        set => LocalPosition = localPosition with { Z = value };
    }

    /// <summary>The local turn of a flat thing, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => Maths.AngleBetween(0, float.RadiansToDegrees(2 * MathF.Atan2(localRotation.Z, localRotation.W)));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    /// <summary>
    /// The local scale of a flat thing. Depth keeps its scale, so that a shrinking panel keeps its layers apart.
    /// </summary>
    public float Scale
    {
        get => localScale.X;
        set => LocalScale = new(value, value, localScale.Z);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The turn in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved) ComputeWorldMatrix();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        if (WorldMatrix.IsIdentity) return world;
        return Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;
    }

    /// <summary>Points +z at a place in the world.</summary>
    public void LookAt(Vector3 target) => Rotation = Maths.Facing(target - Position);

    void ComputeWorldMatrix()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity) local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        moved = false;
    }

    void ExpressPoseIn(Node parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale / parent.WorldScale);
        localPosition = parent.ToLocal(position);
        localRotation = Quaternion.Inverse(parent.Rotation) * rotation;
        if (float.IsFinite(scale.LengthSquared())) localScale = scale;
    }

    // A moved node's descendants are all marked already, since none can have been worked out without it.
    void MarkMoved()
    {
        if (moved) return;

        moved = true;
        foreach (var child in children) child.MarkMoved();
    }
}
