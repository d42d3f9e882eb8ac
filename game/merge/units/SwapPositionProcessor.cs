namespace Modules.MergeMechanic;

/// <summary>Exchanges the tiles of a dropped unit and the unit it was dropped on.</summary>
public sealed class SwapPositionProcessor : IRunSystem
{
    private readonly Filter<OnTile, SwapPositionTargetSignal> _target = null!;
    private readonly Filter<OnTile, SwapPositionVictimSignal> _drag = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_target.IsEmpty) return;

        foreach (var dropped in _drag)
        {
            var origin = dropped.Get<OnTile>();
            foreach (var target in _target)
            {
                dropped.Set(target.Get<OnTile>());
                target.Set(origin);
            }

            _world.NewEntity<RepositionSignal>();
        }
    }
}
