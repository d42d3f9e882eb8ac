/*
 * Owns the effects that make a hint visible. Each new level spawns them, a freshly hinted unit
 * claims an idle one, and a cleared hint or the start of battle stops them all. ActiveTag is what
 * separates claimed effects from idle ones.
 */
namespace Modules.Tessaran.MergeHint.Systems;

/// <summary>Plays a level's two hint effects under the hinted pair.</summary>
public sealed class CustomMergeHintViewSystem : IRunSystem
{
    private const int EffectCount = 2;
    private const float Lift = 0.05f;

    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<MergeHintView, UnityView>.Without<ActiveTag> _activeHintView = null!; // The idle ones.
    private readonly Filter<MergeHintView> _hintView = null!;
    private readonly Filter<MergeHintAddedSignal, UnityView> _show = null!;
    private readonly Filter<MergeHintClearSignal> _hide = null!;
    private readonly Filter<BattleStepStartedSignal> _gameplay = null!;
    private readonly World _world = null!;
    private readonly TileConfig _tileConfig = null!;

    public void Run()
    {
        // There is one effect for each unit of a pair.
        if (_init.Any)
            for (var i = 0; i < EffectCount; i++) _tileConfig.HintView.Create().Spawn(_world.NewEntity<LevelEntityTag>(), _world);

        foreach (var unit in _show)
            if (_activeHintView.Any) Play(_activeHintView.First, unit.Get<UnityView>().SceneTransform.Position);

        // Hiding comes after showing, so if both are asked for in one frame the effects end up
        // stopped.
        if (_hide.IsEmpty && _gameplay.IsEmpty) return;

        foreach (var effect in _hintView)
        {
            effect.Get<MergeHintView>().Particles.Stop(clear: true);
            effect.Remove<ActiveTag>();
        }
    }

    private static void Play(Entity effect, Vector3 position)
    {
        // The position is copied once, so the effect does not follow a unit that moves.
        effect.Get<UnityView>().SceneTransform.Position = position + Vector3.Up * Lift;
        effect.Get<MergeHintView>().Particles.Play();
        effect.Add<ActiveTag>();
    }
}
