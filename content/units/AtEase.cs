namespace Tessaran.Content;

/// <summary>
/// How the look of an ally waits on the board: it pops up facing the player, small enough to keep to its tile. When the
/// battle starts it hops round and draws itself up to its full size.
/// </summary>
/// <param name="shift">Moves a squad's member, so that the squad is centred.</param>
internal sealed class AtEase(float size, Vector3 shift) : ViewComponent, IOnFrame
{
    private const float PopSeconds = 0.3f, TurnSeconds = 0.45f, HopHeight = 0.6f;

    // Seen from the game's camera, a figure on the middle of its tile would cover the row behind.
    private static readonly Vector3 WaitingSpot = new(0, 0, -0.3f);

    private Filter? _battle;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        _battle = world.GetFilter<Filter<BattleStepTag>>();
        ShowTurn(0);
        Transform.TweenScale(size, PopSeconds).From(new Vector3(size / 2)).WithEase(Ease.OutBack);

        // The member is put on its spot later in this frame; tweens run after that, and before the frame is drawn.
        if (shift != Vector3.Zero) Tweens.DelayedCall(0, () => SceneObject.Parent!.Transform.Position += shift, this);
    }

    public void OnFrame()
    {
        if (_battle is not { Any: true }) return;

        Enabled = false;
        Tweens.Kill(Transform, complete: true);
        Tweens.Value(Transform, () => 0f, ShowTurn, 1f, TurnSeconds).WithEase(Ease.Linear).WithDelay(Chance.Between(0f, 0.25f));
    }

    private void ShowTurn(float share)
    {
        Transform.LocalPosition = WaitingSpot * (1 - share) + Vector3.Up * HopHeight * float.SinPi(share);
        Transform.LocalRotation = Quaternion.Euler(0, 180 * (1 - Ease.InOutSine.Apply(share)), 0);
        Transform.LocalScale = new Vector3(float.Lerp(size, 1, share));
    }
}
