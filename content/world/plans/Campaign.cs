namespace Tessaran.Content;

/// <summary>The levels in the order of play.</summary>
public sealed class Campaign
{
    /// <exception cref="ContentException">The list, or a level that it names, is not sound.</exception>
    public Campaign(ContentFiles files)
    {
        List = files.Read<LevelsCollection>("levels/list.json");
        foreach (var address in List.Levels)
        {
            var file = $"levels/{address}.json";
            Plans[address] = files.Read<LevelPlan>(file);
            LevelLimits.Check(Plans[address], file);
        }
    }

    public LevelsCollection List { get; }

    /// <summary>By address. A plan is looked up when its level is built, so a test may put its own in.</summary>
    public Dictionary<string, LevelPlan> Plans { get; } = [];

    public Dictionary<string, Template<SceneObject>> Templates(GameContent content) =>
        Plans.Keys.ToDictionary(address => address,
            Template<SceneObject> (address) => () => Level.Build(address, Plans[address], content));
}
