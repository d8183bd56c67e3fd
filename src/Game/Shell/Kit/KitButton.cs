namespace Vesk.Game.Shell;

/// <summary>A glossy button with a word, and perhaps a picture before it.</summary>
public sealed class KitButton : Button
{
    private const float FullHeight = 132;

    public KitButton(Accent accent, LiveText text = default, string? icon = null)
    {
        Label = Kit.Title(text).FontSize(54);
        Icon = Kit.Icon(icon is null ? null : Icons.Named(icon));
        Icon.Active = icon is not null;
        Face = Add(Kit.Row(Icon, Label).Spaced(14));
        Accent = accent;
        this.Tall(FullHeight).AtLeast(360).Padded(32, 0, 32, Kit.Lip);
    }

    public Label Label { get; }

    public Picture Icon { get; }

    /// <summary>The row of picture and word, for anything more that the button shows.</summary>
    public Row Face { get; }

    public Accent Accent
    {
        get;
        set
        {
            field = value;
            Background = value.Raised();
            Label.Style = value.Inked(Label.Style);
        }
    }

    /// <summary>Makes it the size for a list row.</summary>
    public KitButton Compact()
    {
        Label.FontSize(40);
        Icon.Sized(52);
        return this.Tall(Kit.Target).AtLeast(200).Padded(22, 0, 22, Kit.Lip);
    }
}
