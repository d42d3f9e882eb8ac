/*
 * Turns a waiting unlock signal into an open panel. The signal survives each run until a panel
 * exists and no entity has an AutoPlayerBrain; then the room is switched to the biome and the
 * panel is filled and shown.
 */
namespace Modules.Tessaran.Biome.Systems;

/// <summary>Opens the new-biome panel once there is a panel, and a person to look at it.</summary>
public sealed class BiomeUISystem : IRunSystem
{
    private readonly Filter<ShowNewBiomePanelSignal> _signal = null!;
    private readonly Filter<BiomeRoom> _biomeRoom = null!;
    private readonly Filter<NewBiomePanel> _panel = null!;
    private readonly Filter<AutoPlayerBrain> _brain = null!;
    private readonly BiomesConfig _biomesConfig = null!;

    public void Run()
    {
        if (_signal.IsEmpty || _panel.IsEmpty || _brain.Any) return;

        foreach (var entity in _signal)
        {
            var (unlocked, name, id) = entity.Get<ShowNewBiomePanelSignal>();
            // The values are copied out first, because the component goes with its entity.
            entity.Destroy();
            foreach (var room in _biomeRoom) room.Get<BiomeRoom>().Toggle(id);
            foreach (var panel in _panel)
            {
                var view = panel.Get<NewBiomePanel>().View;
                // Initialize appends cards, so a second call would double the strip.
                if (!view.Initialized) view.Initialize(_biomesConfig, unlocked);
                view.Show(name);
            }
        }
    }
}
