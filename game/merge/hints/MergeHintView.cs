namespace Modules.Tessaran.MergeHint.Components;

/// <summary>One of a level's two hint effects.</summary>
public record struct MergeHintView(ParticleSystem Particles);
