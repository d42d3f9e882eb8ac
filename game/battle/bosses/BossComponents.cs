namespace Modules.Tessaran.Bosses.Components;

/// <summary>On the entity of the screen that has a boss bar. The bosses' own bars are reset only once it exists.</summary>
public struct BossHealthBar
{
    public SceneObject Root;
    public SceneObject LevelHeader;
    public Image Image;
}

/// <summary>On the entity of the screen that has the boss banner.</summary>
public struct BossFightTextPanelView
{
    public BossFightTextPanel View;
}

/// <summary>The points of a boss at which to aim.</summary>
public struct ToTargetBoss
{
    public Transform ToTarget;
    public Transform MissileTarget;
}
