namespace Tessaran.Content;

/// <summary>
/// A screen that can be called for in the very frame of a battle's deciding fall. It then holds back for a moment, so that the
/// player sees the castle crumble, the boss burst or the army cheer.
/// </summary>
internal sealed class AfterBattleScreen(float finaleSeconds = 2) : ECSUIScreen
{
    private Filter _fallen = null!;
    private Tween? _holdingBack;

    public override void Init(World world, Entity entity, int id, int layer)
    {
        _fallen = world.GetFilter<Filter<DisableSignal>>();
        base.Init(world, entity, id, layer);
    }

    public override void Show()
    {
        _holdingBack?.Kill();
        if (_fallen.IsEmpty)
        {
            base.Show();
            return;
        }

        SceneObject.IsActive = false;
        _holdingBack = Tweens.DelayedCall(finaleSeconds, base.Show, owner: this);
    }

    public override void Hide()
    {
        _holdingBack?.Kill();
        base.Hide();
    }
}
