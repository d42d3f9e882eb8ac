namespace Modules.Tessaran.Data;

/// <summary>The treasure chest, and the coins that burst from a boss or a sale.</summary>
public sealed class ChestConfig
{
    public Template<ViewElement> ChestView = null!;
    public Template<ViewElement> CoinView = null!;
    [Range(0.1, 600)] public float LifeTime;
    public int DamagePerTick, CoinsPerTick, TickDelta, MinCoinAmount, MaxCoinAmount;
    public float MinSpawnDistance, MaxSpawnDistance;
    [Range(0, 200)] public int OnSellAmount, FinalCoinsAmount;
    [Range(0d, 10)] public float FinalCoinsSpawnDelay, RotationDuration, JumpPower;
    [Range(1, 10)] public int NumJumps;
    [Range(0d, 10)] public float JumpDuration, FlyDuration, ScaleDuration, Radius, Scale;
}
