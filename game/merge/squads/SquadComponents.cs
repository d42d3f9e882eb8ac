using Modules.Tessaran.GameUnit.UI;

namespace Modules.Tessaran.GameUnit.Components;

/// <summary>A combat unit whose look is new, until its animations have been set up.</summary>
public struct InitUnitViewAnimationsTag;

/// <summary>A unit made in mid-battle, until its look has been built and linked back to it.</summary>
public struct LinkViewToMergeUnitTag;

/// <summary>The stars that show a unit's level.</summary>
public record struct MergeUnitStars(StarPanel StarsPanel);
