namespace Modules.Tessaran.CameraLogic.Systems;

/// <summary>Serves every request to shake the camera.</summary>
public sealed class CameraShakeSystem : IRunSystem
{
    private readonly Filter<CameraShakeSignal> _requests = null!;
    private readonly Filter<CameraShaker> _shakers = null!;

    public void Run()
    {
        foreach (var request in _requests)
        {
            // Consumed first, so that a kind of shake without a source is reported once and not in every frame.
            var type = request.Get<CameraShakeSignal>().Type;
            request.Destroy();
            foreach (var shaker in _shakers) shaker.Get<CameraShaker>().Shake(type);
        }
    }
}
