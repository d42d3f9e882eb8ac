namespace Tessaran.Content;

/// <summary>On a new look of the player's: pops it up, and moves its squad member by <paramref name="shift"/>.</summary>
internal sealed class Entrance(Transform model, Vector3 shift) : SceneComponent
{
    private bool _isShifted;

    // The start of play kills every tween, in the very frame in which a saved army is put on the board.
    protected override void OnCreate()
    {
        var size = model.LocalScale;
        model.TweenScale(size, 0.3f).From(size * 0.5f).WithEase(Ease.OutBack).OnStart(Shift).OnKill(() =>
        {
            model.LocalScale = size;
            Shift();
        });
    }

    // The member is put on its spot after this look is made; tweens start after that, and before the frame is drawn.
    private void Shift()
    {
        if (!_isShifted) SceneObject.Parent?.Transform.Position += shift;
        _isShifted = true;
    }
}
