/*
 * Lays out the booster buttons and publishes their parts in the order of Booster.All: the buttons
 * to LevelParts, the counts and prices to the HUD. It then makes the picture for dragging and a
 * PropertyBoom that joins it to the buttons' hit areas. The buttons have no click action of their
 * own.
 */
namespace Mirpel.Game;

/// <summary>The tray under the board with the five boosters. It moves aside when a pet is taken along.</summary>
static class BoosterTray
{
    const float Depth = -150;
    const float RowY = -349;
    const float PetRoom = 92;
    const float FullWidth = 456;

    public static void Build(LevelParts parts)
    {
        var tray = parts.InWorld("Boosters", Depth);
        // A pet takes 92 units on the left: the width becomes 364 and the middle 46, so the right
        // edge stays at 228.
        var room = parts.HasPet ? PetRoom : 0;
        var (middle, width) = (room / 2, FullWidth - room);
        tray.Plate(middle, RowY - 21, width, 124);
        parts.PetPlace = parts.Interface.Child("PetPlace", -188, -392);

        // The pitch is 88.4 without a pet and 70 with one. The offset i - 2 centres a row of
        // exactly five.
        var pitch = (width - 14) / Booster.All.Count;
        var slots = Booster.All.Select((booster, i) => AddSlot(tray, booster, middle + (i - 2) * pitch)).ToList();
        parts.BoosterButtons = [.. slots.Select(slot => slot.Button)];
        parts.Hud.PropertyText_num = [.. slots.Select(slot => slot.Count)];
        parts.Hud.PropertyCoin = [.. slots.Select(slot => slot.Price)];

        var dragged = tray.Child("DraggedBooster", z: -20).Add(new Sprite { Size = new(68) });
        dragged.Node.Active = false;
        dragged.Node.Icon("kit/glow", 0, 0, 130).Node.Z = 1;
        dragged.Node.Add(new Idling { Rock = 7, Period = 0.9f });

        var areas = Array.ConvertAll(parts.BoosterButtons, button => button.Require<HitArea>());
        var input = BoosterEffectLooks.Build(parts).Add(new PropertyBoom { buttons = areas, middle_sprites = dragged });
        input.ClickedOnly += () => Toast.Show("Drag it onto the board!", -262);
    }

    static (Node Button, Node Count, Node Price) AddSlot(Node tray, Booster booster, float x)
    {
        var button = tray.SquareButton(booster.Name, booster.Picture, Hue.Blue, x, RowY, onClick: null, size: 60).Silent();
        // Badge and Tag give back the text, so Parent is taken to return the whole badge or tag.
        var count = button.Content.Badge("0", 21, -24).Node.Parent!;
        var label = button.Content.Tag(Amounts.Text(booster.Price), Hue.Green, 0, -30, 66, 22);
        var price = label.Node.Parent!;
        (label.Node.X, label.MaxWidth) = (8, 42);
        price.Icon("icons/coin", -23, 0, 22);
        count.Add(new PopIn());
        button.Node.Add(new BootmPropertyNUm(booster, count, price));
        return (button.Node, count, price);
    }
}
