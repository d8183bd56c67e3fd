namespace Vesk.Data;

/// <summary>A member's position in the saved document. A new member takes the next free number.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAttribute(int position) : Attribute
{
    public int Position => position;

    /// <summary>A secret comes from the settings: it keeps its place, but is written empty and never read.</summary>
    public bool IsSecret { get; set; }
}
