/*
 * Builds the page for hatching a pet around one BuyPets object. Build creates that object early,
 * so that the buttons can call it, then fills in its panel, buttons and burst and passes it to
 * DrawResult; only then does it join the page. What is on offer is looked up again each time the
 * panel is shown, so panels and cards follow it without a rebuild.
 */
namespace Mirpel.Game;

/// <summary>The draw: an egg asleep in its nest over the odds and the two buttons.</summary>
static class DrawPage
{
    const float NestY = 20;
    const float EggMiddle = NestY + 90;

    public static Node Build(MenuParts parts, PetInfoManager petPage, Action leave)
    {
        var page = parts.Screen.Child("BuyPetsPanel");
        var draw = new BuyPets(parts.Audio, parts.Shop, petPage) { PanelBuyPet = page.Child("PanelBuyPet") };
        // Back does nothing during a reveal, so that the page isn't left halfway through a draw.
        var back = parts.Page(page, () =>
        {
            if (!draw.IsRevealing) leave();
        });
        var panel = draw.PanelBuyPet;
        panel.Rays(0, EggMiddle, 520).Z = 1;
        panel.Ribbon("Pet Egg", 0, 290, 230);
        draw.Hatching += AddNest(panel.Child("Nest", 0, NestY), parts.Audio).Hatch;
        // The wide panel backs two cards and the narrow one a single card; they share a place, and
        // just one is active once the panel is shown.
        var (both, one) = (panel.Panel(0, -196, 440, 268), panel.Panel(0, -196, 232, 268));
        panel.Add(new EachTimeShown(() => (both.Active, one.Active) = (BuyPets.OffersPremiumDraw, !BuyPets.OffersPremiumDraw)));
        draw.Buttons = [back.Button, AddOffer(panel, draw, isPremium: false), AddOffer(panel, draw, isPremium: true)];
        draw.Effect = AddBurst(page);
        DrawResult.Build(parts, page, draw);
        page.Add(draw);
        return page;
    }

    static HatchingEgg AddNest(Node nest, AudioPlayer ap)
    {
        nest.Add(new PopIn { From = 0.6f });
        nest.Sprite("nursery/nest-back");
        // The egg goes in between the nest's back and front, so that it looks set into the nest.
        // The cracks are a child of the egg and move with it.
        var egg = nest.Sprite("nursery/egg", 0, -18).Node;
        var cracks = egg.Sprite("nursery/egg-cracks").Node;
        nest.Sprite("nursery/nest");
        return egg.Add(new HatchingEgg(egg.Add(new EggSound(ap)), cracks));
    }

    /// <summary>
    /// A draw's odds over its button. The welcome draw stands beside the coin draw for as long as it is on offer.
    /// </summary>
    static Button AddOffer(Node panel, BuyPets draw, bool isPremium)
    {
        const float Aside = 104;
        var odds = isPremium ? DrawOdds.Premium : DrawOdds.Coin;
        var card = panel.Card(Aside, -190, 198, 212);
        card.Label(isPremium ? "Welcome gift" : "Hatch a pet", TextStyles.White(24, isPremium ? Hue.Pink : Hue.Cream), 0, 80,
            176);
        foreach (var (i, (grade, share)) in new[] { ("A", odds.A), ("B", odds.B), ("C", odds.C) }.Index())
        {
            card.Medal(grade, (i - 1) * 60, 34, 0.66f);
            card.Label($"{share}%", TextStyles.Brown(19), (i - 1) * 60, -14);
        }

        var button = isPremium
            ? card.PillButton("FreeDraw", "Free", Hue.Pink, 0, -64, draw.buyPets_costRMB, 172, 58, "icons/gift").Inviting()
            : card.PriceButton("CoinDraw", BuyPets.Price, 0, -64, draw.buyPets, 172, 58);
        // This hangs on the panel and not on the card, since a card that is switched off couldn't
        // switch itself on again. With the welcome draw the cards stand at -104 and 104; without
        // it the coin card moves to 0.
        panel.Add(new EachTimeShown(() =>
        {
            if (isPremium) card.Active = BuyPets.OffersPremiumDraw;
            else card.X = BuyPets.OffersPremiumDraw ? -Aside : 0;
        }));
        return button.Silent().Button;
    }

    // The flash is at its whitest at the moment when the result takes the egg's place.
    static Node AddBurst(Node page)
    {
        const float Swell = 0.3f;
        var burst = page.Child("Effect", 0, EggMiddle, -400);
        burst.Active = false;
        burst.Add(new Emitter(Flourish.Glints with
        {
            Rate = 60,
            Duration = BuyPets.RevealSeconds,
            Speed = (260, 620),
            Size = (16, 40)
        }));
        var flash = burst.Cover(Color.White).Node;
        // The burst sits at 20 + 90 = 110, so -110 brings the white cover back to the page's
        // middle.
        flash.Y = -EggMiddle;
        burst.Add(new EachTimeShown(() =>
        {
            // Each showing starts clear, whatever the last one left. The delay is RevealSeconds
            // less the 0.3 of the fade, so RevealSeconds must not be shorter than that.
            flash.Alpha = 0;
            flash.FadeTo(1, Swell).Eased(Ease.InQuad).Delayed(BuyPets.RevealSeconds - Swell).Then(() => flash.FadeTo(0, 0.4f));
        }));
        return burst;
    }
}
