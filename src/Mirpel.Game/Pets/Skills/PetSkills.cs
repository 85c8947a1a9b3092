namespace Mirpel.Game;

// One component to a pet, numbered from 1. What a skill counts, gives and needs stands in Pet.All.

/// <summary>Ernest: a chance of a line special.</summary>
public sealed class PetSkill_1() : PetInLevel(0)
{
    public override void Skill_LineErase() => RollChance();

    protected override void Start() => Skill_LineErase();
}

/// <summary>Gavin: a booster for blue pieces.</summary>
public sealed class PetSkill_2() : PetInLevel(1)
{
    protected override void Start() => StartCounting(Skill_Booster);
}

/// <summary>Felix: a chance of a bomb.</summary>
public sealed class PetSkill_3() : PetInLevel(2)
{
    public override void Skill_Bomb() => RollChance();

    protected override void Start() => Skill_Bomb();
}

/// <summary>Ramya only watches; she pays at a win.</summary>
public sealed class PetSkill_4() : PetInLevel(3);

/// <summary>Luther: a booster for pieces of any colour.</summary>
public sealed class PetSkill_5() : PetInLevel(4)
{
    protected override void Start() => StartCounting(Skill_Booster);
}

/// <summary>Posy: coins for pieces of any colour, and a chance of a bomb.</summary>
public sealed class PetSkill_6() : PetInLevel(5)
{
    /// <summary>Raised when her coins have been paid.</summary>
    public event Action? Paid;

    public override void Skill_Bomb() => RollChance();

    public override void Skill_Booster()
    {
        GameDataManager.Instance.addConin_Count(Pet.Skill(1).At(Pet.Level));
        gm.gum.changeCoinNumLabel();
        Paid?.Invoke();
    }

    protected override void Start()
    {
        StartCounting(Skill_Booster);
        Skill_Bomb();
    }
}

/// <summary>Ivan: a booster for green pieces.</summary>
public sealed class PetSkill_7() : PetInLevel(6)
{
    protected override void Start() => StartCounting(Skill_Booster);
}

/// <summary>Orenda: a chance of moves, and a booster for pieces of any colour.</summary>
public sealed class PetSkill_8() : PetInLevel(7)
{
    public override void Skill_Step() => RollChance();

    protected override void Start()
    {
        Skill_Step();
        StartCounting(Skill_Booster);
    }
}

/// <summary>Nissa: a chance of a bomb, and a booster for purple pieces.</summary>
public sealed class PetSkill_9() : PetInLevel(8)
{
    public override void Skill_Bomb() => RollChance();

    protected override void Start()
    {
        Skill_Bomb();
        StartCounting(Skill_Booster);
    }
}

/// <summary>Tesia: moves for red pieces, and a chance of a bomb.</summary>
public sealed class PetSkill_10() : PetInLevel(9)
{
    public override void Skill_Wipe() => RollChance();

    protected override void Start()
    {
        StartCounting(Skill_Step);
        Skill_Wipe();
    }
}

/// <summary>Hubery: a booster for pieces of any colour, and a chance of moves.</summary>
public sealed class PetSkill_11() : PetInLevel(10)
{
    public override void Skill_Step() => RollChance();

    protected override void Start()
    {
        StartCounting(Skill_Booster);
        Skill_Step();
    }
}
