namespace Mirpel.Game;

/// <summary>What the hub's controls need of the room.</summary>
/// <param name="Places">In the order of <see cref="RoomPlan.Places"/>.</param>
/// <param name="GuideCats">The intro's staged cats, hidden.</param>
/// <param name="GuideCamAnim">The intro, switched off.</param>
/// <param name="Cat1">The tree of the cat that the guide holds still.</param>
sealed record HomeRoom(
    CatController Cats,
    PlaceNodes[] Places,
    Node GuideCats,
    Component GuideCamAnim,
    GuideInDoor Guide,
    Node[] GuideHands,
    BehaviourTree Cat1);

/// <summary>A place for furniture in the room.</summary>
/// <param name="Holder">The parent of the variant on show.</param>
/// <param name="BoxSet">What stands in the way of cats and props once it is shown.</param>
sealed record PlaceNodes(Node Place, Node Holder, Node? BoxSet);
