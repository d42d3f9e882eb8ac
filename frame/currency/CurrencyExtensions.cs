namespace Modules.Currency;

/// <summary>How amounts are written.</summary>
public static class CurrencyExtensions
{
    /// <summary>Plain digits below 10000, thousands from there on: "9999", "12.3 K", "1235 K".</summary>
    public static string To10K(this int value) => value switch
    {
        < 10_000 => value.ToString(),
        < 100_000 => $"{value / 1000f:0.0} K",
        _ => $"{value / 1000f:0} K",
    };
}
