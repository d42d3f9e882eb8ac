/*
 * Plays the showcase from a given seed with a fixed series of clicks and compares the matrices of
 * all scene nodes at the end. They must match exactly for equal seeds and differ for another.
 */
using Tessaran.Playtest;

namespace Tessaran.Tests;

public sealed class ShowcaseTests
{
    [Fact]
    public void One_seed_and_one_script_end_in_the_same_state_and_another_seed_does_not()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    /// <summary>Runs walking, animation, ragdolls and the interface together, and returns where everything ends.</summary>
    private static Matrix4x4[] Play(int seed)
    {
        using var sandbox = new Sandbox(new RuntimeOptions { Seed = seed });
        sandbox.Runtime.Start(Showcase.Game);
        for (var click = 0; click < 6; click++)
        {
            sandbox.Step(Showcase.Click);
            sandbox.Wait(1);
        }

        // Makes sure that a dummy really fell, or the comparison would say nothing about ragdolls.
        Assert.Contains(Scenes.Roots, root => root.Get<Dummy>() is { IsDown: true });
        return [.. Scenes.Roots.SelectMany(root => root.Tree()).Select(node => node.Transform.Matrix)];
    }
}
