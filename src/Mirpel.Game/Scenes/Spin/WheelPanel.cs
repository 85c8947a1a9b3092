/*
 * Builds the node tree of the spin dialog and wires it to two components: LuckySpin, which
 * receives the nodes and labels that a spin changes, and PanelLucky, which handles the spin, hub
 * and close buttons. Wheel creates both objects first, because the builders bind their handlers
 * and fill their fields, and attaches them last. BuildDisc and BuildSpinButton fill the dialog's
 * body, while BuildResult makes a second dialog for the prize, whose node both components hold.
 */
namespace Mirpel.Game;

/// <summary>The lucky spin and the panel that presents its prize. Its art is on the sheet "wheel".</summary>
public static class WheelPanel
{
    const float WheelY = 24;
    const float PrizeRadius = 130;

    /// <summary>The hidden dialog "PanelLucky", with the buttons "Spin" and "Close", then "Collect", "Double", "Done".</summary>
    /// <param name="music">The scene's music.</param>
    /// <param name="showCoins">Called when a spin costs more than the player has.</param>
    public static PanelLucky Wheel(this Node parent, SoundSource? music, Action showCoins)
    {
        var panel = new PanelLucky { BGAS = music, getCoinPanel = showCoins };
        var spin = new LuckySpin();
        var dialog = parent.Overlay("PanelLucky", panel.CLoseLayer);
        var body = dialog.Body;

        dialog.Spotlight(WheelY, 860);
        body.Sprite("wheel/stand", 0, -262);
        body.Cat(Coat.Ginger, -166, -300, 112, Mood.Happy);
        // Multiplying the scale, instead of setting it, mirrors the cat and keeps the size its
        // node already has.
        body.Cat(Coat.Silver, 166, -300, 108).Node.LocalScale *= new Vector3(-1, 1, 1);
        BuildDisc(body.Child("Wheel", 0, WheelY), spin, panel);
        body.Ribbon("Lucky Spin", 0, 300, 230);
        body.CoinCounter(-156, 366).Following(() => Commondata.coin_count - LuckySpin.Unshown(UIInDoor.CoinLabel));
        body.CloseButton(204, 364, panel.CLoseLayer);
        BuildSpinButton(body, spin, panel);

        panel.panel_Double = spin.doublePanel = BuildResult(dialog.Node, spin);
        panel.luckyAS = dialog.Node.Add(new SoundSource { Clip = Sounds.Get("music/wheel"), Loops = true });
        dialog.Node.Add(new Popup());
        // By now the builders have filled the fields, so whatever these components do on being
        // attached finds them set.
        dialog.Node.Add(spin);
        return dialog.Node.Add(panel);
    }

    static void BuildDisc(Node wheel, LuckySpin spin, PanelLucky panel)
    {
        wheel.Sprite("wheel/disc");
        // The highlights keep the order of SpinPrize.All, so an index into LuckySprite is also the
        // index of a prize.
        spin.LuckySprite = [.. SpinPrize.All.Select((_, sector) => Highlight(wheel, sector))];
        for (var sector = 0; sector < SpinPrize.All.Length; sector++)
        {
            var prize = SpinPrize.All[sector];
            // Adding 90 turns the light's rotation from upright into a direction from the x axis,
            // so a prize and its light meet. If sectors were 45 degrees wide, sector 1 would have
            // its middle at 67.5 and its prize at 157.5.
            var spot = Maths.Direction(90 + MiddleOf(sector)) * PrizeRadius;
            wheel.Icon(prize.Picture, spot.X, spot.Y + 5, 66);
            wheel.Label($"x{prize.Amount}", TextStyles.White(19, Hue.Purple), spot.X, spot.Y - 27);
        }

        wheel.Sprite("wheel/rim");
        wheel.Sprite("wheel/bulbs").Node.Add(new ChasingLights());
        spin.ArrowIcon = wheel.Sprite("wheel/pointer").Node;
        wheel.BareButton("Hub", 0, 0, 70, 70, panel.GiftCard).Silent().Content.Sprite("wheel/hub");
    }

    static Node Highlight(Node wheel, int sector)
    {
        var light = wheel.Sprite("wheel/light").Node;
        light.Angle = MiddleOf(sector);
        return light;
    }

    static float MiddleOf(int sector) => (sector + 0.5f) * SpinPrize.SectorDegrees;

    static void BuildSpinButton(Node body, LuckySpin spin, PanelLucky panel)
    {
        body.PillButton("Spin", "Spin", Hue.Green, 0, -298, panel.LuckySpinBtn, 200, 76).Inviting();
        spin.spinLabel = body.Tag("Free today!", Hue.Pink, 0, -362, 150, 34).Node.Parent!;

        // The text moves 12 to the right and is held to 96 wide, so it spans -36 to 60. That
        // leaves room for the coin, which is 42 wide around -58 and ends at -37.
        var price = body.Tag("", Hue.Purple, 0, -362, 150, 34);
        (price.Node.Name, price.Node.X, price.MaxWidth) = ("num", 12, 96);
        spin.spinCoin = price.Node.Parent!;
        spin.spinCoin.Icon("icons/coin", -58, 0, 42);
    }

    static Node BuildResult(Node parent, LuckySpin spin)
    {
        var result = parent.Dialog("Prize", "You won!", 340, 370, spin.HidePanel);
        var body = result.Body;
        result.Backdrop.Child("Confetti", 0, 420).Add(new Emitter(Flourish.Confetti) { OnRealTime = true });
        body.Glory(0, 74, 250);
        body.Icon("kit/round-purple", 0, 72, 146);
        spin.prizePicture = body.Sprite("icons/gift", 0, 80, 90, 90);
        spin.prizePicture.Node.Add(new Idling { Bob = 4, Rock = 3 });
        spin.RewardedNumber = body.Label("", TextStyles.Gold(40), 0, -8, 280);
        spin.prizeName = body.Label("", TextStyles.Brown(22), 0, -44, 280);

        spin.doubleButton =
            body.PillButton("Double", "Double", Hue.Purple, 0, -98, spin.DoubleReward, 180, 52, "icons/video").Once().Node;
        spin.doubletext = spin.doubleButton.Badge("x2", 84, 20).Node.Parent!;
        // Collect and Done stand in the same place, so showing both would put one over the other.
        spin.RewardButton = body.PillButton("Collect", "Collect", Hue.Green, 0, -178, Collect).Sounding("ui/chest").Node;
        spin.doneButton = body.PillButton("Done", "OK", Hue.Green, 0, -178, spin.HidePanel).Sounding("ui/ok").Node;
        return result.Node;

        void Collect()
        {
            // The undoubled reward is granted before the panel closes, and the sparkle takes its
            // place from the picture while that is still up.
            spin.GiveReward(doubled: false);
            Flourish.Sparkle(spin.prizePicture.Node.Position.XY());
            spin.HidePanel();
        }
    }
}
