namespace Vesk.Engine;

/// <summary>Shows <see cref="RichText"/>, wrapped and shrunk to the room that the layout gives it.</summary>
public class Label : Widget
{
    private LiveText caption;
    private string text = "";
    private TextBlock? block;

    public Label(TextStyle style, LiveText caption = default)
    {
        Style = style;
        Caption = caption;
    }

    public TextStyle Style { get; set => Relayout(ref field, value); }

    /// <summary>What it shows now. A text set here stays as it is when the language changes.</summary>
    public string Text
    {
        get => text;
        set => Caption = value;
    }

    /// <summary>What it shows, kept in the current language.</summary>
    public LiveText Caption
    {
        get => caption;
        set
        {
            caption = value;
            Relayout(ref text, value.ToString());
        }
    }

    public SKColor Color
    {
        get => Style.Color;
        set => Style = value == Color ? Style : Style with { Color = value };
    }

    /// <summary>The share of the text that has appeared, for typing it out.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The text as the last layout fitted it.</summary>
    public TextBlock? Block => block;

    /// <summary>Gets every live caption anew, after a change of language.</summary>
    public static void RefreshAll()
    {
        foreach (var label in Runtime.Current.Stage.FindAll<Label>())
        {
            label.Caption = label.Caption;
            label.Invalidate();
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = TextBlock.Of(text, Style, room).Size;
        return size with { Y = Math.Max(size.Y, Math.Min(room.Y, Style.Size * TextBlock.LineHeight)) };
    }

    protected override void ArrangeContent(SKRect area)
    {
        block = TextBlock.Of(text, Style, new Vector2(area.Width, area.Height));
        base.ArrangeContent(area);
    }

    /// <summary>Where its lines are drawn, in its own space (y down from its top left); empty before a
    /// layout.</summary>
    public SKRect TextArea
    {
        get
        {
            if (block is null)
            {
                return SKRect.Empty;
            }

            var spare = Size - Padding.Size - block.Size;
            var corner = new Vector2(Padding.Left + (spare.X * Lead(Style.Align)), Padding.Top + (spare.Y / 2));
            return SKRect.Create(corner.X, corner.Y, block.Size.X, block.Size.Y);
        }
    }

    protected override void OnDraw(Painter painter)
    {
        if (block is not null)
        {
            var area = TextArea;
            block.Draw(painter, new Vector2(area.Left, area.Top), Revealed);
        }
    }
}

public static class LabelExtensions
{
    extension<T>(T label)
        where T : Label
    {
        public T Colored(SKColor color) => label.Styled(label.Style with { Color = color });

        public T FontSize(float size) => label.Styled(label.Style with { Size = size });

        /// <summary>Lets it take so many lines before it shrinks; 0 for as many as it needs.</summary>
        public T Lines(int count) => label.Styled(label.Style with { Lines = count });

        public T Outlined(SKColor color, float width) =>
            label.Styled(label.Style with { Outline = color, OutlineWidth = width });

        /// <summary>Aligns its lines, and anchors it to the same side.</summary>
        public T Aligned(Alignment alignment)
        {
            label.Anchor = label.Anchor with { Horizontal = alignment };
            return label.Styled(label.Style with { Align = alignment });
        }

        public T Styled(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }
}
