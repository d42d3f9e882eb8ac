namespace Tessaran.Playtest;

/// <summary>A count of everything that a round could leave behind.</summary>
/// <param name="ObjectsByName">Switched off or on.</param>
public sealed record Census(IReadOnlyDictionary<string, int> ObjectsByName, (string Name, double Value)[] Figures)
{
    private const double MostGrowth = 1.1;

    public static Census Take(GameDriver game)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var objects = Scenes.Roots.SelectMany(root => root.Tree(includeInactive: true)).ToList();
        var targets = objects
            .SelectMany(each => new[] { each.Get<Camera>()?.Target, each.Get<TextureView>()?.Texture })
            .Where(texture => texture is RenderTarget { IsReleased: false });
        return new Census(objects.CountBy(each => each.Name).ToDictionary(),
        [
            ("objects", objects.Count),
            ("entities", game.World.EntityCount),
            ("heap_mb", heap / (1024d * 1024)),
            ("tweens", Tweens.Running.Count),
            ("routines", Runtime.State<RoutineScheduler>().Count),
            ("bodies", Runtime.State<PhysicsWorld>().BodyCount),
            ("targets", targets.Distinct().Count()),
        ]);
    }

    /// <summary>The figures that have grown by more than a tenth.</summary>
    public IEnumerable<string> GrownSince(Census first) =>
        Figures.Where((figure, i) => figure.Value > MostGrowth * first.Figures[i].Value).Select(figure => figure.Name);

    /// <summary>The objects of which there are more now, worst first.</summary>
    public IEnumerable<string> ObjectsAddedSince(Census first) =>
        from pair in ObjectsByName
        let added = pair.Value - first.ObjectsByName.GetValueOrDefault(pair.Key)
        where added > 0
        orderby added descending
        select $"{pair.Key} +{added}";
}
