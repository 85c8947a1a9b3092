namespace Mirpel.Game;

/// <summary>Prices and rewards of a level, in coins.</summary>
public static class Constants
{
    public const int buy_movetime_need_coin = 1800;
    public const int buy_threemove_need_coin = 1000;
    public const int one_star_get_coin = 0;
    public const int two_star_get_coin = 0;
    public const int three_star_get_coin = 0;
}
