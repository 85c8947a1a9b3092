namespace Mirpel.Game;

// Buying one booster at its button. With too few coins nothing happens.
public sealed partial class PropertyBoom
{
    public void RefreshCanBuy() => Buy(Booster.Reshuffle);

    public void OneCanBuy() => Buy(Booster.SingleCell);

    public void NineCanBuy() => Buy(Booster.Block);

    public void HorizontalCanBuy() => Buy(Booster.Row);

    public void VerticalCanBuy() => Buy(Booster.Column);

    void BuyCurrent()
    {
        Action[] byTag = [RefreshCanBuy, OneCanBuy, NineCanBuy, HorizontalCanBuy, VerticalCanBuy];
        byTag[currnt_tag - 1]();
    }

    void Buy(int tag)
    {
        var booster = Booster.WithTag(tag);
        if (Commondata.coin_count < booster.Price) return;

        GameDataManager.Instance.addConin_Count(-booster.Price);
        booster.Add(1);
        gm.gum.changePropertystatus(tag);
        gm.audioScript.coin_use.play();
        Rest(booster);
    }
}
