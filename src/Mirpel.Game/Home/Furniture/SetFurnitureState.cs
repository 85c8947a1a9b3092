namespace Mirpel.Game;

/// <summary>One tile of the decoration grid.</summary>
public sealed class SetFurnitureState : Component
{
    /// <summary>The lock cover, and the price badge that holds the buy button.</summary>
    public Node HideObj = null!, CoinObj = null!;

    /// <summary>Stands where the price badge stood, once the place is bought.</summary>
    public Node ownedMark = null!;

    public Label NeedCoin = null!;
    public Sprite picture = null!;

    public void Init(bool IsUnLock, bool IsBuy, int coin)
    {
        (HideObj.Active, CoinObj.Active, ownedMark.Active) = (!IsUnLock, IsUnLock && !IsBuy, IsUnLock && IsBuy);
        (picture.Grey, picture.Node.Alpha) = IsUnLock ? (0, 1) : (1, 0.55f);
        NeedCoin.Text = Amounts.Text(coin);
    }
}
