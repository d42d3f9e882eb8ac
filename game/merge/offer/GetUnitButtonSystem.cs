namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Keeps the offer of a free unit on only while there is a tile for it and an advertisement to watch.</summary>
public sealed class GetUnitButtonSystem : IRunSystem
{
    private readonly Filter<GamePlayState> _state = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag> _tiles = null!;
    private readonly Filter<OnTile> _units = null!;
    private readonly Filter<GetUnitButtonRef> _button = null!;
    private readonly TimeService _timeService = null!;
    private OfferPoll _poll;

    public bool FreeTilesAvailable => _tiles.Count > _units.Count;

    public bool Active => UAdsFacade.RewardedAvailable;

    public void Run()
    {
        if (_state.IsEmpty || _button.IsEmpty || !_poll.IsDue(_timeService.DeltaTime)) return;

        foreach (var button in _button) button.Get<GetUnitButtonRef>().View.SwitchButtonState(FreeTilesAvailable && Active);
    }
}
