/*
 * Formats each event on the calling thread and queues only the finished line for the main thread,
 * so the map is no longer needed once the call returns.
 */
namespace UAnalytics.EventSubmitter;

/// <summary>The innermost stage: writes every event to the log.</summary>
public sealed class DebugLogEventSubmitter : IEventSubmitter
{
    /// <summary>
    /// An empty map gives an empty text, unlike a null one.
    /// </summary>
    public static string ArgsToString(IReadOnlyDictionary<string, object>? args) =>
        args is null ? "null" : string.Join('\n', args.Select(entry => $"[{entry.Key} | {entry.Value}]"));

    public void SubmitEvent(string eventCode, IReadOnlyDictionary<string, object>? args) =>
        Write($"<color=teal>UAnalytics Event:</color> {eventCode} \nArgs:\n{ArgsToString(args)}");

    public void SubmitEvent(string eventCode) => Write($"<color=teal>UAnalytics Event:</color> Event: {eventCode}");

    private static void Write(string line) => MainThreadDispatcher.Enqueue(() => Log.Info(line));
}
