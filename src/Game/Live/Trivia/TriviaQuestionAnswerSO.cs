namespace Vesk.Game.MiniEvent.Trivia;

/// <summary>A question with two answers. Each text is an id in the language files or, at -1, literal.</summary>
public sealed class TriviaQuestionAnswerSO
{
    private const int Literal = -1;

    public string questionText = "";
    public int questionID = Literal;
    public string answer1 = "";
    public int answer1Id = Literal;
    public bool isAnswerOneCorrect;
    public string answer2 = "";
    public int answer2Id = Literal;

    public string Question => TextOf(questionID, questionText);

    public string Answer(int index) => index == 0 ? TextOf(answer1Id, answer1) : TextOf(answer2Id, answer2);

    public bool IsAnswerCorrect(int index) => isAnswerOneCorrect == (index == 0);

    private static string TextOf(int id, string literal) => id == Literal ? literal : LocalizatorService.Localize(id);
}
