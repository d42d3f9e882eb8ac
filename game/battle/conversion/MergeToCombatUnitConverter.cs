namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Breaks every squad up at the start of the battle: each member becomes a unit of the squad's kind and level.</summary>
public sealed class MergeToCombatUnitConverter : IRunSystem
{
    private const int RetryFrames = 30;

    private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    private readonly Filter<ConvertUnitsSignal> _requests = null!;
    private readonly Filter<MergeUnit, MergeUnitGroup> _squads = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_battleStarted.IsEmpty && _requests.IsEmpty) return;

        Convert();
        foreach (var request in _requests)
            if (--request.Get<ConvertUnitsSignal>().FrameCount < 1) request.Destroy();
    }

    /// <summary>A broken squad never stops the battle from starting.</summary>
    private void Convert()
    {
        foreach (var squad in _squads)
        {
            try
            {
                foreach (var member in squad.Get<MergeUnitGroup>().UnitsEntities) SetFree(member, squad.Get<MergeUnit>());
            }
            catch (Exception error)
            {
                Log.Warning($"A squad could not be converted: {error.Message}");
                if (_requests.IsEmpty) _world.NewEntity(new ConvertUnitsSignal { FrameCount = RetryFrames });
            }
        }
    }

    private static void SetFree(Entity member, in MergeUnit squad)
    {
        var figure = member.Get<UnityView>().SceneObject;
        ref var unit = ref member.Add<MergeUnit>();
        (unit.Type, unit.CurrentLevel, unit.MaxLevel) = (squad.Type, squad.CurrentLevel, squad.MaxLevel);
        Log.Info(unit.Type.ToString());
        // A figure without a box of its own is no broken squad: the preparation then takes the unit's body collider.
        unit.Collider = figure.Get<BoxCollider>()!;
        figure.Reparent(null);
    }
}
