namespace Mirpel.Game;

/// <summary>Prizes as the shop, the ladders and the missions show them.</summary>
public static class PrizeLooks
{
    /// <summary>A booster on the blue tile that it has in a level.</summary>
    public static Node BoosterTile(this Node parent, Booster booster, float x, float y, float size)
    {
        var tile = parent.Child("Booster", x, y);
        tile.Sprite("kit/square-blue", 0, -size / 16).Node.Scale = size / KitButton.ArtHeight;
        tile.Icon(booster.Picture, 0, 0, size * 0.78f);
        return tile;
    }

    /// <summary>A prize with its amount across its foot.</summary>
    public static Node PrizeTile(this Node parent, Prize prize, float x, float y, float size)
    {
        var tile = parent.Child("Prize", x, y);
        if (prize.Booster is { } booster) tile.BoosterTile(booster, 0, 0, size);
        else tile.Icon(prize.Picture, 0, 2, size * 1.2f);
        var amount = prize.Booster is null ? Amounts.Text(prize.Amount) : $"x{prize.Amount}";
        tile.Label(amount, TextStyles.White(size * 0.38f, prize.Booster is null ? Hue.Yellow : Hue.Blue), 0, -size / 2);
        return tile;
    }
}
