namespace Mirpel.Game;

/// <summary>The stage on which a new cat or a new piece of furniture is presented.</summary>
static class RewardPanel
{
    const float FloorY = -50;

    public static UIUnLock Build(Node parent)
    {
        var panel = new UIUnLock
        {
            RewardSound = Sounds.Get("home/unlock"),
            CatSound = Sounds.Get("home/meow-5"),

            // A place that is furnished from the start brings its second variant as the news.
            Furiniture = [.. RoomPlan.Places.Select(place => place.Variants[place.FurnishedAtStart ? 1 : 0])],
        };
        var dialog = parent.Overlay("Panel_UnLock", panel.Close).RunBy(panel);
        var body = dialog.Body;
        // It opens over the first-run guide, whose message and skip button would show through.
        dialog.Spotlight(40, 700, whole: true);
        panel.Particle = dialog.Backdrop.Child("Confetti", 0, 420);
        panel.Particle.Add(new Emitter(Flourish.Confetti) { OnRealTime = true });

        panel.GetCatPanel = Page(body, "New Cat!", "wants to move in! Tap the cat button to choose it.", out panel.catName);
        panel.GetCatPanel.Sprite("hub/runway", 0, FloorY - 4);
        panel.CatsPoint = panel.GetCatPanel.Child("CatsPoint", 0, FloorY);

        panel.GetFuriPanel = Page(
            body, "New Furniture!", "It would look lovely in your room. Tap Decorate to get it.", out panel.furnitureName);
        panel.Furi = panel.GetFuriPanel.Card(0, 46, 230, 230).Sprite("hub/decorate", 0, 0, 200, 200);
        panel.Furi.Node.Add(new Idling { Bob = 3 });

        panel.ButtonOk = body.PillButton("OK", "OK", Hue.Green, 0, -296, panel.Close, 190, 68).Silent().Node;
        panel.ButtonOk.Add(new PopIn());
        return panel;
    }

    static Node Page(Node body, string title, string news, out Label name)
    {
        var page = body.Child("Page");
        page.Ribbon(title, 0, 250, 300);
        var plate = page.Plate(0, -178, 370, 116);
        name = plate.Label("", TextStyles.White(32, Hue.Pink), 0, 28, 330);
        plate.Paragraph(news, TextStyles.Brown(20), 0, -22, 310, 52);
        return page;
    }
}
