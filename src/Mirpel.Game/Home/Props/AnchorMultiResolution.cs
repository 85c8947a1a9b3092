namespace Mirpel.Game;

/// <summary>Pins its node to a corner, an edge or the middle of what a flat camera sees.</summary>
public sealed class AnchorMultiResolution : Component
{
    /// <summary>Both are taken from the main camera if that is flat.</summary>
    public float orthoSize = 1;
    public Node? mainCamera;

    /// <summary>Towards the middle from an edge, in view units.</summary>
    public float pixelInsetX, pixelInsetY;
    public ScreenAnchor anchor = ScreenAnchor.Center;

    /// <summary>A further shift, in world units.</summary>
    public float xTransform, yTransform;

    public enum ScreenAnchor
    {
        TopLeft, TopCenter, TopRight,
        CenterLeft, Center, CenterRight,
        BottomLeft, BottomCenter, BottomRight,
    }

    public void setAnchor()
    {
        TakeMainCamera();
        var pixelFactor = orthoSize / (App.ViewSize.Y / 2);
        var half = App.ViewSize / 2 * pixelFactor;
        var x = Place((int)anchor % 3 - 1, half.X, pixelInsetX * pixelFactor);
        var y = Place(1 - (int)anchor / 3, half.Y, pixelInsetY * pixelFactor);
        var origin = mainCamera?.Position ?? Vector3.Zero;
        Node.Position = new(origin.X + x + xTransform, origin.Y + y + yTransform, Node.Position.Z);
    }

    protected override void Start() => setAnchor();

    /// <param name="side">-1 for the low edge, 0 for the middle and 1 for the high edge.</param>
    static float Place(int side, float half, float inset) => side > 0 ? half - inset : inset + side * half;

    void TakeMainCamera()
    {
        if (Camera.Main == Camera.Interface)
        {
            Log.Info("Main Camera not found. \n Camera must be TAGGED as \"MainCamera\" unless you want to set the ortho size "
                + "manually or you prefer to use the default orthoSize as 1");
            Log.Info("If you do not want to use the camera, check the script comments for more info.");
        }
        else if (Camera.Main.IsFlat) (mainCamera, orthoSize) = (Camera.Main.Node, Camera.Main.HalfHeight);
        else Log.Info("Camera is not set to orthographic!");
    }
}
