/*
 * Sorts the command line into words, found by position, and options, found by name, and reports
 * bad input as a UsageException. The usage text doubles as the list of allowed options, so an
 * option must be named there before it can be read. Number and Size parse only when asked, and use
 * the fallback only when the option is absent.
 */
namespace Tessaran.Playtest;

/// <summary>A mistake on the command line.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>What follows the verb: plain words, and options of the form --name VALUE.</summary>
public sealed class Arguments
{
    private readonly List<string> _words = [];
    private readonly Dictionary<string, string> _options = [];

    public Arguments(string[] arguments, string usage)
    {
        // Cutting at spaces and brackets turns "[--seed N]" into the pieces --seed and N, so
        // option names are compared whole.
        var known = usage.Split(' ', '[', ']');
        for (var i = 0; i < arguments.Length; i++)
        {
            var argument = arguments[i];
            if (!argument.StartsWith("--", StringComparison.Ordinal)) _words.Add(argument);
            else if (!known.Contains(argument)) throw new UsageException($"Unknown option {argument}.");
            else if (++i == arguments.Length) throw new UsageException($"{argument} needs a value.");
            else _options[argument] = arguments[i];
        }
    }

    public string Word(int index, string name) =>
        _words.ElementAtOrDefault(index) ?? throw new UsageException($"{name} is missing.");

    public string? Text(string option) => _options.GetValueOrDefault(option);

    public int Number(string option, int fallback) => Text(option) switch
    {
        null => fallback,
        var text => int.TryParse(text, out var number) ? number : throw new UsageException($"{option} needs a whole number."),
    };

    /// <summary>
    /// 540x960 gives (540, 960), while 540, 540x0 and 1x2x3 are refused.
    /// </summary>
    public (int Width, int Height) Size(string option, (int, int) fallback) => Text(option)?.Split('x') switch
    {
        null => fallback,
        [var across, var down] when int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && Math.Min(width, height) > 0 => (width, height),
        _ => throw new UsageException($"{option} needs a size such as 540x960."),
    };
}
