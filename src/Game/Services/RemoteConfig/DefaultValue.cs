namespace Vesk.SDK.Firebase;

/// <summary>A member of the player's record that a remote key is bound to.</summary>
public sealed record DefaultValue(string fieldName, object? value, Type fieldType);
