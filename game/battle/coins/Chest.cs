namespace Modules.Tessaran.Chest.Components;

/// <summary>A treasure chest that pays each time it is broken, and mends itself stronger.</summary>
public struct Chest
{
    public int HP;
    public int DeathCount;
    public Animator Animator;
}

/// <summary>On the entity of the screen that has the chest's timer.</summary>
public struct ChestPanelView
{
    public ChestPanel View;
}
