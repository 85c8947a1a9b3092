/*
 * Lays out the hub's standing controls: a TopBar node with counters and features, and the Play
 * button beside it. Labels and nodes that change go into the hub's fields, and most buttons open a
 * panel through the hub. Both groups are built switched off, so nothing shows until they are made
 * active. The public positions let HomeGuideLayer aim its hands at the cat counter and the Play
 * button.
 */
namespace Mirpel.Game;

/// <summary>The controls over the room: counters along the top, features down the right side, play at the bottom.</summary>
static class HubControls
{
    public const float CatsX = -166, CatsY = 306, StartY = -338;

    const float TopY = 370, SideX = 196;

    /// <summary>The panels that only a button of the hub leads to.</summary>
    public sealed record Destinations(Node Picker, Node Settings, UIMission Missions, PanelLucky Wheel);

    public static void Build(UIInDoor hub, Destinations to)
    {
        var bar = hub.TopBar = hub.MainGroup.Child("TopBar");
        // Centred on the view's top edge, as ViewSize stands when this runs; the other controls
        // have fixed positions.
        bar.Sprite("hub/valance", 0, App.ViewSize.Y / 2);
        // The lambda reads GetLifePanel when pressed, not while the bar is being built.
        bar.LivesCounter(-162, TopY, () => hub.ShowPanel(hub.GetLifePanel));
        hub.CoinNumber = bar.Counter("Coins", "icons/coin", -16, TopY, 140, hub.ShowGetCoinPanel).Label;
        hub.CatFoodLabel = bar.Counter("Food", "icons/cat-food", 120, TopY, 120, hub.ShowGetFoodPanel).Label;
        bar.RoundButton("Settings", "icons/gear", Hue.Blue, 210, TopY, () => hub.ShowPanel(to.Settings), 46);
        hub.CatNumber = CatCounter(bar, () => hub.ShowPanel(to.Picker));

        bar.Feature("Missions", "hub/missions", Hue.Blue, SideX, 286, () => hub.ShowPanel(to.Missions.Node))
            .Notifying(() => to.Missions.HasClaim);
        bar.Feature("Spin", "hub/wheel", Hue.Purple, SideX, 202, to.Wheel.luckyPanelShow).Notifying(() => LuckyDay.Spins == 0);
        bar.Feature("Decorate", "hub/decorate", Hue.Yellow, -184, StartY + 4, hub.ButtonDecorateRooms, 76);
        bar.Feature("Menu", "icons/map", Hue.Blue, 184, StartY + 4, () => Scenes.Load(SceneNames.Menu), 76).Once();
        CrossPromoWindow.AddButton(bar.Child("Promotion"), -SideX, 236);

        var start = hub.MainGroup.PillButton("Start", "Play", Hue.Green, 0, StartY, hub.StartGame, 216, 80).Once().Inviting();
        hub.StageLevel = start.Content.Tag("", Hue.Pink, 0, 48, 140, 34);
        hub.StartButton = start.Node;
        bar.Active = start.Node.Active = false;
    }

    /// <summary>
    /// Returns the label alone, which the hub keeps as CatNumber to write the count into.
    /// </summary>
    static Label CatCounter(Node bar, Action onAdd)
    {
        const float Width = 128;

        var counter = bar.Counter(UIInDoor.CatButtonName, "kit/round-purple", CatsX, CatsY, Width);
        counter.Icon.Scale = 1.2f;
        counter.Icon.Icon("hub/cat", 0, 3, 36);
        (counter.Label.Node.X, counter.Label.MaxWidth) = (6, 50);
        // The button covers the whole counter, 136 by 48, so a press anywhere on it counts; the
        // green disc at 64 - 17 = 47 is only a picture.
        var add = counter.Node.BareButton(UIInDoor.AddButtonName, 0, 0, Width + 8, 48, onAdd);
        add.Content.Icon("kit/round-green", Width / 2 - 17, -1.5f, 36);
        add.Content.Icon("icons/plus", Width / 2 - 17, 0.5f, 18);
        return counter.Label;
    }

    /// <summary>A square button with its name under it.</summary>
    static KitButton Feature(this Node bar, string name, string icon, Hue hue, float x, float y, Action onClick, float size = 62)
    {
        var button = bar.SquareButton(name, icon, hue, x, y, onClick, size);
        // The caption grows with the button and sits just under its edge: a size of 62 gives text
        // of about 16 at -33, and 76 gives about 20 at -40.
        button.Content.Label(name, TextStyles.White(size * 0.26f, hue), 0, -size / 2 - 2);
        return button;
    }

    /// <summary>
    /// ShownWhile goes on the button's node and not on the badge it switches, so hiding the badge
    /// does not switch off the component that must show it again. It gets the function itself, so
    /// the answer is not fixed when the button is built.
    /// </summary>
    static void Notifying(this KitButton button, Func<bool> isDue)
    {
        // Steps up to the parent, so that the whole badge swells and hides, not just its mark.
        var badge = button.Content.Badge("!", -28, 24).Node.Parent!;
        badge.Add(new Idling { Swell = 0.1f, Period = 1 });
        button.Node.Add(new ShownWhile(badge, isDue));
    }
}
