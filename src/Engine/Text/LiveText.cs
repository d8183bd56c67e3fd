namespace Vesk.Engine;

/// <summary>A fixed text, or a way to get a text anew whenever the language changes.</summary>
public readonly record struct LiveText(string? Fixed, Func<string>? Source)
{
    public static implicit operator LiveText(string? text) => new(text, null);

    public static LiveText From(Func<string> source) => new(null, source);

    public override string ToString() => Source?.Invoke() ?? Fixed ?? "";
}
