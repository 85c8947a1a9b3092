namespace Mirpel.Game;

// Coins, boosters and lives.
public sealed partial class GameDataManager
{
    public delegate void ValueChangeCall();

    /// <summary>Raised by every <see cref="addConin_Count"/>, also of 0. The hub outlives scenes: unsubscribe.</summary>
    public event ValueChangeCall? CoinChange;

    /// <summary>Adds a signed amount. There is no lower bound.</summary>
    public void addConin_Count(int amount)
    {
        Commondata.coin_count = data.coin_count += amount;
        CoinChange?.Invoke();
    }

    public void addPropertyNumOne(int amount) =>
        PropertyData.property_num_one = data.property_num_one = Math.Max(0, data.property_num_one + amount);

    public void addPropertyNumNine(int amount) =>
        PropertyData.property_num_nine = data.property_num_nine = Math.Max(0, data.property_num_nine + amount);

    public void addPropertyNumH(int amount) =>
        PropertyData.property_num_h = data.property_num_h = Math.Max(0, data.property_num_h + amount);

    public void addPropertyNumV(int amount) =>
        PropertyData.property_num_v = data.property_num_v = Math.Max(0, data.property_num_v + amount);

    public void addPropertyNumRef(int amount) =>
        PropertyData.property_num_ref = data.property_ref = Math.Max(0, data.property_ref + amount);

    public int getHeartNum() => Commondata.HeartNumber;

    /// <summary>Lives stop at 0; callers keep them at or below <see cref="ConfigData.maxLife"/>.</summary>
    public void setHeartNum(int lives) => Commondata.HeartNumber = data.heart_num = Math.Max(0, lives);

    public void decrHeartNum() => addHeartNum(-1);

    public void addHeartNum(int lives) => setHeartNum(data.heart_num + lives);

    /// <summary>Unix seconds at which the running life refill began; "0" when none runs.</summary>
    public string getHeartTime() => data.heart_time;

    public void setHeartTime(string time) => data.heart_time = time;
}
