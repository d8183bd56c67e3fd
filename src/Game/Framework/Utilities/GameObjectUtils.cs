using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vesk.Utils;

public static class GameObjectUtils
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void SetAll(this IEnumerable<Node> arr, bool value)
    {
        // A node's hooks may change the list it is in.
        foreach (var node in arr.ToArray())
        {
            node.Active = value;
        }
    }

    /// <summary>Shows the node at the index and hides the others; all, for an index outside the list.</summary>
    public static void OpenOne(this IReadOnlyList<Node> arr, int index)
    {
        for (var i = 0; i < arr.Count; i++)
        {
            arr[i].Active = i == index;
        }
    }

    /// <summary>Copies the state that the nodes' own type declares. Null if their types differ.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.OwnTypes)]
    public static T? GetCopyOf<T>(this Node comp, T other)
        where T : Node
    {
        if (comp.GetType() != other.GetType())
        {
            return null;
        }

        foreach (var field in comp.GetType().GetFields(OwnMembers))
        {
            field.SetValue(comp, field.GetValue(other));
        }

        return (T)comp;
    }

    public static T? AddComponent<T>(this Node go, T toAdd)
        where T : Node, new() => go.Add(new T()).GetCopyOf(toAdd);
}
