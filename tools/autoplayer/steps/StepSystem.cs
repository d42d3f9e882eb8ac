namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Performs a step for every brain that carries <typeparamref name="TStep"/>, then asks for the next decision.</summary>
public abstract class StepSystem<TStep> : IRunSystem where TStep : struct
{
    private readonly Filter<AutoPlayerBrain, TStep> _ap = null!;

    public void Run()
    {
        foreach (var brain in _ap)
        {
            Perform(brain);
            brain.Remove<TStep>();
            brain.Add<UpdateStateTag>();
        }
    }

    protected abstract void Perform(Entity brain);
}
