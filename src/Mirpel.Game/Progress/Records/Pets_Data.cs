namespace Mirpel.Game;

/// <summary>The pets; the per-pet lists are indexed by pet id.</summary>
public sealed class Pets_Data : SavedRecord
{
    public const string Key = "PetsDatas";

    public Pets_Data(RecordStore store) : base(store, Key) => Load();

    /// <summary>The pet taken into levels; -1 for none.</summary>
    public int currentPetId { get; set => Change(ref field, value); }

    /// <summary>The price of an upgrade, indexed by the pet's present level.</summary>
    public List<int> petUpdateLvNeedCoin { get; private set; } = [];

    public List<int> allPetsLv { get; private set; } = [];

    public List<int> petUnlockOrNot { get; private set; } = [];

    public List<int> FirstTakePet { get; private set; } = [];

    /// <summary>Part of the record, but nothing in the game reads it.</summary>
    public List<int> Skills { get; private set; } = [];

    public void Set_petUpdateLvNeedCoin() => Store.Set(Item, nameof(petUpdateLvNeedCoin), petUpdateLvNeedCoin);

    public void Set_Skills() => Store.Set(Item, nameof(Skills), Skills);

    public void Set_allPetsLv() => Store.Set(Item, nameof(allPetsLv), allPetsLv);

    public void Set_petUnlockOrNot() => Store.Set(Item, nameof(petUnlockOrNot), petUnlockOrNot);

    public void Set_FirstTakePet() => Store.Set(Item, nameof(FirstTakePet), FirstTakePet);

    protected override void Read()
    {
        currentPetId = Store.GetInt(Item, nameof(currentPetId));
        petUpdateLvNeedCoin = Store.GetIntList(Item, nameof(petUpdateLvNeedCoin));
        allPetsLv = Store.GetIntList(Item, nameof(allPetsLv));
        petUnlockOrNot = Store.GetIntList(Item, nameof(petUnlockOrNot));
        Skills = Store.GetIntList(Item, nameof(Skills));
        FirstTakePet = Store.GetIntList(Item, nameof(FirstTakePet));
    }
}
