/*
 * Picks the verb named by the first argument, runs it in a session with the remaining ones and
 * prints its report. The exit code is 0 when nothing failed, 1 when the report failed or errors
 * were logged, and 64 for a mistake on the command line, which also lists the usages.
 */
using Tessaran.Playtest;

Verb[] verbs =
[
    new("shots", "DIR [--only PREFIX] [--size WxH]", ShotsVerb.Run),
    new("console", "", DormantConsole.Play),
    new("showcase", "[--folder DIR]", Showcase.Run),
    new("play", "[--levels N] [--style careful|idle]", PlayVerb.Run),
    new("duel", "[--army-level N] [--foe-level N] [--foes N]", DuelVerb.Run),
    new("monkey", "[--frames N]", MonkeyVerb.Run),
    new("soak", "[--rounds N] [--level N] [--army strong|weak]", SoakVerb.Run),
    new("kill", "[--kills N]", KillVerb.Run),
    new("bench", "", BenchVerb.Run),
];

try
{
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a verb.");
    // The session's usage is joined on so that its options are accepted with each verb.
    using var session = new Session(new Arguments(args[1..], $"{verb.Usage} {Session.Usage}"));
    var report = verb.Run(session);
    Console.WriteLine(report.Add("errors", session.Errors));
    return report.Failed || session.Errors > 0 ? 1 : 0;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    foreach (var verb in verbs) Console.Error.WriteLine($"  {verb.Name} {verb.Usage} {Session.Usage}");
    return 64;
}
