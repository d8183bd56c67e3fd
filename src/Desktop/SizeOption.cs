/*
 * Turns text such as 540x960 into a size while the command line is parsed, or reports an error
 * there.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vesk.Desktop;

/// <summary>The option --size WxH.</summary>
public sealed class SizeOption : Option<SKSizeI?>
{
    private const int Smallest = 90;
    private const int Largest = 8192;

    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = Parse;
    }

    private static SKSizeI? Parse(ArgumentResult result)
    {
        // The pattern needs exactly two sides, neither of them null: 540x960 passes, while 80x960
        // fails on the range and 540x960x2 on the count.
        if (result.Tokens[0].Value.Split('x').Select(Side).ToArray() is [{ } width, { } height])
        {
            return new SKSizeI(width, height);
        }

        result.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as 540x960.");
        return null;
    }

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
