namespace Vesk.Engine;

/// <summary>A weight of the first of some families that the game ships or the system has.</summary>
public sealed class Font(int weight, params string[] families)
{
    public int Weight => weight;

    public IReadOnlyList<string> Families => families;

    /// <summary>Its face for digits and Latin letters, to paint them onto a texture.</summary>
    public SKTypeface Face => Typeface.For(this, new System.Text.Rune('0'), "en").Face;
}

/// <summary>How a text looks where its tags say nothing else.</summary>
public sealed record TextStyle(Font Font, float Size, SKColor Color)
{
    public Alignment Align { get; init; } = Alignment.Center;

    /// <summary>How many lines of full size it may take before it shrinks; 0 for as many as it needs.</summary>
    public int Lines { get; init; } = 1;

    public SKColor Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The colour of a hard shadow just below the letters.</summary>
    public SKColor Shadow { get; init; }

    /// <summary>The pictures that "sprite=N" tags show.</summary>
    public IReadOnlyDictionary<int, Art>? Sprites { get; init; }
}
