using System.Text.RegularExpressions;

namespace Tessaran.Desktop;

/// <summary>The &lt;color=...&gt; tags that log lines may carry.</summary>
public static partial class ColorTags
{
    private const string PlainInk = "\e[39m";

    // In the order of the terminal's colour codes 30 to 37.
    private static readonly string[] Names = ["black", "red", "green", "yellow", "blue", "magenta", "cyan", "white"];

    [GeneratedRegex("<color=(?<ink>[^<>]*)>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, "");

    public static string ForTerminal(string text) =>
        Tag.IsMatch(text) ? Tag.Replace(text, tag => Ink(tag.Groups["ink"].Value.ToLowerInvariant())) + PlainInk : text;

    private static string Ink(string color)
    {
        if (color is ['#', .. { Length: >= 6 } digits] && digits.All(char.IsAsciiHexDigit))
            return $"\e[38;2;{string.Join(';', Convert.FromHexString(digits[..6]))}m";
        return Array.IndexOf(Names, color) is var code and >= 0 ? $"\e[3{code}m" : PlainInk;
    }
}
