namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Paces the asking whether an advertisement is ready. The first poll is due at once.</summary>
internal struct OfferPoll
{
    private const float Delta = 0.05f;

    private float _timer;

    public bool IsDue(float seconds)
    {
        _timer -= seconds;
        if (_timer > 0) return false;

        _timer = Delta;
        return true;
    }
}
