namespace Modules.Tessaran.Fabrics;

/// <summary>The kinds of pooled effect.</summary>
public enum ParticleType { None, DefaultHit, Boom, BoomSmall, Rocket, RocketSmall, Poof0 }
