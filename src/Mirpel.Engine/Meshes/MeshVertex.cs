using System.Runtime.InteropServices;

namespace Mirpel.Engine;

/// <summary>One corner of a mesh, laid out as the renderer uploads it. Fractions are stored as 0 to 255.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex
{
    public const float JointSteps = 256;

    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Place in the material's picture, 0 to 1 from its top left.</summary>
    public Vector2 Uv;

    public byte Red, Green, Blue, Alpha;
    public byte Gloss, Glow;

    /// <summary>Where the vertex lies along the skeleton, in 256ths: 2.25 follows joint 2, and joint 3 by a quarter.</summary>
    public ushort Joint;
}
