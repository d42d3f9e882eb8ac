/*
 * Strips colour tags from log text or turns them into terminal escape codes, with one pattern for
 * both.
 */
using System.Text.RegularExpressions;

namespace Tessaran.Desktop;

/// <summary>The &lt;color=...&gt; tags that log lines may carry.</summary>
public static partial class ColorTags
{
    private const string PlainInk = "\e[39m";

    [GeneratedRegex("<color=(?<ink>[^<>]*)>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, "");

    /// <summary>
    /// A closing tag has no ink, so its empty value gives PlainInk. The PlainInk at the end stops a
    /// colour left open.
    /// </summary>
    public static string ForTerminal(string text) =>
        Tag.IsMatch(text) ? Tag.Replace(text, tag => Ink(tag.Groups["ink"].Value.ToLowerInvariant())) + PlainInk : text;

    private static string Ink(string color) => color switch
    {
        "red" => "\e[31m",
        "green" => "\e[32m",
        "yellow" => "\e[33m",
        "darkblue" => "\e[34m",
        "teal" => "\e[36m",
        "lightblue" => "\e[94m",
        _ => PlainInk,
    };
}
