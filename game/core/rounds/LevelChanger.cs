namespace Modules.Tessaran;

/// <summary>A hidden screen element for testers: three quick taps on it skip the level, without any reward.</summary>
public sealed class LevelChanger(int clickAmountToExecute = 3, float clickCountExpireTime = 0.25f) : AUIEntity, IOnPointerClick
{
    private World _ecsWorld = null!;
    private int _clickAmount;
    private Routine? _clearCoroutine;

    public override void Init(World world, Entity screen) => _ecsWorld = world;

    public void OnPointerClick(PointerEvent e)
    {
        if (clickAmountToExecute <= 0) return;

        _clearCoroutine?.Stop();
        if (++_clickAmount < clickAmountToExecute)
        {
            _clearCoroutine = After(clickCountExpireTime, () => _clickAmount = 0);
            return;
        }

        _clickAmount = 0;
        ProgressionInfo.CurrentLevel++;
        ProgressionInfo.Save();
        StateFactory.CreateState<NextLevelState>(_ecsWorld);
    }
}
