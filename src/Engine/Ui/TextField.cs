using System.Globalization;
using R3;

namespace Vesk.Engine;

/// <summary>One line of text that the player types or pastes. It is never read as tags.</summary>
public class TextField : Widget, IKeyboardTarget
{
    private const float CaretWidth = 4;

    /// <summary>The caret's blink: a second long, shown for the first part of it.</summary>
    private const float BlinkTime = 1;
    private const float BlinkShown = 0.6f;

    private readonly Subject<string> changed = new();
    private readonly Subject<string> submitted = new();
    private readonly Label label;
    private string text = "";
    private int caret;
    private float blinkFrom;

    public TextField(TextStyle style, Label placeholder)
    {
        BlocksPointer = true;
        Placeholder = Add(placeholder);
        label = Add(new Label(style).Aligned(Alignment.Start));
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public string Text
    {
        get => text;
        set
        {
            if (text != value)
            {
                SetSilently(value);
                changed.OnNext(text);
            }
        }
    }

    public int MaxLength { get; set; } = 64;

    /// <summary>Shows dots in place of the letters.</summary>
    public bool IsMasked { get; set; }

    /// <summary>Puts what was typed in the order in which it is drawn.</summary>
    public Func<string, string> ToDisplayOrder { get; set; } = letters => letters;

    public Observable<string> Changed => changed;

    /// <summary>Fires when editing ends, by Enter or by a press elsewhere.</summary>
    public Observable<string> Submitted => submitted;

    /// <summary>
    /// Whether the caret shows now. It shows at once when the field takes the keyboard, and again at each edit, and
    /// blinks from there, so that a click or a key is always answered by it.
    /// </summary>
    public bool IsCaretShown => Input.Focus == this && (Time.Unscaled - blinkFrom) % BlinkTime < BlinkShown;

    private int Before => StringInfo.ParseCombiningCharacters(text[..caret]).LastOrDefault();

    private int After => caret + StringInfo.GetNextTextElementLength(text, caret);

    public void SetSilently(string value)
    {
        text = value;
        caret = text.Length;
        label.Text = Shown(text);
        Placeholder.Active = text.Length == 0;
    }

    void IKeyboardTarget.OnText(string text) => Replace(caret, caret, text);

    void IKeyboardTarget.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Before, caret, "");
                break;
            case Key.Delete:
                Replace(caret, After, "");
                break;
            case Key.Paste:
                Replace(caret, caret, App.Clipboard);
                break;
            case Key.Enter or Key.Escape:
                Input.Focus = null;
                break;
            default:
                caret = key switch
                {
                    Key.Left => Before,
                    Key.Right => After,
                    Key.Home => 0,
                    Key.End => text.Length,
                    _ => caret,
                };
                break;
        }
    }

    void IKeyboardTarget.OnFocusGained() => blinkFrom = Time.Unscaled;

    void IKeyboardTarget.OnFocusLost() => submitted.OnNext(text);

    protected override void OnDisable()
    {
        if (Input.Focus == this)
        {
            Input.Focus = null;
        }
    }

    protected override void OnDraw(Painter painter)
    {
        if (IsCaretShown)
        {
            var typed = TextBlock.Of(Shown(text[..caret]), label.Style);
            var width = typed.Size.X * (label.Block?.Scale ?? 1);
            var x = label.Bounds.Left + (label.Block is { IsRightToLeft: true } all ? all.Size.X - width : width);
            painter.Fill(SKRect.Create(x, label.Bounds.Top, CaretWidth, label.Size.Y), label.Color);
        }
    }

    private string Shown(string letters) =>
        IsMasked ? new string('•', letters.Length) : ToDisplayOrder(RichText.Escape(letters));

    private void Replace(int from, int to, string typed)
    {
        var added = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        var room = Math.Max(0, MaxLength - text.Length + to - from);
        if (added.Length > room)
        {
            added = added[..StringInfo.ParseCombiningCharacters(added).Last(start => start <= room)];
        }

        Text = text[..from] + added + text[to..];
        caret = Math.Min(from + added.Length, text.Length);
        blinkFrom = Time.Unscaled;
    }
}
