/*
 * Loads its four tutorial values from the store when constructed, and afterwards records an
 * assignment only if it differs from the value held.
 */
namespace Mirpel.Game;

/// <summary>Tutorial progress, and which of the map's introductions were seen.</summary>
public sealed class Guide_Data : SavedRecord
{
    public const string Key = "GuideDatas";

    public Guide_Data(RecordStore store) : base(store, Key) => Load();

    public bool guide_select_cookit { get; set => Change(ref field, value); }

    public bool guide_select_snow { get; set => Change(ref field, value); }

    public bool guide_select_spin { get; set => Change(ref field, value); }

    public int guide_level { get; set => Change(ref field, value); }

    protected override void Read()
    {
        // Change stores a value under its property's name, so nameof here keeps reading and
        // writing on the same key.
        guide_select_cookit = Store.GetBool(Item, nameof(guide_select_cookit));
        guide_select_snow = Store.GetBool(Item, nameof(guide_select_snow));
        guide_select_spin = Store.GetBool(Item, nameof(guide_select_spin));
        guide_level = Store.GetInt(Item, nameof(guide_level));
    }
}
