namespace Mirpel.Game;

// Coins, boosters and lives.
public sealed partial class GameDataManager
{
    public delegate void ValueChangeCall();

    /// <summary>Raised by every <see cref="addConin_Count"/>, also of 0. The hub outlives scenes: unsubscribe.</summary>
    public event ValueChangeCall? CoinChange;

    /// <summary>
    /// Adds a signed amount. There is no lower bound, and the sum stops at the largest int that a damaged save may hold.
    /// </summary>
    public void addConin_Count(int amount)
    {
        Commondata.coin_count = data.coin_count = (int)Math.Clamp((long)data.coin_count + amount, int.MinValue, int.MaxValue);
        CoinChange?.Invoke();
    }

    public void addPropertyNumOne(int amount) =>
        PropertyData.property_num_one = data.property_num_one = Added(data.property_num_one, amount);

    public void addPropertyNumNine(int amount) =>
        PropertyData.property_num_nine = data.property_num_nine = Added(data.property_num_nine, amount);

    public void addPropertyNumH(int amount) =>
        PropertyData.property_num_h = data.property_num_h = Added(data.property_num_h, amount);

    public void addPropertyNumV(int amount) =>
        PropertyData.property_num_v = data.property_num_v = Added(data.property_num_v, amount);

    public void addPropertyNumRef(int amount) =>
        PropertyData.property_num_ref = data.property_ref = Added(data.property_ref, amount);

    public int getHeartNum() => Commondata.HeartNumber;

    /// <summary>A booster's stock with an amount added, neither below 0 nor wrapped round past the largest int.</summary>
    static int Added(int stock, int amount) => (int)Math.Clamp((long)stock + amount, 0, int.MaxValue);

    /// <summary>Lives stop at 0; callers keep them at or below <see cref="ConfigData.maxLife"/>.</summary>
    public void setHeartNum(int lives) => Commondata.HeartNumber = data.heart_num = Math.Max(0, lives);

    public void decrHeartNum() => addHeartNum(-1);

    public void addHeartNum(int lives) => setHeartNum(data.heart_num + lives);

    /// <summary>Unix seconds at which the running life refill began; "0" when none runs.</summary>
    public string getHeartTime() => data.heart_time;

    public void setHeartTime(string time) => data.heart_time = time;
}
