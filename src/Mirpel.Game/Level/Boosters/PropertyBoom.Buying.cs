namespace Mirpel.Game;

// Buying one booster at its button. With too few coins the player is answered as the continue offer answers: with a click
// and the coin panel.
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
        if (!gm.gum.TryPay(booster.Price))
        {
            gm.audioScript.button_click_ok.play();
            return;
        }

        booster.Add(1);
        gm.gum.changePropertystatus(tag);
        Rest(booster);
    }
}
