/*
 * Builds a marker object for each unit that carries AssignTargetToNavMeshSignal and stores its
 * entity in the unit's MovementTarget, which Wounds later destroys with the unit.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Gives a unit its movement target: the invisible point that systems steer and its agent walks to.</summary>
public sealed class NavMeshTargetPointSystem : IRunSystem
{
    public const string MovementTargetTag = "MovementTarget";

    private readonly Filter<CombatUnit, UnityView, AssignTargetToNavMeshSignal> _units = null!;
    private readonly World _world = null!;

    public void Run()
    {
        foreach (var entity in _units)
        {
            ref var unit = ref entity.Get<CombatUnit>();
            var body = entity.ViewTransform;
            var point = new SceneObject("nm_tp") { Tag = MovementTargetTag, Layer = Layers.Marker };
            // A trigger reports overlaps without pushing the bodies that enter it.
            point.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
            // Starts Offset ahead of the unit and facing the same way, so the first steps lead
            // straight on.
            point.Transform.SetPose(body.Position + body.Forward * unit.Offset, body.Rotation);
            unit.MovementTarget = _world.NewEntity<LevelEntityTag>().Set(new UnityView(Scenes.Add(point)));
        }
    }
}
