namespace Modules.Tessaran.Combat.Components;

/// <summary>The bar that floats over a building or a boss.</summary>
public static class HealthBars
{
    extension(Entity owner)
    {
        public void ShowHealthBar(bool shown) => owner.Get<CanvasElementRef>().Canvas.Enabled = shown;

        public void FillHealthBar(float share) => owner.Get<CanvasElementRef>().Mask.Fill = share;
    }

    /// <summary>Lets the bar of each of these units show its own share of hit points.</summary>
    public static void Refresh(Filter units)
    {
        foreach (var unit in units) unit.FillHealthBar(unit.Get<CombatUnit>().HealthPercentage);
    }

    public static void Show(Filter owners, bool shown)
    {
        foreach (var owner in owners) owner.ShowHealthBar(shown);
    }
}
