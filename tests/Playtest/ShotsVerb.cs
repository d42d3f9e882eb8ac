/*
 * Finds the static methods marked with ShotAttribute by reflection, runs those that fit --only,
 * and saves the pictures they deliver as PNG files. Each shot gets fresh options and a studio of
 * its own, while one window serves them all. The studio's callback leads to Save, which names,
 * filters and counts the pictures.
 */
using System.Reflection;

namespace Tessaran.Playtest;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and photographs something in it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    /// <summary>How the names of its pictures begin.</summary>
    public string Name => name;
}

/// <summary>Writes the pictures of every <see cref="ShotAttribute"/> method into a folder.</summary>
public static class ShotsVerb
{
    public static Report Run(Session session)
    {
        var folder = session.Arguments.Word(0, "DIR");
        var only = session.Arguments.Text("--only") ?? "";
        var (width, height) = session.Arguments.Size("--size", (540, 960));
        // The prefix may be shorter or longer than a shot's name. For a shot called map, both ma
        // and map-zoom select it, but mapx does not.
        var shots = AllShots().Where(shot => Begins(shot.Name, only) || Begins(only, shot.Name + '-')).ToList();
        if (shots.Count == 0)
            throw new UsageException($"No such shot. There are: {string.Join(' ', AllShots().Select(shot => shot.Name))}");

        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        var pictures = 0;
        foreach (var (name, take) in shots)
        {
            try
            {
                var options = session.NewOptions() with { ScreenWidth = width, ScreenHeight = height };
                using var studio = new Studio(window, options, (suffix, picture) => Save(name, suffix, picture));
                take(studio);
            }
            catch (Exception error) when (error is not UsageException)
            {
                // A broken shot does not stop the others; the recorded error is counted by the
                // session and makes the program exit with 1.
                session.Record(new LogEntry(LogLevel.Error, $"{name}: {error}"));
            }
        }

        return new Report().Add("pictures", pictures);

        void Save(string shot, string suffix, Picture picture)
        {
            var name = suffix == "" ? shot : $"{shot}-{suffix}";
            // Filters again by the full name: with --only map-zoom the whole shot map runs, but
            // its other pictures are dropped here.
            if (!Begins(name, only)) return;

            var path = Path.Combine(folder, name + ".png");
            picture.SavePng(path);
            Console.WriteLine($"{path} ({window.Triangles} triangles)");
            pictures++;
        }
    }

    private static bool Begins(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>
    /// Sorted by name, so the shots run in a steady order. A marked method must take just a Studio
    /// and return nothing, or CreateDelegate throws, and that happens outside the handling of
    /// single shots.
    /// </summary>
    private static IEnumerable<(string Name, Action<Studio> Take)> AllShots() =>
        from type in typeof(ShotsVerb).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let shot = method.GetCustomAttribute<ShotAttribute>()
        where shot is not null
        orderby shot.Name
        select (shot.Name, method.CreateDelegate<Action<Studio>>());
}
