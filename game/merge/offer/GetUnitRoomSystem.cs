/*
 * Chooses one unit when a level spawns and offers it through the button until the next spawn.
 * Initialize builds the room, stores the pick in _type, _level and _current, and reads the outline
 * colour of the model. While a GamePlayState exists, Run then polls whether the offer can stand
 * and serves the reward signal. Grant passes the stored pick on in a PurhaceMergeUnitSignal, and
 * Toggle keeps the button and the look of the model in step.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>
/// A richer offer of a free unit: a twin of the weakest or, every few levels, the strongest on the board, filmed for the
/// button. Not registered; it would take the place of <see cref="GetUnitButtonSystem"/> and of the random grant.
/// </summary>
public sealed class GetUnitRoomSystem : IRunSystem
{
    private const string OutlineColor = "_OutlineColor";
    private static readonly Color GreyOutline = new(0.95f, 0.95f, 0.95f);

    private readonly Filter<GamePlayState> _state = null!;
    private readonly Filter<LevelSpawnedSignal> _levelSpawnedSignal = null!;
    private readonly Filter<MergeUnit, CombatUnit, AllyTag> _playerUnits = null!;
    private readonly Filter<GetUnitRewardedSignal> _getSignal = null!;
    private readonly Filter<GetUnitButtonRef> _button = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag, HasStoneTag> _tiles = null!;
    private readonly Filter<OnTile>.Without<StoneUnitTag> _units = null!;
    private readonly Filter<OnTile> _standing = null!;
    private readonly World _ecsWorld = null!;
    private readonly TimeService _timeService = null!;
    private readonly GetUnitRoomConfig _getUnitRoomConfig = null!;
    private readonly CombatUnitStatsConfig _statsConfig = null!;
    private GetUnitData? _current;
    private int _type;
    private int _level;
    private Color _defaultOutlineColor;
    private OfferPoll _poll;

    public void Run()
    {
        // Stands before the state check, so the room is built even if there is no GamePlayState in
        // that frame.
        if (_levelSpawnedSignal.Any) Initialize();
        if (_state.IsEmpty) return;

        // The timer of the poll moves only while a button exists, since IsDue is not reached
        // otherwise.
        if (_button.Any && _poll.IsDue(_timeService.DeltaTime))
            foreach (var button in _button) UpdateButton(button.Get<GetUnitButtonRef>().View);
        if (_getSignal.Any) Grant();
    }

    private static T GetEnum<T>(int value) where T : struct, Enum => GetUnitRoom.GetEnum<T>(value);

    private void Initialize()
    {
        var room = _ecsWorld.NewEntity<LevelEntityTag>();
        // Has to come before the Toggle below, which works on the GetUnitRoom that GetUnitRoomView
        // sets on its entity.
        _getUnitRoomConfig.GetUnitRoomPrefab.Create().Spawn(room, _ecsWorld);

        var level = ProgressionInfo.CurrentLevel;
        // With PowerfullUnitOnEveryLevel at 5, levels 1, 6 and 11 get the strongest unit. The test
        // for level > 0 matters when the setting is 1, where (0 - 1) % 1 is 0 and would let level
        // 0 in.
        var generous = level > 0 && (level - 1) % _getUnitRoomConfig.PowerfullUnitOnEveryLevel == 0;
        var offered = Pick(strongest: generous);
        (_type, _level) = (offered.TypeID, offered.CurrentLevel);
        _current = room.Get<GetUnitRoom>().Toggle(_type, _level);
        // Read before Toggle(false) can paint the outline grey, because Toggle(true) puts this
        // colour back.
        _defaultOutlineColor = ShownModel?.GetInTree<MeshRenderer>()?.Material.GetColor(OutlineColor) ?? default;
    }

    /// <summary>
    /// Null if the kind has no stand, if the stand has no figure at _level, or if that figure has
    /// been destroyed; the model is then left out.
    /// </summary>
    private SceneObject? ShownModel =>
        _current?.Animators.ElementAtOrDefault(_level)?.SceneObject is { IsDestroyed: false } model ? model : null;

    /// <summary>The first unit of the greatest power above 0, or of the least; a Robot at level 0 when none qualifies.</summary>
    private MergeUnit Pick(bool strongest)
    {
        // The strict comparisons keep the first of equals: of the powers 10, 25 and 25, the second
        // entry wins as the strongest. A power of 0 can win only as the weakest.
        var (picked, best) = (default(MergeUnit), strongest ? 0 : float.MaxValue);
        foreach (var entity in _playerUnits)
        {
            var power = PowerOf(entity);
            if (strongest ? power > best : power < best) (picked, best) = (entity.Get<MergeUnit>(), power);
        }

        return picked;
    }

    private float PowerOf(Entity entity)
    {
        var unit = entity.Get<MergeUnit>();
        var stats = _statsConfig.GetUnitStats(unit.TypeID)?.Get(entity.Get<CombatUnit>().Side);
        var size = entity.Has<MergeUnitGroup>() ? entity.Get<MergeUnitGroup>().UnitsAmountPerLevel[unit.CurrentLevel] : 1;
        // An attack power of 12 and a group of 3 give 36. A kind without stats counts as 0.
        return (stats?.LevelStats[unit.CurrentLevel].AttackPower ?? 0) * size;
    }

    private void UpdateButton(GetUnitButton button)
    {
        if (button.Used || !Device.Current.IsNetworkReachable || !UAdsFacade.RewardedAvailable || _tiles.Count <= _units.Count)
        {
            Toggle(false);
        }
        else if (!button.Active)
        {
            // Reached only while the button is not Active, so the model and the stars are not set
            // again at each poll.
            Toggle(true);
            button.SetStarsCount(_level);
        }
    }

    private void Grant()
    {
        var freeTiles = new FreeTiles(_tiles, _standing);
        // With no free tile nothing is signalled, reported or switched.
        if (freeTiles.IsEmpty) return;

        _ecsWorld.NewEntity(new PurhaceMergeUnitSignal(_type, _level, freeTiles.GetEmptyTileID()));
        _ecsWorld.NewEntity<UpdateMergePanelTag>();
        AnalyticsFacade.SubmitEvent("rewarded_ads_result", new Dictionary<string, object>
        {
            [AnalyticsFacade.DefaultEventCodes.AdPropertyCodes.Placement] = "get_unit",
            ["unit_type"] = GetEnum<CombatUnitType>(_type).ToString(),
            ["unit_level"] = _level.ToString(),
        });
        Toggle(false);
    }

    private void Toggle(bool value)
    {
        // Without a stand to show, even the button keeps its state.
        if (_current is null) return;

        foreach (var button in _button) button.Get<GetUnitButtonRef>().View.SwitchButtonState(value);
        if (ShownModel is not { } model) return;

        foreach (var part in model.AllInTree<MeshRenderer>())
        {
            part.Material.SetFloat("_SaturationValue", value ? 0 : 1);
            part.Material.SetColor(OutlineColor, value ? _defaultOutlineColor : GreyOutline);
        }
    }
}
