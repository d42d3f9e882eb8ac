/*
 * Films effects one after another and then gathers missiles, strike and chest models in a single
 * still. The camera is aimed once for all pictures, and nothing is removed between them, so Film
 * lets time pass after each strip before the next effect begins. Both screen sizes have the same
 * proportions, which keeps the framing alike.
 */
using Modules.Tessaran.Fabrics;

namespace Tessaran.Playtest;

/// <summary>Every effect and missile on a bare road, from the battle camera's angle.</summary>
internal static class EffectShots
{
    private static readonly Mesh Road = Models.Mesh(b => b.Patch(Color.Hex(0xB9A27E), default, new(200, 200)));

    [Shot("effects")]
    private static void Effects(Studio studio)
    {
        var content = new GameContent();
        Screen.Resize(360, 400);
        Scenes.Add(new SceneObject("Road")).Add(new MeshRenderer(Road));
        studio.Aim(new Vector3(0, 21, -16), Vector3.Up, fieldOfView: 26);

        var pool = new ParticleEffectFabric(PooledEffects.All);
        // Skips the lowest enum value and sets the rest out in rows of three, 3.6 apart across and
        // 5 apart in depth: index 4 lands at x = 0, z = -2.
        foreach (var (i, type) in Enum.GetValues<ParticleType>().Skip(1).Index())
            pool.Create(type).Transform.Position = new Vector3(i % 3 * 3.6f - 3.6f, 0.7f, 3 - i / 3 * 5);
        Film("pooled", 0.06f);

        var strike = content.StrikeViews.GetView(0);
        (string Name, Template<SceneObject> Effect, float SecondsApart)[] oneOffs =
        [
            ("merge", content.Particles.Merge, 0.08f),
            ("spawn", content.Particles.Spawn, 0.08f),
            ("collapse", content.Particles.OnTowerDestroy, 0.12f),
            ("fireworks", content.Particles.Fireworks, 0.3f),
            ("blast", strike.ImpactFX, 0.17f),
        ];
        foreach (var (name, effect, secondsApart) in oneOffs)
        {
            effect.Create(Vector3.Zero);
            Film(name, secondsApart);
        }

        Screen.Resize(720, 800);
        // OfType also drops the kinds whose view is null.
        var missiles = content.Projectiles.Projectiles.Select(kind => kind.View).OfType<Template<SceneObject>>();
        foreach (var (i, missile) in missiles.Index())
            missile.Create(new Vector3(i * 1.5f - 4, 1, -4), Quaternion.Euler(0, 30, 0));
        strike.TargetObject.Create(new Vector3(0, 0.2f, 3));
        strike.View.Create(new Vector3(0, 2, 3));
        content.Chest.ChestView.Create(new Vector3(-3, 0, -1.5f));
        content.Chest.CoinView.Create(new Vector3(3, 0, -1.5f));
        studio.Wait(0.2f);
        studio.Snap("things");

        void Film(string name, float secondsApart)
        {
            studio.Strip(name, 8, _ => studio.Wait(secondsApart));
            // Gives the effect time to die down, so that it does not show in the next strip.
            studio.Wait(4);
        }
    }
}
