namespace Tessaran.Tests;

public sealed partial class Game
{
    private int _eventsTaken;

    /// <summary>The text on the interface element of that name, or on the first label below it.</summary>
    public static string TextOf(string name) => FindElement(name)!.SceneObject.GetInTree<Label>()!.Text;

    /// <summary>The analytics events since the last call, as "name key=value ...", sorted, for events carry no order.</summary>
    public string[] TakeEvents()
    {
        AnalyticsFacade.WaitForWorkers();
        Step();
        var typed = Describe(LocalAppMetrica.Current);
        Assert.Equal(typed, Describe(LocalAppsFlyer.Current));
        _eventsTaken += typed.Length;
        return typed;
    }

    private string[] Describe<T>(AnalyticsStandIn<T> service)
    {
        Assert.All(service.Sent, sent => Assert.Equal(Environment.CurrentManagedThreadId, sent.ThreadId));
        return [.. service.Sent.Skip(_eventsTaken)
            .Select(sent => string.Join(' ', sent.Properties!.Select(entry => $"{entry.Key}={entry.Value}").Prepend(sent.Name)))
            .Order(StringComparer.Ordinal)];
    }
}
