namespace Mirpel.Game;

/// <summary>Some places for one cat each. A cat claims one on setting out, so that the others do not crowd after it.</summary>
/// <param name="holders">The registry's list of the cats that have settled on these places.</param>
public sealed class CatPlaces(IReadOnlyList<Node> places, List<Node> holders)
{
    /// <summary>A holder this near to a place is on it.</summary>
    const float Reach = 0.6f;

    readonly Node?[] claims = new Node?[places.Count];

    public bool AnyFree => NearestFree(Vector3.Zero) >= 0;

    /// <summary>
    /// The place that a cat has claimed, or else the nearest free one, which it claims. Null when all are taken.
    /// </summary>
    public Node? Claim(Node cat)
    {
        var index = Array.IndexOf(claims, cat);
        if (index < 0) index = NearestFree(cat.Position);
        if (index < 0) return null;

        claims[index] = cat;
        return places[index];
    }

    public void Release(Node cat)
    {
        if (Array.IndexOf(claims, cat) is >= 0 and var index) claims[index] = null;
    }

    /// <summary>Whether a point is no further than some distance from a free place.</summary>
    public bool IsAtFreePlace(Vector3 point, float within) =>
        NearestFree(point) is >= 0 and var index && Vector3.Distance(point, places[index].Position) <= within;

    int NearestFree(Vector3 point)
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var index = 0; index < places.Count; index++)
        {
            var distance = Vector3.Distance(point, places[index].Position);
            if (distance < least && claims[index] is null && !IsHeld(places[index])) (nearest, least) = (index, distance);
        }
        return nearest;
    }

    bool IsHeld(Node place)
    {
        foreach (var holder in holders)
            if (Vector3.Distance(holder.Position, place.Position) < Reach) return true;
        return false;
    }
}
