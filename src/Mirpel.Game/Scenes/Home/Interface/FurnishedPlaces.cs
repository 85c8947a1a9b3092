/*
 * Turns each place into a ReactionCollection on its node: the variants become FurnitureData inside
 * a single reaction, and an Interactable on the same node leads to the same collection. The result
 * keeps the order of RoomPlan.Places, because DecorationGrid uses a tile's index as the place's
 * id.
 */
namespace Mirpel.Game;

/// <summary>Gives each place of the room its variants, with their prices and the level that opens them.</summary>
static class FurnishedPlaces
{
    /// <summary>
    /// Nodes, plan and unlock levels are matched by index alone, so the three lists must keep the
    /// same order.
    /// </summary>
    public static ReactionCollection[] Build(PlaceNodes[] places) =>
        [.. places.Select((nodes, index) => Furnish(nodes, RoomPlan.Places[index], GameData.FuriniUnLock[index]))];

    static ReactionCollection Furnish(PlaceNodes nodes, FurniturePlace place, int level)
    {
        var variants = Array.ConvertAll(place.Variants, variant => Data(variant, place, nodes));
        variants[0].furniture_is_slelect = place.FurnishedAtStart;
        // A wall or floor gets its first mesh at once, whatever FurnishedAtStart says; other
        // places show nothing from here.
        if (IsSurface(place)) RoomModel.Show(nodes.Holder, place.Variants[0].Mesh());

        var reaction = new ReplacFurnitureReaction
        {
            replacefurnitureparent = [nodes.Holder], UnLockLevel = level, furnituredatas = variants,
        };
        var reactions = nodes.Place.Add(new ReactionCollection { reactions = [reaction] });
        nodes.Place.Add(new Interactable { defaultReactionCollection = reactions });
        return reactions;
    }

    static FurnitureData Data(FurnitureVariant variant, FurniturePlace place, PlaceNodes nodes)
    {
        // Both branches keep Mesh uncalled, so no model is built until a variant is asked for.
        FurnitureData data = IsSurface(place)
            ? new FurnitureMetialData { furniture_material = variant.Mesh }
            : new FurnitureGameObjectData { furniture_gameobj = new(variant.Name, node => RoomModel.Show(node, variant.Mesh())) };
        (data.furniture_name, data.furniture_price, data.thumbnail) = (variant.Name, variant.Price, variant.Thumbnail);
        data.BoxSet = nodes.BoxSet;
        return data;
    }

    static bool IsSurface(FurniturePlace place) => place.Name is "Wall" or "Floor";
}
