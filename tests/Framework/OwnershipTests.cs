using Mono.Cecil;

namespace Vesk.Tests;

/// <summary>
/// What lives as long as a node or a scope (a subscription, a binding, a timer) is owned by it, through
/// <see cref="IOwner.Own{T}(T)"/>, and what ends sooner by a <see cref="Lifetime"/>: no code keeps a bag of its own
/// (R3's Disposable.Combine, CompositeDisposable or AddTo, or a collection of disposables), and so no presenter
/// needs a Dispose that only ends its subscriptions.
/// </summary>
public sealed class OwnershipTests
{
    private static readonly string[] Collections =
        [.. new[] { "List`1", "HashSet`1", "Stack`1", "Queue`1" }.Select(name => $"System.Collections.Generic.{name}")];

    [Fact]
    public void WhatLivesAsLongAsANodeOrAScopeIsOwnedByIt()
    {
        var found = new SortedDictionary<string, SortedSet<string>>();
        foreach (var assembly in new[] { typeof(Widget), typeof(VeskBus), typeof(DataModel) }.Select(t => t.Assembly))
        {
            foreach (var type in ModuleDefinition.ReadModule(assembly.Location).GetTypes())
            {
                foreach (var use in OwnBags(type))
                {
                    var outer = Outermost(type).FullName;
                    if (!found.TryGetValue(outer, out var uses))
                    {
                        found[outer] = uses = [];
                    }

                    uses.Add(use);
                }
            }
        }

        var faults = found.Select(
            pair => $"{pair.Key} keeps its own bag ({string.Join(", ", pair.Value)}); let its node or scope own them");
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The uses, in a type's own fields and code, of a collection of disposables.</summary>
    private static IEnumerable<string> OwnBags(TypeDefinition type)
    {
        if (type.FullName is "Vesk.Engine.Node" or "Vesk.Engine.Scope" or "Vesk.Engine.Lifetime")
        {
            yield break;
        }

        foreach (var field in type.Fields.Where(field => IsBag(field.FieldType)))
        {
            yield return $"field {field.Name}";
        }

        foreach (var method in type.Methods.Where(method => method.HasBody))
        {
            foreach (var instruction in method.Body.Instructions)
            {
                if (instruction.Operand is MethodReference callee && Old(callee) is { } old)
                {
                    yield return old;
                }
            }
        }
    }

    private static string? Old(MethodReference callee) => (callee.DeclaringType.FullName, callee.Name) switch
    {
        ("R3.Disposable", "Combine") => "Disposable.Combine",
        ("R3.DisposableExtensions", "AddTo") => "AddTo",
        _ when IsBag(callee.DeclaringType) => callee.DeclaringType.Name,
        _ => null,
    };

    private static bool IsBag(TypeReference type) =>
        type.FullName is "R3.CompositeDisposable" or "R3.DisposableBag" or "R3.DisposableBuilder"
            or "System.IDisposable[]"
            || (type is GenericInstanceType generic && Collections.Contains(generic.ElementType.FullName)
                && generic.GenericArguments.Any(argument => argument.FullName == "System.IDisposable"));

    private static TypeDefinition Outermost(TypeDefinition type) =>
        type.DeclaringType is { } outer ? Outermost(outer) : type;
}
