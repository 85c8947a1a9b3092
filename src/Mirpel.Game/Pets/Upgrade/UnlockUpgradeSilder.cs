namespace Mirpel.Game;

/// <summary>Switches the rows of the second and the third skill between their locked and their open look.</summary>
public sealed class UnlockUpgradeSilder : LevelWatcher
{
    public Node? LockSilder_5, UnlockSilder_5, LockSilder_8, UnlockSilder_8;

    protected override void Redraw(Pet pet)
    {
        Switch(LockSilder_5, UnlockSilder_5, pet.Level >= Pet.SecondSkillLevel);
        Switch(LockSilder_8, UnlockSilder_8, pet.Level >= Pet.ThirdSkillLevel);
    }

    static void Switch(Node? locked, Node? open, bool isOpen)
    {
        if (locked is not null && open is not null) (locked.Active, open.Active) = (!isOpen, isOpen);
    }
}
