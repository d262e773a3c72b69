using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Game.Utilities.Texts;

/// <summary>The text forms that the game shows or sends.</summary>
public static partial class StringUtils
{
    public const string SnakeCasePattern = @"[A-Z]{2,}(?=[A-Z][a-z]+[0-9]*|\x08)|[A-Z]?[a-z]+[0-9]*|[A-Z]|[0-9]+";

    private const char Separator = '_';
    private const char StrikeThroughMark = '\u0336';
    private const float Step = 1000;

    private static readonly string[] ShortNotations = ["", "K", "M", "B", "T", "Q", "E", "Z", "Y", "G"];

    /// <summary>WinScreen gives win_screen; a trailing run of capitals splits into letters.</summary>
    public static string ToSnakeCase(this string str)
    {
        var result = new StringBuilder();
        foreach (Match word in SnakeCaseWords().Matches(str))
        {
            if (word.Index > 0)
                result.Append(Separator);
            result.Append(word.Value.ToLowerInvariant());
        }

        return result.ToString();
    }

    /// <summary>A whole number below <paramref name="startValue"/>, otherwise a short form such as 12.35K.</summary>
    public static string BigNumberToString(this float target, float startValue = Step)
    {
        // Adding zero turns the -0 that small negative numbers round to into 0.
        var value = (float)Math.Round(target) + 0f;
        if (!(value >= startValue))
            return value.ToString("N0", CultureInfo.InvariantCulture);

        var divisions = 0;
        do
        {
            value = (float)Math.Round(value / Step, 2);
            divisions++;
        } while (value >= Step && divisions < ShortNotations.Length - 1);

        return value.ToString("N2", CultureInfo.InvariantCulture) + ShortNotations[divisions];
    }

    public static string BigNumberToString(this int target, float startValue = Step) =>
        BigNumberToString((float)target, startValue);

    public static string BeautifyFloat(this float target) => target.ToString("F2", CultureInfo.InvariantCulture);

    public static string StrikeThrough(this string s) =>
        string.Concat(s.Select(letter => $"{letter}{StrikeThroughMark}"));

    [GeneratedRegex(SnakeCasePattern)]
    private static partial Regex SnakeCaseWords();
}
