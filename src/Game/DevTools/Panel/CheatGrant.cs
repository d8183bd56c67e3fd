namespace Vesk.Game.Component.Cheat;

/// <summary>An amount to type, and the button that adds it to one balance.</summary>
public sealed class CheatGrant : Row
{
    public CheatGrant(ResourceType type)
    {
        Amount = CheatKit.Field($"{type}");
        this.Spaced(Kit.Gap).FillWidth().With(Kit.Icon(ResourceIcons.Of(type)), Amount, AddBtn);
    }

    public TextField Amount { get; }

    public KitButton AddBtn { get; } = CheatKit.Action("Add", Accent.Go);
}
