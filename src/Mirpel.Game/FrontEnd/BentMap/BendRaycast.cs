namespace Mirpel.Game;

/// <summary>
/// Finds what a tap lands on in the bent world. The ray is bent as the picture is, so it hits what the player sees: a
/// level button opens the level-start popup, the coin opens the offer of a video for coins.
/// </summary>
public sealed class BendRaycast : Component
{
    public const string LevelTag = "LevelTag", CoinButton = "CoinButton";

    /// <summary>
    /// The bent ray is followed in straight pieces this long; each strays from the curve by far less than a button.
    /// </summary>
    const float StepLength = 2.5f;

    const int Steps = 60;

    /// <summary>View units that a press may move and still count as a tap rather than a drag.</summary>
    const float TapSlop = 12;

    public required Camera camera;
    public required MapParts map;

    public AudioPlayer ap => map.Audio;
    public RayHit? hitInfo;
    public Node? gameObj;

    Vector2 pressedAt;

    /// <summary>Follows a ray through the picture into the world; the first collider on it ends the search.</summary>
    public bool BentRayCast(Ray ray, out RayHit hit)
    {
        var step = ray.Direction * StepLength;
        for (var i = 0; i < Steps; i++)
        {
            var from = GetInverseCurvedPosition(ray.Origin + step * i);
            var along = GetInverseCurvedPosition(ray.Origin + step * (i + 1)) - from;
            var length = along.Length();
            if (length == 0 || Physics.Raycast(new(from, along / length), length) is not { } found) continue;

            hitInfo = hit = found;
            return true;
        }

        hitInfo = null;
        hit = default;
        return false;
    }

    /// <summary>The world point that the picture shows where a straight view would show this one.</summary>
    public Vector3 GetInverseCurvedPosition(Vector3 point) => BentSight.Unbent(camera, point);

    public void showPanelAds() => map.Manager.ShowPanelAds();

    protected override void Update()
    {
        if (Input.Pressed) pressedAt = Input.Position;
        if (!Input.Released || GameData.isPanelOpen || Input.PressedOnInterface || IsOverInterface()) return;
        if (Vector2.Distance(Input.Position, pressedAt) > TapSlop) return;
        if (!BentRayCast(camera.RayThrough(Input.Position), out var hit)) return;

        gameObj = hit.Node;
        if (gameObj.Tag == LevelTag) Pick(int.Parse(gameObj.Parent!.Name));
        else if (gameObj.Tag == CoinButton)
        {
            ap.button_click.play();
            showPanelAds();
        }
    }

    static bool IsOverInterface() => Input.NodeAt(Input.Position)?.Layer == Layers.Interface;

    void Pick(int level)
    {
        ap.button_click.play();
        GameData.current_lv = level;
        GameDataManager.Instance.setLevelNumber(level);
        if (Commondata.HeartNumber <= 0)
        {
            map.Manager.OpenHeartPanel();
            return;
        }

        Commondata.isGotoPlayPanel = true;
        map.Play.setPanelLevelNum();
        map.Play.PlayMoveIn();
    }
}
