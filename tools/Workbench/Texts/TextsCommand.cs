/*
 * Adds the phrases found in code to the English file, then prints which ids each language lacks
 * and what FaultsOf reports. Only those faults make the exit code 1; missing translations do not.
 */
using System.CommandLine;

namespace Vesk.Workbench;

internal sealed class TextsCommand : Command
{
    public TextsCommand()
        : base("texts", "Adds the code's new phrases to the English file, and lists what the others lack") =>
        SetAction(_ => Run());

    private static int Run()
    {
        var texts = PhraseBook.Read(PhraseBook.English);
        var before = texts.Count;
        foreach (var (phrase, _) in PhraseFinder.InCode.Where(use => use.Phrase.English is not null))
        {
            // An id already in the file keeps its text there. If the code words it differently,
            // FaultsOf reports the difference below.
            texts.TryAdd(phrase.Id, phrase.English!);
        }

        PhraseBook.Write(PhraseBook.English, texts);
        Console.WriteLine($"{texts.Count - before} added, {texts.Count} in all.");
        foreach (var language in LanguageInfo.All)
        {
            // A language without a file reads as empty, so all ids are listed as lacking.
            if (texts.Keys.Except(PhraseBook.Read(language).Keys).ToArray() is [_, ..] lacking)
            {
                Console.WriteLine($"{language.File} lacks {string.Join(", ", lacking)}.");
            }
        }

        var faults = PhraseBook.FaultsOf(texts).ToList();
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
