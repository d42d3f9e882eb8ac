namespace Modules.MergeMechanic;

/// <summary>Exchanges the tiles of a dropped unit and the unit it was dropped on.</summary>
public sealed class SwapPositionProcessor : IRunSystem
{
    private readonly Filter<OnTile, SwapPositionTargetSignal> _target = null!;
    private readonly Filter<OnTile, SwapPositionVictimSignal> _drag = null!;
    private readonly World _world = null!;

    public void Run()
    {
        foreach (var dropped in _drag)
        {
            var origin = dropped.Get<OnTile>();
            foreach (var target in _target)
            {
                dropped.Set(target.Get<OnTile>());
                target.Set(origin);
            }

            // Also when the other unit stands on no tile: the dropped one must not stay in the air.
            _world.NewEntity<RepositionSignal>();
        }
    }
}
