namespace Vesk.Extensions;

/// <summary>The kinds of member that the loaders of the player record tell apart.</summary>
public static class FieldInfoExtensions
{
    public static bool IsDictionary(this Type type) =>
        type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public static bool IsCustomType(this Type type) => type.IsAssignableTo(typeof(ICustomType));

    public static bool IsCustomTypeArray(this Type type) => type.IsAssignableTo(typeof(ICustomType[]));
}
