using System.CommandLine;

namespace Vesk.Workbench;

internal sealed class TextsCommand : Command
{
    public TextsCommand()
        : base("texts", "Adds the code's new phrases to the English file") => SetAction(_ => Run());

    private static int Run()
    {
        var file = Path.Combine(Repository.Root, "content", PhraseBook.EnglishFile);
        var texts = PhraseBook.Parse(File.ReadAllText(file));
        var before = texts.Count;
        foreach (var (phrase, owner) in PhraseBook.InCode.Where(use => use.Phrase.English is not null))
        {
            // The file has the last word on a text that it holds already.
            if (!texts.TryAdd(phrase.Id, phrase.English!) && texts[phrase.Id] != phrase.English)
            {
                Console.WriteLine($"{phrase.Id} is \"{texts[phrase.Id]}\", but {owner} has \"{phrase.English}\".");
            }
        }

        File.WriteAllText(file, PhraseBook.Format(texts));
        Console.WriteLine($"{texts.Count - before} added, {texts.Count} in all.");
        return 0;
    }
}
