/*
 * Checks the life of entities and components in a World, the walks of its filters, and system
 * groups that inject services and drop one-frame components. xUnit creates the class anew for each
 * test, so each starts with an empty world. The small nested types serve as components and
 * systems.
 */
namespace Tessaran.Tests;

public sealed class WorldTests
{
    private readonly World _world = new();

    [Fact]
    public void An_entity_ends_with_its_last_component_and_its_old_handle_never_reaches_the_next_one()
    {
        var old = _world.NewEntity<Mark>().Set(new Number(1));
        old.Remove<Mark>();
        Assert.True(old.IsAlive);

        old.Remove<Number>();
        // Creating the successor right after the old entity ended gives it the best chance to take
        // over the freed place. The stale handle must neither destroy nor see it, and its Number
        // must start at 0 instead of the old 1.
        var successor = _world.NewEntity<Number>();
        old.Destroy();

        Assert.False(old.Has<Number>());
        Assert.Throws<InvalidOperationException>(() => old.Add<Mark>());
        Assert.Equal(0, successor.Get<Number>().Value);
    }

    [Fact]
    public void A_reference_to_a_component_survives_the_growth_of_its_pool()
    {
        var entity = _world.NewEntity();
        ref var number = ref entity.Add<Number>();
        for (var i = 0; i < 5000; i++) _world.NewEntity<Number>();

        // Writing through the reference taken before 5000 additions would miss the component if
        // growth had moved it to other storage.
        number.Value = 7;

        Assert.Equal(7, entity.Get<Number>().Value);
    }

    [Fact]
    public void A_walk_skips_what_left_and_does_not_reach_what_joined_and_the_order_stays()
    {
        var entities = Enumerable.Range(0, 40).Select(i => _world.NewEntity(new Number(i))).ToList();
        var unmarked = _world.GetFilter<Filter<Number>.Without<Mark>>();
        List<int> seen = [];

        foreach (var entity in unmarked)
        {
            var value = entity.Get<Number>().Value;
            seen.Add(value);
            // Entity 0 marks 1 and destroys itself, so the walk goes on to 2, and so on up to 38,
            // which marks 39. Reaching a newcomer such as 100 would index past the 40 entries and
            // throw.
            entities[value + 1].Add<Mark>();
            entity.Destroy();
            _world.NewEntity(new Number(100 + value));
        }

        var evens = Enumerable.Range(0, 20).Select(i => 2 * i).ToList();
        Assert.Equal(evens, seen);
        Assert.Equal(evens.Select(i => 100 + i), unmarked.Select(entity => entity.Get<Number>().Value));
    }

    [Fact]
    public void A_component_lets_go_of_what_it_owns_however_it_is_removed()
    {
        var resets = 0;
        Entity Owning() => _world.NewEntity<Mark>().Set(new Owner(() => resets++));

        Owning().Remove<Owner>();
        Owning().Destroy();
        Owning();
        // The world's end resets the third owner, after a removed component and a destroyed entity
        // accounted for the first two.
        _world.Destroy();

        Assert.Equal((3, 0), (resets, _world.EntityCount));
    }

    [Fact]
    public void Groups_inject_from_the_outside_in_and_remove_one_frame_signals_in_place_even_after_a_fault()
    {
        using var sandbox = new Sandbox();
        var (before, after) = (new Counter(), new Counter());
        // The inner group runs Counter, then Faulty, then the removal of Mark. So the first
        // counter sees one mark, and the one after the group sees none even though Faulty threw in
        // between.
        var inner = new SystemGroup(_world).Inject("inner").Add(before).Add(new Faulty()).OneFrame<Mark>();
        var outer = new SystemGroup(_world).Inject("outer").Add(inner).Add(after);
        outer.Init();

        _world.NewEntity<Mark>();
        outer.Run();

        Assert.Equal(("outer", 1, 0), (before.Service, before.Seen, after.Seen));
        Assert.Contains(nameof(Faulty), Assert.Single(sandbox.TakeErrors()));
    }

    private struct Mark;

    private record struct Number(int Value);

    private readonly struct Owner(Action onReset) : IResetOnRemove
    {
        public void Reset() => onReset();
    }

    private sealed class Counter : IRunSystem
    {
        /// <summary>
        /// Nothing in this class assigns the filter or Service; the group fills them in, so Run
        /// works only after Init.
        /// </summary>
        private readonly Filter<Mark> _marks = null!;

        public string Service { get; } = null!;

        public int Seen { get; private set; }

        public void Run() => Seen += _marks.Count;
    }

    private sealed class Faulty : IRunSystem
    {
        public void Run() => throw new InvalidOperationException();
    }
}
