namespace Tessaran.Tests;

/// <summary>The bench's larger crowds must be the fight that they are named for, and still a level that the game can play.</summary>
public sealed class HeaviestTests
{
    [Theory, InlineData(125), InlineData(250), InlineData(500)]
    public void A_crowd_has_about_as_many_units_as_asked_and_keeps_the_limits_of_a_level(int units)
    {
        var (_, plan) = Heaviest.Find(new GameContent());

        var crowd = Heaviest.Crowd(plan, units);

        Assert.InRange(Heaviest.ArmySize + Heaviest.Enemies(crowd), units * 0.95, units * 1.05);
        LevelLimits.Check(crowd, "crowd");
    }
}
