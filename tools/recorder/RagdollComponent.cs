namespace Modules.Tessaran.GameUnit.Components;

/// <summary>On the entity of a unit whose template has a <see cref="GameUnit.RagdollView"/>.</summary>
public record struct Ragdoll(RagdollView View);
