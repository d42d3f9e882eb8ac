/*
 * Stands the biome's obstacle model in the road as one object that also carries a navigation
 * obstacle, a marker box and a view; the plan's second coordinate becomes world z.
 */
namespace Tessaran.Content;

/// <summary>Something in the road that parts the marching army.</summary>
internal static class Obstacles
{
    public const float Width = 2;

    public static SceneObject Build(Landscape landscape, Vector2 at)
    {
        var obstacle = new SceneObject("Obstacle") { Transform = { LocalPosition = new Vector3(at.X, 0, at.Y) } };
        obstacle.Add(new NavObstacle { Size = new Vector3(Width) });
        obstacle.Add(
            new ObstacleView(NavMeshTargetPointSystem.MovementTargetTag, obstacle.AddMarkerBox(new Vector3(Width, 4, Width))));
        landscape.Obstacle.Place(obstacle, Vector3.Zero);
        return obstacle;
    }
}
