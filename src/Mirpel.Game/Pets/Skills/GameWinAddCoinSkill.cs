namespace Mirpel.Game;

/// <summary>The coins of a win. All are paid as the panel shows; the pet's share is only counted up afterwards.</summary>
public sealed class GameWinAddCoinSkill : Component
{
    const int LaterWinCoins = 20;
    const float RewardDelay = 1;
    const float TrailSpeed = 1.5f;
    const int CoinsPerFrame = 3;

    /// <summary>For the first, second and third win of a level.</summary>
    static readonly int[] WinCoins = [200, 50, 25];

    /// <summary>The pets' icons, by pet id.</summary>
    public required Template[] Pets;

    public required Label GameWinCoin;
    public required Node tuowei;

    int Coin_num, petCoins;

    public IEnumerable<Wait> LaterReward()
    {
        yield return Wait.Seconds(RewardDelay);
        if (petCoins == 0) yield break;

        Pets[PetGameData.current_click_pet_ID].Instantiate(Node);
        SkillTrail.Fly(tuowei, GameWinCoin.Node.Position.XY(), TrailSpeed).Then(() => ResetEffect(petCoins));
    }

    protected override void Start()
    {
        var wins = GameData.LevelPlayTime;
        Coin_num = wins >= 1 && wins <= WinCoins.Length ? WinCoins[wins - 1] : LaterWinCoins;
        petCoins = Pet.Chosen?.Unlocked(PetSkillKind.WinCoins)?.At(Pet.Chosen.Level) ?? 0;
        GameWinCoin.Text = $"{Coin_num}";
        GameDataManager.Instance.addConin_Count(Coin_num + petCoins);
        StartRoutine(LaterReward());
    }

    void ResetEffect(int amount)
    {
        tuowei.Active = false;
        StartRoutine(UpdateCoinLabel(amount));
    }

    IEnumerable<Wait> UpdateCoinLabel(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            GameWinCoin.Text = $"{++Coin_num}";
            if (i % CoinsPerFrame == 0) yield return Wait.Frame;
        }
        GameWinCoin.Node.Punch(0.3f, 0.35f);
    }
}
