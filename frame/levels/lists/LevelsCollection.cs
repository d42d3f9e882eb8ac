using System.ComponentModel.DataAnnotations;
using Modules.LevelSpawner.Data;

namespace Modules.LevelSpawner;

/// <summary>What is played once the list of levels has run out.</summary>
public enum OverfillStrategy { Loop, PureRandom, Shuffled }

/// <summary>The levels' addresses in order, and a level for every number beyond them.</summary>
public sealed class LevelsCollection
{
    public OverfillStrategy OverfillStrategy;

    /// <summary>The first entry of the tail that <see cref="OverfillStrategy.Shuffled"/> replays.</summary>
    [Range(0, int.MaxValue)] public int ShuffleStartId;

    [MinLength(1)] public required string[] Levels;

    private ShuffledTail _tail = null!;

    public void Init() => _tail = new ShuffledTail("levels_collection_a", Levels.Length, ShuffleStartId);

    public string Get(int id) => OverfillStrategy switch
    {
        OverfillStrategy.PureRandom => GetWithRandomOverFill(id),
        OverfillStrategy.Shuffled => GetWithShuffle(id),
        _ => Levels[id % Levels.Length],
    };

    public string GetWithRandomOverFill(int id) => id < Levels.Length ? Levels[id] : GetRandom();

    public string GetWithShuffle(int id) => _tail.Pick(Levels, id);

    public string GetRandom() => Levels[Chance.Below(Levels.Length)];

    public string ToConfigString() => LevelListText.Write(Levels);

    public void ApplyConfigFromString(string from) => Levels = LevelListText.Read(from) ?? Levels;
}
