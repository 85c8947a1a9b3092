namespace Mirpel.Game;

/// <summary>Drops in one of the first two of three gift offers. No scene has offers to show.</summary>
public sealed class PanelGift : Component
{
    const int Slots = 3, Offered = 2, None = -1;
    const float Above = 720, Below = -750, SlideSeconds = 0.5f;

    public Node[] giftPanels = [];

    /// <summary>The offer on show.</summary>
    public int num { get; private set; } = None;

    public void GiftPanelShow()
    {
        Node.Active = true;
        selectPanel();
    }

    public void selectPanel()
    {
        num = Dice.Rules.Range(0, Offered);
        Log.Info($"num: {num}");
        Log.Info($"panels.Length: {giftPanels.Length}");
        for (var i = 0; i < Slots; i++) giftPanels[i].Active = i == num;
        Slide(giftPanels[num], Above, 0);
    }

    public void CLoseLayer()
    {
        if (num != None) Slide(giftPanels[num], giftPanels[num].Y, Below);
        num = None;
        Node.Active = false;
    }

    /// <summary>Nothing is sold for money.</summary>
    public void buyBtn() { }

    static void Slide(Node offer, float from, float to)
    {
        offer.CancelTweens();
        offer.Y = from;
        offer.MoveLocalTo(offer.X, to, SlideSeconds);
    }
}
