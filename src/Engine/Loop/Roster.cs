/*
 * Keeps members in joining order in a list whose indices stay put during a round: leaving only
 * blanks a slot, and CallAll closes the gaps once its loop is over.
 */
namespace Vesk.Engine;

/// <summary>Things called in the order they joined, which may join and leave in the middle of a round.</summary>
internal sealed class Roster<T>(Action<T> call)
    where T : class
{
    private readonly List<T?> members = [];
    private bool hasGaps;

    public void Add(object candidate)
    {
        if (candidate is T member)
        {
            members.Add(member);
        }
    }

    public void Remove(object candidate)
    {
        if (candidate is T member && members.LastIndexOf(member) is >= 0 and var index)
        {
            members[index] = null;
            hasGaps = true;
        }
    }

    public void CallAll()
    {
        // The count is taken first, so a member that joins during the round is first called in the
        // next one.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member)
            {
                Log.Guard(member, call);
            }
        }

        if (hasGaps)
        {
            members.RemoveAll(static member => member is null);
            hasGaps = false;
        }
    }
}
