namespace Modules.Tessaran.Bosses.Views;

/// <summary>On a boss's model: its clip plays the effect of the area attack, which stays behind when the boss moves on.</summary>
public sealed class AOEParticlePlay(ParticleSystem particle) : SceneComponent
{
    private readonly ParticleSystem _particle = particle;
    private SceneObject? _holder;
    private Vector3 _placeOnHolder;

    public void Play()
    {
        var effect = _particle.SceneObject;
        if (effect.Parent is { } holder) (_holder, _placeOnHolder) = (holder, effect.Transform.LocalPosition);
        effect.Reparent(null);

        // Every blow starts from the boss, not from where the first one fell.
        effect.Transform.SetPose(_holder?.Transform.ToWorld(_placeOnHolder) ?? effect.Transform.Position, Quaternion.Identity);
        _particle.Play();
    }

    /// <summary>Once detached, the effect would otherwise outlive the level.</summary>
    protected override void OnDestroy() => _particle.SceneObject.Destroy();
}
