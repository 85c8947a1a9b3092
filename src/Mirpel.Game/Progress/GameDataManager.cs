namespace Mirpel.Game;

/// <summary>
/// The save hub: the one way to change the player's lasting progress. Each operation changes the record and its static mirror
/// together, and the changes of one frame reach the disk as one. Callers check balances and indexes.
/// </summary>
public sealed partial class GameDataManager : Singleton<GameDataManager>
{
    public global_data data { get; private set; } = null!;

    public Pets_Data Petdata { get; private set; } = null!;

    public Guide_Data guidedata { get; private set; } = null!;

    public Mission_Reward MissionData { get; private set; } = null!;

    public dailyreward_default_daily rewardData { get; private set; } = null!;

    protected override void Awake()
    {
        if (!OpenRecordStore()) return;

        data = new(App.Records);
        Petdata = new(App.Records);
        guidedata = new(App.Records);
        MissionData = new(App.Records);
        rewardData = new(App.Records);
        initData();
    }

    /// <summary>Sends all changes to the disk now; they would go at the end of the frame anyway.</summary>
    public void SaveData() => App.Save.Commit();

    /// <summary>Fills the static mirrors. The lists are shared with the records, not copied.</summary>
    public void initData()
    {
        PropertyData.property_num_one = data.property_num_one;
        PropertyData.property_num_nine = data.property_num_nine;
        PropertyData.property_num_h = data.property_num_h;
        PropertyData.property_num_v = data.property_num_v;
        PropertyData.property_num_ref = data.property_ref;
        Commondata.coin_count = data.coin_count;
        Commondata.HeartNumber = data.heart_num;

        PetGameData.current_click_pet_ID = Petdata.currentPetId;
        if (Petdata.currentPetId != PetGameData.NoPet) PetGameData.current_show_pet_id = Petdata.currentPetId;
        PetGameData.AllPetsLv = Petdata.allPetsLv;
        PetGameData.PetUnlockOrNot = Petdata.petUnlockOrNot;
        PetGameData.PetUpdateLvNeedCoin = Petdata.petUpdateLvNeedCoin;
        PetGameData.FirstTakePet = Petdata.FirstTakePet;

        GameData.Music_state = data.isMusicOn;
        GameData.Sound_state = data.isSoundOn;
        GameData.GetMissionReward = MissionData.GetMissionReward;
        GameData.MissionLockOrNot = MissionData.MissionLockOrNot;
        GameData.level_infos = data.level_infos;

        Guidedata.guide_and_level = guidedata.guide_level;
        Guidedata.guide_is_select_cookit = guidedata.guide_select_cookit;
        Guidedata.guide_is_select_snow = guidedata.guide_select_snow;
        Guidedata.guide_is_select_spin = guidedata.guide_select_spin;
    }

    /// <summary>Makes a new player of this one: the records and every key of the settings store.</summary>
    public void cleanAllData()
    {
        // A reader may have left the store on the front end's resource, which has only some of the fields.
        if (!OpenRecordStore()) return;

        foreach (var record in new SavedRecord[] { data, Petdata, guidedata, MissionData, rewardData }) record.ResetAll();
        initData();
        App.Settings.DeleteAll();
    }

    static bool OpenRecordStore() => DataResources.Open(
        DataResources.Main, global_data.Key, Pets_Data.Key, Guide_Data.Key, Mission_Reward.Key, dailyreward_default_daily.Key);
}
