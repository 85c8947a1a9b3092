/*
 * Assembles the fixed parts of the home and points the camera at them. The meshes are built on
 * first use and then kept, so building the room again hangs the same meshes under new nodes. Build
 * adds the furniture pieces and then the window through BuildWindow. The pieces are modelled in
 * the room's coordinates, so the parent's origin has to be the room's.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>The parts of the cats' home that never change, and the view of it.</summary>
public static class RoomModel
{
    const float WindowWidth = 2.2f, WindowHeight = 1.7f, WindowMiddle = 2.42f, Back = RoomPlan.BackZ;

    static readonly Lazy<Mesh> StandIn = new(() => MeshBuilder.Build(Sofas.Old));
    static readonly Lazy<Mesh> Frame = new(() => MeshBuilder.Build(Window));
    static readonly Lazy<Mesh> View =
        new(() => new MeshBuilder().Add(Sheet(WindowWidth, WindowHeight), Finish.Unlit(White)).Build());

    // Meshes that are out of view are skipped whole, so the room comes in pieces.
    static readonly Lazy<(string Name, Mesh Mesh)[]> Pieces = new(() =>
    [
        ("Skirting", MeshBuilder.Build(Skirting)),
        ("Chairs", MeshBuilder.Build(RoomFixtures.Chairs)),
        ("Sideboard", MeshBuilder.Build(RoomFixtures.Sideboard)),
        ("Shelf", MeshBuilder.Build(RoomFixtures.Shelf)),
        ("Door", MeshBuilder.Build(RoomFixtures.Door)),
        ("YarnBasket", MeshBuilder.Build(RoomFixtures.YarnBasket)),
        ("Parcel", MeshBuilder.Build(RoomFixtures.Parcel)),
    ]);

    public static void Build(Node parent)
    {
        foreach (var (name, mesh) in Pieces.Value) parent.Model(name, mesh);
        BuildWindow(parent);
    }

    /// <summary>
    /// Build already calls this, so calling both for one parent would double the window.
    /// </summary>
    public static void BuildWindow(Node parent)
    {
        parent.Model("Window", Frame.Value);
        // Unlike the frame, the view is modelled round its own middle and placed by its node. At
        // 0.02 before the wall it clears the flat layers of the papers, which reach 0.008, and
        // stays behind the front of the bars.
        parent.Model("View", View.Value, new(0, WindowMiddle, Back - 0.02f)).Require<MeshRenderer>()
            .Material.Picture = "room/garden";
    }

    /// <summary>Shows a variant under the node of its place.</summary>
    public static Node Show(Node parent, Mesh mesh) => parent.Model("Model", mesh);

    /// <summary>What stands in the sofa's place until a sofa is bought.</summary>
    public static Mesh OldSofa() => StandIn.Value;

    public static void SetUp(Camera camera)
    {
        // Position and rotation are local, so they match the plan when the camera's parent stands
        // at the room's origin, unturned.
        camera.Node.LocalPosition = RoomPlan.CameraPosition;
        camera.Node.LocalRotation = Maths.Euler(RoomPlan.CameraPitch, 0, 0);
        (camera.FieldOfView, camera.Near, camera.Far) = (RoomPlan.CameraFieldOfView, 1, 40);
        camera.Background = Color.Hex(Sand);
    }

    static void Skirting(MeshBuilder mesh)
    {
        // Also the length of the side boards, which run from the back wall towards the camera.
        const float Length = 2 * RoomPlan.HalfWidth;
        var board = Box(Length, 0.24f, 0.12f, 0.03f).At(0, 0.1f, 0);
        // The first move puts the sheet's upper edge on the origin; laid flat, the strip then has
        // that edge at the wall and reaches 0.7 into the room.
        var shade = Sheet(Length, 0.7f).At(0, -0.35f, 0).Laid().At(0, 0.028f, 0);
        (float, Vector3)[] walls =
            [(0, new(0, 0, Back)), (90, new(Length / 2, 0, Back - Length / 2)), (-90, new(-Length / 2, 0, Back - Length / 2))];
        foreach (var (yaw, at) in walls)
        {
            mesh.Add(board.Yawed(yaw).At(at), White);
            // The new coordinates depend on the strip's depth alone, so the haze changes from the
            // wall outwards and is even along it.
            mesh.AddHaze(shade.With(point => point with { Uv = new(1 - point.Uv.Y, 0) }).Yawed(yaw).At(at),
                Finish.Unlit(Chocolate, 0.25f));
        }
    }

    static void Window(MeshBuilder mesh)
    {
        const float Bottom = WindowMiddle - WindowHeight / 2, Top = WindowMiddle + WindowHeight / 2;
        mesh.AddPair(Box(0.13f, WindowHeight, 0.14f, 0.04f).At(WindowWidth / 2, WindowMiddle, Back - 0.03f), White);
        mesh.Add(Box(WindowWidth + 0.2f, 0.14f, 0.16f, 0.04f).At(0, Top, Back - 0.03f), White);
        mesh.Add(Box(0.06f, WindowHeight, 0.08f, 0.02f).At(0, WindowMiddle, Back - 0.03f), White);
        mesh.Add(Box(WindowWidth, 0.06f, 0.07f, 0.02f).At(0, WindowMiddle + 0.32f, Back - 0.03f), White);
        mesh.Add(Box(WindowWidth + 0.3f, 0.1f, 0.38f, 0.04f).At(0, Bottom - 0.06f, Back - 0.17f), White);
        // The sill is 0.1 high with its middle at Bottom - 0.06, so its top is at Bottom - 0.01 =
        // 1.56, just where the pot stands.
        mesh.PottedHerb(new(-0.68f, Bottom - 0.01f, Back - 0.22f), 0.24f, Coral);
    }
}
