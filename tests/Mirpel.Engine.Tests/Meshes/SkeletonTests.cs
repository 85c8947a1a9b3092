/*
 * Checks that Skeleton.Bend blends a vertex between two neighbouring joints. At 0.25 the vertex
 * takes three quarters of joint 0's (1, 0, 0) and one quarter of joint 1's (0, 2, -1), giving
 * (0.75, 0.5, -0.25).
 */
namespace Mirpel.Engine.Tests;

public sealed class SkeletonTests
{
    /// <summary>Joint 0 stays; 1 turns a quarter about y and rises by 2; 2 turns as much and rises by 8.</summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 1, 0)]
    [InlineData(1, 0, 2, -1, 0, -1)]
    [InlineData(0.25f, 0.75f, 0.5f, -0.25f, 0.9487f, -0.3162f)]
    [InlineData(1.5f, 0, 5, -1, 0, -1)]
    public void A_bent_vertex_follows_each_of_its_two_joints_in_its_share(
        float joint, float x, float y, float z, float normalX, float normalZ)
    {
        var skeleton = new Skeleton(Vector3.Zero, Vector3.Zero, Vector3.Zero);
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        skeleton.Place(1, new Vector3(0, 2, 0), quarter);
        skeleton.Place(2, new Vector3(0, 8, 0), quarter);
        // The whole part of the joint value picks the first joint and the fraction is the share of
        // the next, stored in steps of JointSteps.
        MeshVertex[] vertices = [new() { Position = Vector3.UnitX, Normal = Vector3.UnitX,
            Joint = (ushort)(joint * MeshVertex.JointSteps) }];
        var (positions, normals) = (new Vector3[1], new Vector3[1]);

        skeleton.Bend(vertices, positions, normals);

        Assert.True(Vector3.Distance(new(x, y, z), positions[0]) < 1e-4f, $"{positions[0]}");
        // Normals turn but do not rise with the joints, and the blend is brought back to length 1.
        Assert.True(Vector3.Distance(new(normalX, 0, normalZ), normals[0]) < 1e-4f, $"{normals[0]}");
    }
}
