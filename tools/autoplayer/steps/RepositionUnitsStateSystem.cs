using Modules.Tessaran.GameUnit;

namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Lines the army up from the highest open tile down, in the order of <see cref="UnitComparer"/>.</summary>
public sealed class RepositionUnitsStateSystem : StepSystem<RepositionUnitsStepTag>
{
    private const float Lift = 0.02f;

    private readonly Filter<OnTile, MergeUnit, UnityView> _units = null!;
    private readonly Filter<TileViewRef, UnityView>.Without<LockedTag, HasStoneTag> _tiles = null!;
    private readonly TileConfig _tileConfig = null!;
    private readonly UnitComparer _unitComparer = new(
        CombatUnitType.Robot, CombatUnitType.Vornix, CombatUnitType.Starship, CombatUnitType.Solvi, CombatUnitType.Jetpack);

    private int _currentTileID;

    /// <summary>Another line-up, by role: ranged units take the tile ids from 0 up.</summary>
    public void RepositionRangeUnits() => Assign(WithRole<RangeUnitTag>(), firstId: 0, step: 1);

    /// <summary>Another line-up, by role: melee units take the tile ids from the highest open one down.</summary>
    public void RepositionMeeleUnits() => Assign(WithRole<MeeleUnitTag>(), _tiles.Count - 1, step: -1);

    /// <summary>A packed line-up: ranged units take the next tile ids that it has not given out yet.</summary>
    public void NewRepositionRandeUnits() => _currentTileID = Assign(WithRole<RangeUnitTag>(), _currentTileID, step: 1);

    /// <summary>A packed line-up: melee units take the next tile ids that it has not given out yet.</summary>
    public void NewRepositionMeeleUnits() => _currentTileID = Assign(WithRole<MeeleUnitTag>(), _currentTileID, step: 1);

    protected override void Perform(Entity brain)
    {
        RepositionByOrderList(CollectAllUnits());
        Reposition();
        brain.Add<RepositionIsCompleteTag>();
    }

    /// <summary>Returns the id that would come next.</summary>
    private static int Assign(IEnumerable<Entity> units, int firstId, int step)
    {
        var id = firstId;
        foreach (var unit in units) (unit.Get<OnTile>().TileID, id) = (id, id + step);
        return id;
    }

    private List<Unit> CollectAllUnits()
    {
        List<Unit> units =
        [
            .. _units
                .Select(unit => new Unit(unit, unit.Get<MergeUnit>().Type, unit.Get<MergeUnit>().CurrentLevel))
                .GroupBy(unit => unit.Type)
                .SelectMany(kind => kind),
        ];
        units.Sort(_unitComparer);
        return units;
    }

    private void RepositionByOrderList(List<Unit> order)
    {
        Assign(order.Select(unit => unit.Entity), _tiles.Count - 1, step: -1);
        foreach (var unit in order) Log.Info($"Tile ID: {unit.Entity.Get<OnTile>().TileID}");
    }

    private void Reposition()
    {
        foreach (var tile in _tiles)
        {
            var place = tile.Get<UnityView>().SceneTransform.Position + _tileConfig.UnitOffset + Lift * Vector3.Up;
            foreach (var unit in _units)
                if (unit.Get<OnTile>().TileID == tile.Get<TileViewRef>().ID)
                    unit.Get<UnityView>().SceneTransform.Position = place;
        }
    }

    // A squad has the role of its first member.
    private IEnumerable<Entity> WithRole<TRole>() where TRole : struct => _units.Where(unit =>
        (unit.Has<MergeUnitGroup>() ? unit.Get<MergeUnitGroup>().UnitsEntities.FirstOrDefault() : unit).Has<TRole>());
}
