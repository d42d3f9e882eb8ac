namespace Modules.Tessaran.EventHandlers;

/// <summary>Shows the screens of play, opens the clouds and, past the first level, eases the merge camera in.</summary>
public sealed class OnGamePlayStateEnter : IRunSystem
{
    private const float ZoomDegrees = 5;

    private readonly Filter<GamePlayState, StateEnter> _signal = null!;
    private readonly Filter<VirtualCamera> _camera = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_signal.IsEmpty) return;

        _world.NewEntity(ScreenIds.Play);
        _world.NewEntity(ScreenIds.MergeOverlay);
        Tweens.KillAll();
        LoadingHandler.Instance.CloudLoading.OpenAnimation(1);
        if (ProgressionInfo.CurrentLevel < 1) return;

        foreach (var entity in _camera)
            if (entity.Get<VirtualCamera>() is { id: 0, Camera: var rig }) EaseIn(rig);
    }

    private static void EaseIn(CameraRig rig)
    {
        var fieldOfView = rig.FieldOfView;
        rig.FieldOfView += ZoomDegrees;

        // Entering play kills every tween, so an interrupted zoom would otherwise widen the view for good.
        rig.TweenFieldOfView(fieldOfView, 1).OnKill(() => rig.FieldOfView = fieldOfView);
    }
}
