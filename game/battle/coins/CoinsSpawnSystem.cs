/*
 * Init works out the spiral's landing places once, and Run uses them for each request that asks
 * for a spiral; other requests scatter their own amount at random distances. Both ways go through
 * Throw, which spawns a coin at the source, spins it and lets it jump to its place. After each
 * request SinkAll schedules the coins' sinking and shrinking.
 */
namespace Modules.Tessaran.Chest.Systems;

/// <summary>Throws out spinning coins, onto a spiral or at random, and lets them sink away.</summary>
public sealed class CoinsSpawnSystem : IInitSystem, IRunSystem
{
    private const float SinkDepth = 10;
    private const float SunkScale = 0.01f;

    private readonly Filter<SpawnCoinSignal> _requests = null!;
    private readonly Filter<CoinTag, UnityView> _coins = null!;
    private readonly ChestConfig _config = null!;
    private readonly World _world = null!;
    /// <summary>
    /// Offsets from the burst's source, filled by Init; a spiral needs them, because an empty array
    /// would make the remainder in ThrowOntoSpiral divide by zero.
    /// </summary>
    private Vector3[] _coinsPosition = [];

    public void Init()
    {
        var grid = new HexHelper(_config.Radius, _config.Scale);
        _coinsPosition = [.. grid.GetSpiral(Vector3.Zero, grid.GetAmointOfSpirals(_config.FinalCoinsAmount))];
    }

    public void Run()
    {
        foreach (var entity in _requests)
        {
            var request = entity.Get<SpawnCoinSignal>();
            if (request.Spiral) ThrowOntoSpiral(request.Point);
            else Scatter(request.Point, request.Amount);
            SinkAll();
        }
    }

    /// <summary>The centre of the spiral stays empty.</summary>
    private void ThrowOntoSpiral(Vector3 from)
    {
        // The index starts at 1 to pass over the first place, and the remainder keeps it in range:
        // of 7 places, coins 0 to 5 take 1 to 6, and a coin 6 would wrap to 0.
        for (var i = 0; i < _config.FinalCoinsAmount; i++)
            Throw(from, _coinsPosition[(i + 1) % _coinsPosition.Length], _config.FinalCoinsSpawnDelay * i);
    }

    private void Scatter(Vector3 from, int amount)
    {
        for (var i = 0; i < amount; i++)
            Throw(from, Chance.OnUnitSphere * Chance.Within(_config.MinSpawnDistance, _config.MaxSpawnDistance), delay: 0);
    }

    private void Throw(Vector3 from, Vector3 offset, float delay)
    {
        var entity = _world.NewEntity<LevelEntityTag>();
        // Spawning comes first, because the tweens below need the entity's view.
        _config.CoinView.Create(from).Spawn(entity, _world);

        var coin = entity.ViewTransform;
        coin.TweenSpin(new Vector3(0, 180, 0), _config.RotationDuration).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        // The random extra power makes the coins of one burst jump differently.
        coin.TweenJump((from + offset).Flat(), _config.JumpPower + Chance.Within(0, 1), _config.NumJumps, _config.JumpDuration)
            .WithDelay(delay);
    }

    private void SinkAll()
    {
        // Long enough for the last spiral coin to land: with a jump of 1, a spawn delay of 0.1 and
        // 20 coins, it lands at 2.9 and the sinking starts at 3.
        var delay = _config.JumpDuration + _config.FinalCoinsSpawnDelay * _config.FinalCoinsAmount;
        foreach (var coin in _coins)
        {
            coin.ViewTransform.TweenPositionY(-SinkDepth, _config.FlyDuration).Relative().WithDelay(delay);
            coin.ViewTransform.TweenScale(SunkScale, _config.ScaleDuration).WithDelay(delay);
            // Lets the coins go one after another, here at 3, 3.1, 3.2 and so on.
            delay += _config.FinalCoinsSpawnDelay;
        }
    }
}
