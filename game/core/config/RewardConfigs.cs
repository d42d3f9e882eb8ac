namespace Modules.Tessaran.Data;

/// <summary>The wheel of multipliers on the end screens; delays are in seconds.</summary>
public sealed class RouletteConfig
{
    public bool Enabled;
    /// <summary>A press within this time uses the offer up without an ad.</summary>
    [Range(0d, 10)] public float StartDelay;
    [Range(0.01, 10)] public float StopDelay;

    /// <summary>Degrees a second.</summary>
    [Range(1d, 2000)] public float Speed;

    [Range(1d, 100)] public float MaxMultiplier;
    [MinLength(1)] public List<RouleteData> RouletesData = [];
}

/// <summary>What one sector of the roulette pays.</summary>
public sealed class RouleteData
{
    public int Id;
    [Range(1d, 100)] public float Multiplier;
}

/// <summary>When the player may be asked for a review.</summary>
public sealed class RateUsConfig
{
    /// <summary>The first level, counted from 1, after which the dialog may show.</summary>
    public int ShowFromLevel;

    [Range(0, int.MaxValue)] public int OnDeclineWaitSec;
}

/// <summary>The coin offer pays base + (level / delta) x add amount + lost rounds x coins per loss.</summary>
public sealed class RewardButtonCoinsConfig
{
    [Range(0, int.MaxValue)] public int RewardButtonCoinsBaseAmount;
    [Range(0, int.MaxValue)] public int RewardButtonCoinsDelta;
    [Range(0, int.MaxValue)] public int RewardButtonCoinsAddAmount;
    [Range(0, int.MaxValue)] public int AdditionalCoinsPerLose;
}
