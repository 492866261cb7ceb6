namespace Korvid.Libs.JSON;

/// <summary>An object's member: its key and the slot of its value.</summary>
internal struct Member(string key, Slot value)
{
    public readonly string Key = key;

    // A field, so that reading the node keeps it in the table's own copy.
    public Slot Value = value;
}
