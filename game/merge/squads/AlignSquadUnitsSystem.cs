/*
 * Works out the spiral's offsets once in Init, then adds them to the centre of each updated squad
 * in Run. Init has to come first, as Run takes a remainder by the number of offsets. The members
 * must already be the ones that CustomMergeUnitViewSystem made for the same signal.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Stands a squad's new soldiers on a hexagonal spiral around the middle of its tile.</summary>
public sealed class AlignSquadUnitsSystem : IInitSystem, IRunSystem
{
    private readonly Filter<MergeUnit, MergeUnitGroup, UpdateMergeUnitViewSignal> _updateView = null!;
    private readonly TileConfig _tileConfig = null!;
    private readonly SquadPositioningConfig _squad = null!;
    private List<Vector3> _unitsPositions = [];

    public void Init() => _unitsPositions = new HexHelper(_squad.Radius, _squad.Scale).GetSpiral(Vector3.Zero, _squad.Spirals);

    public void Run()
    {
        foreach (var squad in _updateView)
        {
            var centre = squad.Get<UnityView>().SceneTransform.Position + _tileConfig.UnitOffset;
            var members = squad.Get<MergeUnitGroup>().UnitsEntities;
            // The remainder wraps a squad larger than the spiral: with 7 offsets, soldier 7 shares
            // the place of soldier 0.
            for (var i = 0; i < members.Length; i++)
                members[i].Get<UnityView>().SceneTransform.Position = centre + _unitsPositions[i % _unitsPositions.Count];
        }
    }
}
