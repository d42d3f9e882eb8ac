using Modules.Tessaran.AutoPlayer;
using Modules.Tessaran.AutoPlayer.Systems;

namespace Tessaran.Playtest;

/// <summary>The automatic player's systems in an order that works. It wipes the save, so it runs only on one in memory.</summary>
public sealed class DormantAutoPlayer(AutoPlayerConfig config) : ISystemsProvider
{
    /// <summary>Its requests last one frame, so it stands right before the game's systems, which serve them.</summary>
    public static void Register(GameContent content, AutoPlayerConfig config) => content.EditProviders += providers =>
        providers.Insert(providers.FindIndex(provider => provider is TessaranProvider), new DormantAutoPlayer(config));

    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        if (Runtime.Current.Options.Storage is not MemoryPrefsStorage)
            throw new InvalidOperationException("The automatic player must not be let loose on a real save.");

        return new AutoPlayerProvider(config).GetSystems(world, endFrame, mainSystems)
            .Inject(config)
            .Add(new TapToStart())
            .Add(new AutoPlayerStateSystem())
            .Add(new GetUnitsStateSystem())
            .Add(new PurchaseUnitsStateSystem())
            .Add(new MergeUnitsStateSystem())
            .Add(new PurchaseTileStateSystem())
            .Add(new RepositionUnitsStateSystem())
            .Add(new CombatStateSystem())
            .Add(new WinStateSystem())
            .Add(new LoseStateSystem())
            .Add(new SellUnitsStateSystem())
            .Add(new AddGoldFromPreviousLevelsStateSystem())
            .Add(new PurchaseUnitsFromPreviousLevelsStateSystem())
            .Add(new ChestsStateSystem())
            .Add(new TraderStateSystem())
            // The log before the cleanup, or the last level's text would end with the brain.
            .Add(new LogStateSystem())
            .Add(new CleanupStateSystem());
    }

    /// <summary>On a fresh save play waits for a tap, which the automatic player has no step for.</summary>
    private sealed class TapToStart : IRunSystem
    {
        private readonly Filter<LevelSpawnedSignal> _spawned = null!;
        private readonly Filter<AutoPlayerBrain> _brain = null!;
        private readonly Filter<GamePlayState> _gameplay = null!;
        private readonly World _world = null!;
        private bool _isDue;

        // A frame after the level's arrival, by when the game has begun play if it is going to.
        public void Run()
        {
            if (_isDue && _brain.Any && _gameplay.IsEmpty) StateFactory.CreateState<GamePlayState>(_world);
            _isDue = _spawned.Any;
        }
    }
}
