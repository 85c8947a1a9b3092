/*
 * Matches tiles to places by index, so both arrays must keep the same order. Selecting a tile
 * shows the lock notice, buys the place or opens its variants, and the first variant's bought flag
 * and price stand for the whole place.
 */
namespace Mirpel.Game;

/// <summary>The decoration grid: one tile to each place, which is bought here and then browsed.</summary>
public sealed class UIReplaceFurinture : HomePanel
{
    public LockNotice LockFurinture = null!;
    public SetFurnitureState[] _GirdList = [];

    /// <summary>The places, in the order of the tiles.</summary>
    public ReactionCollection[] _ReactionCollection = [];

    public void SelectFuriture(int ID)
    {
        var place = PlaceAt(ID);
        if (!place.IsOpen) LockFurinture.Show(place.UnLockLevel);
        else if (place.furnituredatas[0].GetFurnitreIsBuy()) Browse(_ReactionCollection[ID].Node);
        else ButtonUnLock(ID);
    }

    /// <summary>Buys a place by buying its first variant.</summary>
    public void ButtonUnLock(int ID)
    {
        var place = PlaceAt(ID);
        if (!place.furnituredatas[0].TryBuy()) return;

        // The choice comes first, because both the room and the grid read it to know what to show.
        place.SelectCurrentTag(0);
        place.ShowSelecttagObj();
        ChangeDecorationSprite();
        Sfx.Play("home/furniture-place");
        Flourish.Sparkle(_GirdList[ID].Node.Position.XY());
    }

    public override void Close()
    {
        base.Close();
        Home.CloseDecorateRooms();
    }

    protected override void OnOpen()
    {
        CameraInDoorController.main.CanMove = false;
        ChangeDecorationSprite();
    }

    /// <summary>
    /// The place must be the first reaction of its collection, or the cast throws.
    /// </summary>
    ReplacFurnitureReaction PlaceAt(int index) => (ReplacFurnitureReaction)_ReactionCollection[index].reactions[0];

    void ChangeDecorationSprite()
    {
        for (var i = 0; i < _GirdList.Length; i++)
        {
            var variants = PlaceAt(i).furnituredatas;
            _GirdList[i].Init(PlaceAt(i).IsOpen, variants[0].GetFurnitreIsBuy(), variants[0].furniture_price);
            // With nothing chosen, Chosen gives -1 and the first variant's picture is used.
            _GirdList[i].picture.Show(variants[Math.Max(variants.Chosen(), 0)].thumbnail);
        }
    }

    void Browse(Node place)
    {
        // Closes only the pop-up, not through Close, because the browser itself calls
        // CloseDecorateRooms when it is hidden.
        PopSet.Close();
        place.Require<Interactable>().Interact();
        if (!place.Name.Contains("Wall") && !place.Name.Contains("Floor"))
            CameraInDoorController.main.MoveToTarget(place.Position.X);
    }
}
