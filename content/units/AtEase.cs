namespace Tessaran.Content;

/// <summary>
/// How the look of an ally waits on the board: it pops up facing the player, small enough to keep to its tile. When the
/// battle starts it hops round and draws itself up to its full size. It keeps its own time, as a new level ends all tweens.
/// </summary>
/// <param name="spot">Where it waits, from its unit.</param>
internal sealed class AtEase(float size, Vector3 spot) : ViewComponent, IOnFrame
{
    private const float PopSeconds = 0.3f, TurnSeconds = 0.45f, HopHeight = 0.6f;

    private Filter _battle = null!;
    private float _pop, _turn;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        _battle = world.GetFilter<Filter<BattleStepTag>>();

        // A late start for each keeps the army from turning as one.
        _turn = -Chance.Between(0f, 0.6f);
        Show();
    }

    public void OnFrame()
    {
        if (_pop >= 1 && _battle.IsEmpty) return;

        _pop += Time.Delta / PopSeconds;
        if (_battle.Any) _turn += Time.Delta / TurnSeconds;
        Show();
        Enabled = _turn < 1;
    }

    private void Show()
    {
        var turn = Maths.Clamp01(_turn);
        Transform.LocalPosition = spot * (1 - turn) + Vector3.Up * HopHeight * float.SinPi(turn);
        Transform.LocalRotation = Quaternion.Euler(0, 180 * (1 - Ease.InOutSine.Apply(turn)), 0);
        Transform.LocalScale = new Vector3(float.Lerp(size, 1, turn) * float.Lerp(0.5f, 1, Ease.OutBack.Apply(_pop)));
    }
}
