namespace Vesk.Game.MiniEvent.Trivia;

/// <summary>A set of questions, and the icons that their texts name in angle brackets.</summary>
public sealed class TriviaQuestionPackSO
{
    public const int QuestionsInSet = 5;

    public TriviaQuestionAnswerSO[] questionPack = [];
    public string[] spritesHolder = [];

    /// <summary>The side of each icon.</summary>
    public int[] pixelSizes = [];

    public static TriviaQuestionPackSO[] All => Content.LoadAll<TriviaQuestionPackSO>("Trivia");

    /// <summary>Gives a label a text of this pack, with its icons flowing among the words.</summary>
    public void ProcessTextImages(Label label, string text)
    {
        foreach (var (index, name) in spritesHolder.Index())
        {
            var size = (int)(pixelSizes[index] / RichText.SpriteSize);
            text = text.Replace($"<{name}>", $"<size={size}><sprite={index}></size>");
        }

        var sprites = spritesHolder.Index().ToDictionary(sprite => sprite.Index, sprite => Icons.Named(sprite.Item));
        label.Styled(label.Style with { Sprites = sprites }).Text = text;
    }
}
