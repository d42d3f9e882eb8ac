namespace Tessaran.Playtest;

/// <summary>
/// Sends an army of one kind against a crowd of each kind in turn, through the real battle, so that a kind that is useless
/// or best against everything shows up in the figures.
/// </summary>
public static class DuelVerb
{
    private const int ArmySize = 4;

    public static Report Run(Session session)
    {
        var (armyLevel, foeLevel) = (session.Arguments.Number("--army-level", 4) - 1, session.Arguments.Number("--foe-level", 4) - 1);
        var foes = session.Arguments.Number("--foes", 6);
        var kinds = Enum.GetValues<CombatUnitType>();
        var scores = new Dictionary<(CombatUnitType Ally, CombatUnitType Foe), float>();

        foreach (var ally in kinds)
        {
            foreach (var foe in kinds)
            {
                var round = Fight(session, ally, armyLevel, new GroupPlan(foe, foeLevel, foes, Formation.Crescent));
                scores[(ally, foe)] = round.Outcome == Outcome.Won ? round.HealthLeft : -round.HealthLeft;
                Console.WriteLine($"{ally,-8} against {foe,-8} {round}");
            }
        }

        var report = new Report();
        foreach (var ally in kinds)
        {
            var row = kinds.Select(foe => scores[(ally, foe)]).ToList();
            var bestAgainst = kinds.Where(foe => kinds.All(other => scores[(other, foe)] <= scores[(ally, foe)])).Select(foe => $"{foe}");
            report.Add($"{ally}_won", row.Count(score => score > 0))
                .Add($"{ally}_mean", row.Average())
                .Add($"{ally}_best_against", string.Join('+', bestAgainst.DefaultIfEmpty("none")));
        }

        return report;
    }

    /// <summary>A score above 0 is the army's share of health left after a win, below 0 the foes' after a loss.</summary>
    private static Round Fight(Session session, CombatUnitType ally, int level, GroupPlan foes)
    {
        var army = Enumerable.Range(0, ArmySize).Select(tile => new BoardUnit(ally, level, tile)).ToArray();
        var save = Save.Veteran(level: 12).WithBoard(army);
        using var game = new GameDriver(save.In(session.NewOptions()), () => new GameContent().WithArena(new AreaPlan(32) { Groups = [foes] }));
        game.EnterLevel();
        return Round.Play(game, new IdlePlayer(game));
    }
}
