/*
 * Turns an accessor lambda into a DefaultValue with the member's name, present value and type. The
 * lambda is only inspected, not run: MemberOf finds the member, and reflection reads it from
 * DataView.Data, so it must belong to that record itself.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Vesk.Utils;

/// <summary>Names a member of the player record, and takes its present value, from an accessor.</summary>
public static class FieldUtils
{
    public static DefaultValue GetPropertyName(Expression<Func<DataModel, object?>> propertyAccessor) =>
        MemberOf(propertyAccessor) is PropertyInfo property
            ? new DefaultValue(property.Name, property.GetValue(DataView.Data), property.PropertyType)
            : throw new ArgumentException("Expression must be a property accessor.");

    public static DefaultValue GetFieldName(Expression<Func<DataModel, object?>> fieldAccessor) =>
        MemberOf(fieldAccessor) is FieldInfo field
            ? new DefaultValue(field.Name, field.GetValue(DataView.Data), field.FieldType)
            : throw new ArgumentException("Expression must be a field accessor.");

    /// <summary>
    /// The object return type makes the compiler wrap value types in a conversion. An int member
    /// therefore arrives as a UnaryExpression, a string member as a plain MemberExpression.
    /// </summary>
    private static MemberInfo MemberOf(LambdaExpression accessor) => accessor.Body switch
    {
        MemberExpression access => access.Member,
        UnaryExpression { Operand: MemberExpression boxed } => boxed.Member,
        _ => throw new ArgumentException("Expression must be a member expression."),
    };
}
