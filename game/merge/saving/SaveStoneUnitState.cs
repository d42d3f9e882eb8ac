namespace Modules.MergeMechanic;

/// <summary>Saves where the stones stand, or -1 once the last one has been sold.</summary>
public sealed class SaveStoneUnitState : IRunSystem
{
    private readonly Filter<UnlockTileSignal> _unlock = null!;
    private readonly Filter<DragEndSignal> _dragEnd = null!;
    private readonly Filter<SellMergeUnitSignal> _onSell = null!;
    private readonly Filter<StoneUnitTag> _stoneUnits = null!;
    private readonly Filter<StoneUnitTag, OnTile>.Without<DestroyTag> _selledStoneUnits = null!; // Those not sold yet.
    private readonly SaveConfig _saveConfig = null!;

    public void Run()
    {
        if (_stoneUnits.IsEmpty || (_dragEnd.IsEmpty && _unlock.IsEmpty && _onSell.IsEmpty)) return;

        var tiles = _selledStoneUnits.Select(stone => stone.Get<OnTile>().TileID).DefaultIfEmpty(-1);
        PrefsArrays.SetIntArray(_saveConfig.StoneUnitTileKey, [.. tiles]);
        Prefs.Save();
    }
}
