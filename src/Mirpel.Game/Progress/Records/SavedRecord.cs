using System.Runtime.CompilerServices;

namespace Mirpel.Game;

/// <summary>
/// One item of the record store with a property to each field, stored under the property's name. Setting a scalar records
/// it; a list is changed in place and recorded by its <c>Set_</c> method.
/// </summary>
public abstract class SavedRecord(RecordStore store, string item)
{
    bool isLoading;

    protected RecordStore Store => store;

    protected string Item => item;

    /// <summary>Drops the player's changes and reads the authored values again.</summary>
    public void ResetAll()
    {
        Store.ResetAll(Item);
        Load();
    }

    /// <summary>Sets every property from the store. The values do not count as the player's changes.</summary>
    protected abstract void Read();

    protected void Load()
    {
        isLoading = true;
        Read();
        isLoading = false;
    }

    protected void Change(ref bool current, bool value, [CallerMemberName] string name = "")
    {
        if (!isLoading && current != value) Store.Set(Item, name, value);
        current = value;
    }

    protected void Change(ref int current, int value, [CallerMemberName] string name = "")
    {
        if (!isLoading && current != value) Store.Set(Item, name, value);
        current = value;
    }

    protected void Change(ref string current, string value, [CallerMemberName] string name = "")
    {
        if (!isLoading && current != value) Store.Set(Item, name, value);
        current = value;
    }
}
