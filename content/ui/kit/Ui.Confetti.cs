/*
 * Adds a particle system that throws a single burst of coloured squares in the interface.
 */
namespace Tessaran.Content;

public static partial class Ui
{
    /// <summary>
    /// One style serves all the systems that AddConfetti makes, so a change here shows wherever
    /// confetti is used. It runs on real time, so a burst still plays while the game is paused.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 110,
        UsesRealTime = true,
        Emitter = Emitter.Cone(degrees: 60, radius: 40),
        Lifetime = (1.6f, 2.6f),
        Speed = (450, 1400),
        Gravity = 620,
        Drag = 2.4f,
        Size = (14, 24),
        Spin = (-420, 420),
        Shape = ParticleShape.Square,
        Colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Blue, Palette.Purple, Color.White],
        FadeOut = 0.25f,
    };

    /// <summary>A burst of confetti, thrown upward whenever it is switched on or played.</summary>
    public static ParticleSystem AddConfetti(this SceneComponent parent) =>
        parent.AddBox("Confetti").SceneObject.Add(new ParticleSystem(Confetti, inInterface: true));
}
