using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tessaran.Tests;

/// <summary>For what another thread or process does. The patience is generous, as it is spent only on a failure.</summary>
public static class Eventually
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {description}");
    }
}
