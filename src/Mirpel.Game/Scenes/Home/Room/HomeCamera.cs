namespace Mirpel.Game;

/// <summary>The home's camera, with a second one on it for what is drawn over the room.</summary>
static class HomeCamera
{
    /// <summary>With this the floor in the middle of the room keeps pace with the pointer.</summary>
    const float PanScale = 8;

    /// <summary>
    /// The furniture's boxes are among them, or a pot that is put down behind the table could never be pressed again.
    /// </summary>
    static readonly int[] Ignored = [HomeLayers.UI, HomeLayers.Unseen, HomeLayers.InDoorBox, HomeLayers.InDoorObstacle];

    public static CameraInDoorController Build(Node parent)
    {
        var node = parent.Child("Main Camera");
        var camera = node.Add<Camera>();
        RoomModel.SetUp(camera);
        camera.HalfHeight = PanScale;
        foreach (var layer in Ignored) camera.Sees &= ~Layers.Mask(layer);
        node.Add(new Camera { FieldOfView = camera.FieldOfView, Sees = Layers.Mask(HomeLayers.UI), Order = 1 });

        node.Add(new CameraFollow { Enabled = false, smoothing = 1.6f, MinX = RoomPlan.CameraMinX, MaxX = RoomPlan.CameraMaxX });
        return node.Add(new CameraInDoorController
        {
            cam = camera,
            FreezeDirection = Vector3.UnitX,
            Min = RoomPlan.CameraPosition with { X = RoomPlan.CameraMinX },
            Max = RoomPlan.CameraPosition with { X = RoomPlan.CameraMaxX },
            SpringDistance = new(0.15f, 0, 0),
            friction = 45,
        });
    }
}
