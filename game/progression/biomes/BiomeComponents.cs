namespace Modules.Tessaran.Biome.Components;

/// <summary>A biome has unlocked. It waits until a panel can show it; <c>Data</c> is the live map of unlocked ids.</summary>
public record struct ShowNewBiomePanelSignal(IReadOnlyDictionary<int, bool> Data, string Name, int ID);

/// <summary>Asks for the unlocked biomes to be stored. Lives until it is served; the shipped game never raises it.</summary>
public struct PlayerCompleteLevelSignal;

/// <summary>On the entity of the screen that holds the new-biome panel.</summary>
public record struct NewBiomePanel(UI.NewBiomePanelView View);
