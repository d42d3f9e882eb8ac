namespace Modules.Utils;

/// <summary>Removed when its seconds are up, so a system waits by filtering on its absence.</summary>
public struct WaitTimer(float seconds)
{
    public float RemainingTime = seconds;
}

/// <summary>Ends its entity when its seconds are up. Until then it marks the entity as dying.</summary>
public struct DestroyTag(float seconds)
{
    public float DestroyTime = seconds;
}

/// <summary>Ends its entity when its seconds are up, without marking it as dying.</summary>
public struct LiveTime(float seconds)
{
    public float RemainingTime = seconds;
}
