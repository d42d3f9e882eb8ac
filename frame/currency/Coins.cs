namespace Modules.Currency;

/// <summary>
/// Coin arithmetic. Level gold grows without bound, so every result stops at the integer limits and never wraps.
/// </summary>
public static class Coins
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static int Multiply(int amount, int factor) => int.CreateSaturating((long)amount * factor);

    /// <summary>The product in single precision, truncated.</summary>
    public static int Multiply(int amount, float factor) => FromFloat(amount * factor);

    /// <summary>Truncates; what is not a number is worth nothing.</summary>
    public static int FromFloat(float amount) => int.CreateSaturating(amount);
}
