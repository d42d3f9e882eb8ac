/*
 * Answers a purchase or a reward by finding a free tile, choosing kind and level, and creating the
 * PurhaceMergeUnitSignal that carries all three. ChooseUnit lets cheats decide first, then the
 * rescue of a board about to jam, then chance. The saved flag under SPAWN_SAVE_KEY links frames: a
 * level's spawn sets it to 0, ChooseUnit reads it, and a placed unit sets it to 1.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Serves one request for a unit a frame: picks its kind, level and tile, and charges unless it was a reward.</summary>
public sealed class MergeUnitSpawnSystem : IRunSystem
{
    /// <summary>0 until the first unit of a level has been placed, whose kind the spawn table may force.</summary>
    public const string SPAWN_SAVE_KEY = "qz_vj_firsSpawnOnLevel";

    /// <summary>
    /// Marks a kind or level as still open; real values are 0 or more, which is why the checks test
    /// for less than 0.
    /// </summary>
    private const int Undecided = -1;
    private const int HighestHelpingLevel = 6;

    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<SpawnRandomUnitSignal> _signal = null!;
    private readonly Filter<GetUnitRewardedSignal> _getUnitSignal = null!;
    private readonly Filter<OnTile> _standing = null!;
    private readonly Filter<OnTile>.Without<StoneUnitTag> _units = null!;
    private readonly Filter<MergeUnit>.Without<EnemyTag> _allyUnits = null!;
    private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag, StoneUnitTag> _mergebale = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag, HasStoneTag> _tiles = null!;
    private readonly Filter<TileViewRef> _allTiles = null!;
    private readonly Filter<CertainUnitBuyOnlyCheat> _buyCertainUnitCheat = null!;
    private readonly Filter<CertainLevelBuyOnlyCheat> _buyCertainLevelCheat = null!;
    private readonly World _world = null!;
    private readonly UnitSpawnChance _unitSpawnChance = null!;
    private readonly PricesConfig _pricesConfig = null!;
    private readonly BoughtMonstersAmountPrefsManager _boughtMonsters = null!;
    private readonly WalletsFacade _walletsFacade = null!;

    /// <summary>One more unit fills the whole field, and nothing on it merges.</summary>
    private bool IsAboutToJam =>
        _allyUnits.Any && _units.Count == _allTiles.Count - 1 && BoardQueries.FindMergePair(_mergebale) is null;

    public void Run()
    {
        // Comes before the request is served, so a unit asked for in the same frame still counts
        // as the first of the level.
        if (_init.Any) Prefs.Save(SPAWN_SAVE_KEY, 0);
        if (_signal.IsEmpty && _getUnitSignal.IsEmpty) return;

        // Uses _standing, which includes stone units, so a tile with anything on it is not taken
        // as free.
        var freeTiles = new FreeTiles(_tiles, _standing);
        if (freeTiles.IsEmpty) return;

        var (type, level) = ChooseUnit();
        if (type < 0) return;

        _world.NewEntity(new PurhaceMergeUnitSignal(type, level, freeTiles.GetEmptyTileID()));
        _world.NewEntity(UpdateUnitRoomSignal.For(type, level));
        // Saved only after ChooseUnit has read the flag, or the first unit would not be drawn as a
        // first try.
        Prefs.Save(SPAWN_SAVE_KEY, 1);
        // A reward signal makes the unit free, even if a purchase was asked for in the same frame.
        if (_getUnitSignal.IsEmpty)
        {
            // The price depends on the number bought, so it is taken off before that number goes
            // up. The count is widened to long and saturates, so it stays at int.MaxValue instead
            // of wrapping to a negative number.
            _walletsFacade.Player.Amount -= _pricesConfig.UnitPrice(_boughtMonsters);
            _boughtMonsters.Amount = int.CreateSaturating(_boughtMonsters.Amount + 1L);
        }

        _world.NewEntity<UpdateMergePanelTag>();
        VibroSettings.Play(HapticPreset.LightImpact);
    }

    private (int Type, int Level) ChooseUnit()
    {
        var (type, level) = (Undecided, Undecided);
        if (_buyCertainUnitCheat.Any) type = (int)_buyCertainUnitCheat.Last.Get<CertainUnitBuyOnlyCheat>().Type;
        else if (IsAboutToJam) type = GetBestUnitId(HighestHelpingLevel, out level);

        // Replaces the level found for a jammed board too, while the kind found there is kept.
        if (_buyCertainLevelCheat.Any) level = _buyCertainLevelCheat.Last.Get<CertainLevelBuyOnlyCheat>().Level;
        if (level < 0) level = _unitSpawnChance.GetRandomLevel();
        if (type < 0) type = _unitSpawnChance.GetRandomUnitIdWeighted(firstTry: Prefs.GetInt(SPAWN_SAVE_KEY) == 0);
        return (type, level);
    }

    /// <summary>The twin of the weakest unit keeps the board moving; above <paramref name="maxLevel"/> luck decides.</summary>
    private int GetBestUnitId(int maxLevel, out int level)
    {
        (level, var type) = _allyUnits.Select(unit => unit.Get<MergeUnit>()).Min(unit => (unit.CurrentLevel, unit.TypeID));
        // Tuples compare by level first and TypeID second: of (2, 5), (3, 1) and (2, 4) the result
        // is (2, 4). Above maxLevel only the kind is left open; the level keeps the value found
        // here.
        return level <= maxLevel ? type : Undecided;
    }
}
