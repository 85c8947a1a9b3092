namespace Mirpel.Game;

// A tap on the floor or on a seat becomes a target: for the selected cat, or else for two of the others.
public sealed partial class CatController
{
    const float LongestTap = 0.25f;
    const float TapSlopShare = 1 / 48f;
    const float FloorMarkHeight = 0.05f;

    public Node? CatSelect;

    /// <summary>Whether the selected cat has yet to reach <see cref="CatSelectTarget"/>.</summary>
    public bool HaveClickTarget;
    public Vector3 CatSelectTarget;
    public Emitter ClickParticle = null!;

    /// <summary>How many unselected cats are on their way to <see cref="MoveTarget"/>.</summary>
    public int MoveCount;
    public Vector3 MoveTarget;

    /// <summary>Whether <see cref="MoveTarget"/> still waits for walkers.</summary>
    public bool HaveClickMove;

    bool TouchBegin;
    float TouchTime;
    Vector2 StartPoint;

    /// <summary>Whether the press landed on something that answers it by itself.</summary>
    static bool IsPressTaken =>
        Input.PressedOn is { } node && (node.Layer is Layers.Interface or HomeLayers.UI || node.Get<AddFood>() is not null);

    protected override void Update()
    {
        if (GameData.IndoorUIShow is not null) TouchBegin = false;
        else if (Input.Pressed) (TouchBegin, TouchTime, StartPoint) = (!IsPressTaken, 0, Input.Position);
        if (!TouchBegin) return;

        TouchTime += Time.Delta;
        if (!Input.Released) return;

        TouchBegin = false;
        var isTap = TouchTime <= LongestTap && Vector2.Distance(StartPoint, Input.Position) < App.ViewSize.X * TapSlopShare;
        if (isTap && HomeLayers.UnderPointer(HomeLayers.Floor, HomeLayers.InDoorObstacle, HomeLayers.Puppet) is { } hit)
            Route(hit);
    }

    void Route(RayHit hit)
    {
        if (hit.Node.Name == "Floor_Down")
        {
            SendTo(hit.Point, FloorMarkHeight);

            // The guide keeps its cat still until the player has tapped the floor.
            if (CatSelect is { } cat && FirstVisit.IsAtStep(FirstVisit.SendStep)) cat.Require<BehaviourTree>().Enabled = true;
        }
        else if (SeatNamed(hit.Node.Name) is { } seat) SendTo(seat.Position, markHeight: 0);
    }

    Node? SeatNamed(string name) => name switch
    {
        "DiningTable_1" => TablePoint,
        "Chair_Pink2" => ChairPoints[1],
        "Chair_Pink3" => ChairPoints[2],
        _ when name.Contains("Chair_Pink") => ChairPoints[0],
        _ when name.Contains("NaveSet") => SofaPoint,
        _ => null,
    };

    void SendTo(Vector3 target, float markHeight)
    {
        ClickParticle.Node.Position = target + Vector3.UnitY * markHeight;
        ClickParticle.Play();
        if (CatSelect is not null) (HaveClickTarget, CatSelectTarget) = (true, target);
        else (HaveClickMove, MoveTarget) = (true, target);
        UIInDoor.Instance.PlayButtonSound();
    }
}
