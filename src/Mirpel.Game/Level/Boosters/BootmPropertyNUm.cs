namespace Mirpel.Game;

/// <summary>Keeps the count on a booster's button current, whoever changes it.</summary>
/// <param name="text_num">The holder of the count's label.</param>
/// <param name="coin">The price, shown instead when the player has none.</param>
public sealed class BootmPropertyNUm(Booster booster, Node text_num, Node coin) : Component
{
    const int FramesPerLook = 6;

    int? num;

    public static void Show(int count, Node holder, Node price)
    {
        holder.GetInChildren<Label>()!.Text = $"{count}";
        (holder.Active, price.Active) = (count > 0, count <= 0);
    }

    protected override void Update()
    {
        if (Time.Frame % FramesPerLook != 0 || num == booster.Count) return;

        num = booster.Count;
        Show(booster.Count, text_num, coin);
    }
}
