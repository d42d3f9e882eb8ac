/*
 * Builds the merge board's part of the frame. It hands the six configs to the main group for
 * injection, registers the board's signals with the end-of-frame group, and returns the board's
 * own group in the order its systems run. Input systems decide and leave tags or signals, the
 * processors after them carry those out, and the save and highlight systems come last. The systems
 * share state only through components and these configs, so the order of the list decides which of
 * them see a signal in the frame it is raised.
 */
namespace Modules.MergeMechanic;

/// <summary>The merge board's systems. List it before the game's provider, which reads its one-frame signals.</summary>
public sealed class MergeMechanicSystems(
    UnitsViewConfig unitViewConfig,
    DragConfig dragConfig,
    SaveConfig saveConfig,
    TileConfig tileConfig,
    HintConfig hintConfig,
    InititialUnitsConfig inititialUnitsConfig) : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        mainSystems
            .Inject(unitViewConfig)
            .Inject(dragConfig)
            .Inject(saveConfig)
            .Inject(tileConfig)
            .Inject(hintConfig)
            .Inject(inititialUnitsConfig);

        // These are cleared by the end-of-frame group and not by the board's own, so groups that
        // run between the two can still read them.
        endFrame
            .OneFrame<InitMergeUnitViewSignal>()
            .OneFrame<MergeTargetSignal>()
            .OneFrame<MergeVictimSignal>()
            .OneFrame<SwapPositionTargetSignal>()
            .OneFrame<SwapPositionVictimSignal>()
            .OneFrame<UpdateMergeUnitViewSignal>()
            .OneFrame<DragStartSignal>()
            .OneFrame<DragEndSignal>()
            .OneFrame<RepositionSignal>()
            .OneFrame<UnlockedTileSignal>()
            .OneFrame<UpdateTileViewSignal>()
            .OneFrame<MergeHintAddedSignal>()
            .OneFrame<MergeHintClearSignal>()
            .OneFrame<SellMergeUnitSignal>()
            .OneFrame<TileHighlightOnSignal>()
            .OneFrame<TileHighlightOffSignal>()
            .OneFrame<AllHighlightOffSignal>()
            .OneFrame<ChangeMergeFieldWidthSignal>();

        // The drop is decided before the drag moves anything, so a unit released this frame has
        // lost its DragTargetTag and is not pulled on towards the finger. The merge and swap
        // processors follow that decision and act on its tags. The highlight check must stay ahead
        // of the highlight switch, which shows the marks that the check has just set.
        return new SystemGroup(world, nameof(MergeMechanicSystems))
            .Add(new RestoreTileState())
            .Add(new RestoreMergeUnitOnTiles())
            .Add(new MergeUnitPurchaseSystem())
            .Add(new StartDragMergeUnitSystem())
            .Add(new EndDragMergeUnitSystem(tileConfig.TileLayer))
            .Add(new DragMergeUnitSystem())
            .Add(new MergeResultProcessor())
            .Add(new SwapPositionProcessor())
            .Add(new RepositionMergeUnitOnTiles())
            .Add(new MergeUnitViewUpdateSystem())
            .Add(new TileUnlockSystem())
            .Add(new TileLockedViewUpdateSystem())
            .Add(new SaveMergeUnitOnTiles())
            .Add(new SaveTileState())
            .Add(new SaveStoneUnitState())
            .Add(new TileHighlightCheckSystem(Time.PhysicsStep))
            .Add(new TileHighlightSystem())
            // These two are raised outside this group, so the end of the frame would take them before it saw them.
            .OneFrame<UnlockTileSignal>()
            .OneFrame<PurhaceMergeUnitSignal>();
    }
}
