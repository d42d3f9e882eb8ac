namespace Modules.Tessaran.Chest.Components;

/// <summary>Asks for a burst of coins: scattered after a sale, a spiral after a boss; one frame.</summary>
public record struct SpawnCoinSignal(bool Spiral, int Amount, Vector3 Point);
