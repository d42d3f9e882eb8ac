namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>Flies a string of coins from the reward to the wallet, each bringing its share of the amount.</summary>
public sealed class CoinsRewardUIComponent(Template<Image> particlesPrefab, Transform coinsOrigin, Transform coinsDestination)
    : SceneComponent
{
    public float Duration { get; init; } = 1.5f;

    /// <summary>The share of the duration over which the coins set off.</summary>
    public float DelayPercentage { get; init; } = 0.1f;

    public int ParticlesAmount { get; init; } = 10;

    public float ParticleDelay => Duration * DelayPercentage / Math.Max(1, ParticlesAmount - 1);

    public float FlyTime => Duration * (1 - DelayPercentage);

    /// <param name="onParticleReachDestination">Told, as each coin lands, the amount that the wallet should now show.</param>
    public void Animate(int current, int final, Action<int> onParticleReachDestination, Action? onCompleted = null,
        float extraDelay = 0)
    {
        if (onCompleted is not null) StartRoutine(Complete(Duration + extraDelay, onCompleted));

        for (var i = 1; i <= ParticlesAmount; i++)
        {
            var value = i == ParticlesAmount ? final : current + (final - current) / ParticlesAmount * i;
            Fly(ParticleDelay * (i - 1), () => onParticleReachDestination(value));
        }
    }

    private static IEnumerator<Wait> Complete(float seconds, Action onCompleted)
    {
        yield return Wait.RealSeconds(seconds);
        onCompleted();
    }

    private void Fly(float delay, Action onArrival)
    {
        var coin = particlesPrefab.Create(SceneObject);
        coin.Transform.Position = coinsOrigin.Position;
        coin.Color = Color.White.WithAlpha(0);
        coin.TweenAlpha(1, 0.1f * FlyTime).WithDelay(delay);
        coin.TweenAlpha(0, 0.1f * FlyTime).WithDelay(delay + 0.8f * FlyTime);
        coin.Transform.TweenScale(0, 0.3f * FlyTime).WithDelay(delay + 0.7f * FlyTime);
        coin.Transform.TweenPosition(coinsDestination.Position, FlyTime).WithDelay(delay)
            .OnComplete(onArrival)
            .OnKill(coin.SceneObject.Destroy);
    }
}
