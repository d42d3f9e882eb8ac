namespace Modules.Tessaran.CameraLogic.Views;

/// <summary>A level's camera point. The merge camera frames it from the moment it exists.</summary>
public sealed class CameraPointViewComponent(Transform north, Transform south, TargetGroup group) : ViewComponent
{
    public const int MergeCameraId = 0;

    private readonly Transform _north = north;
    private readonly Transform _south = south;
    private readonly TargetGroup _group = group;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        var point = new CameraPoint { North = _north, South = _south, Group = _group };
        entity.Set(point).Set(point.SeenThrough(MergeCameraId));
    }
}
