/*
 * Shows the figures in two ways: some shots run a real game with a prepared board, the others
 * stand bare models on a stage of their own. For the latter, Stage aims the camera and lays the
 * ground, and Stand places each figure in its column. Zoom scales both the camera distance and the
 * spacing, so the two must use the same side for the figures to fit the picture. A stage has to be
 * destroyed before the next one is built in the same shot.
 */
using Modules.Tessaran.Combat.ViewComponents;
using Modules.ViewHub;
using Corpse = Modules.Tessaran.Ragdoll.Components.Ragdoll;

namespace Tessaran.Playtest;

/// <summary>All fifteen figures in each side's colours, their clips and their falls.</summary>
internal static class FigureShots
{
    /// <summary>
    /// The order gives the columns. Sheet counts in fixed fives, so it relies on there being five
    /// kinds.
    /// </summary>
    private static readonly CombatUnitType[] Kinds = Enum.GetValues<CombatUnitType>();

    private static readonly Mesh Ground = Models.Mesh(b => b.Patch(Color.Hex(0x8DBF73), default, new(900, 900)));

    [Shot("figures")]
    private static void Sheets(Studio studio)
    {
        Screen.Resize(1270, 1000);
        Sheet(studio, "allies", CombatUnitSide.Ally, turn: 155, pitch: 22);
        Sheet(studio, "backs", CombatUnitSide.Ally, turn: 0, pitch: 50);
        Sheet(studio, "enemies", CombatUnitSide.Enemy, turn: 180, pitch: 50);
        Sheet(studio, "bosses", CombatUnitSide.Boss, turn: 200, pitch: 35);
    }

    [Shot("figures-board")]
    private static void AtPlaySize(Studio studio)
    {
        // Fills a field five tiles wide with 25 units, one kind to a column and two levels more in
        // each row: column 2 in row 3 gets level 6 on tile 17.
        var army = Kinds.SelectMany((kind, column) => Enumerable.Range(0, 5)
            .Select(row => new BoardUnit(kind, row * 2, row * 5 + column)));
        using var game = new GameDriver(Save.Veteran(7).With(MergeFieldWidth.Key, 5).WithBoard([.. army]).In(studio.Options));
        game.EnterLevel();
        game.Wait(2);
        studio.Snap();
        game.Tap("Fight");
        studio.Strip("march", 6, frame => game.Wait(frame < 2 ? 0.3f : 1.2f), columns: 3);
    }

    [Shot("figures-boss")]
    private static void BossFight(Studio studio)
    {
        // Strong enough to clear both squads on the way, or the boss never lands.
        var army = Kinds.Select((kind, tile) => new BoardUnit(kind, 4, tile));
        using var game = new GameDriver(Save.Veteran(8).WithBoard([.. army]).In(studio.Options));
        game.EnterLevel();
        game.Wait(1);
        game.Tap("Fight");
        // The boss becomes active only late in the battle, so this wait gets a limit of its own.
        game.WaitUntil(() => game.All<BossTag>().First.Has<ActiveTag>(), 90);
        studio.Strip("", 8, frame => game.Wait(frame < 3 ? 0.45f : 0.9f));
    }

    [Shot("figures-clips")]
    private static void Clips(Studio studio)
    {
        foreach (var (state, side) in (List<(string, CombatUnitSide)>)
                 [("Walk", CombatUnitSide.Ally), ("Attack", CombatUnitSide.Ally), ("Win", CombatUnitSide.Ally),
                     ("Enter", CombatUnitSide.Boss)])
        {
            var stage = Stage(studio, side, pitch: 15, rows: 1);
            for (var i = 0; i < Kinds.Length; i++) Stand(stage, Figures.Build(Kinds[i], 2, side), side, i, 0, turn: 115);
            studio.Strip(state.ToLowerInvariant(), 8, frame =>
            {
                // Sets the clip's position outright instead of letting it run: frame 2 shows it at
                // 0.25, frame 7 at 0.875.
                foreach (var animator in stage.AllInTree<Animator>()) animator.Play(state, frame / 8f);
                studio.Step();
            }, columns: 2);
            stage.Destroy();
        }
    }

    [Shot("figures-fall")]
    private static void Fall(Studio studio)
    {
        var stage = Stage(studio, CombatUnitSide.Enemy, pitch: 25, rows: 1);
        // The box is 2 high and centred 1 below zero, so its top lies level with the ground that
        // is drawn.
        stage.Add(new BoxCollider { Center = -Vector3.Up, Size = new(90, 2, 90) });
        Physics.SetCollides(Layers.Debris, LayerMask.Of(Layers.Default));
        var (views, world) = (new GameContent().UnitViews, new World());
        var models = Kinds.Select((kind, column) =>
        {
            var (look, model) = (views.GetView(kind, 4, ally: false, boss: false)!(), world.NewEntity());
            Stand(stage, look.SceneObject, CombatUnitSide.Enemy, column, 0, turn: 180);
            look.Spawn(model, world);
            // ToList makes the figures now. Without it the lazy query would first build them in
            // the loop below, after the step.
            return model;
        }).ToList();
        studio.Step();

        foreach (var ragdoll in models.Select(model => model.Get<Corpse>()))
        {
            ragdoll.Toggle(true);
            // Throws each body up and away from the camera. VelocityChange ignores mass, and each
            // body draws its own strength, so the limbs do not move as one.
            foreach (var bone in ragdoll.PhysicsObjects)
                bone.AddForce(new(0, 1, 0.5f), Chance.Between(3f, 6f), ForceMode.VelocityChange);
        }

        studio.Strip("", 8, secondsApart: 0.25f, columns: 2);
    }

    private static void Sheet(Studio studio, string name, CombatUnitSide side, float turn, float pitch)
    {
        var stage = Stage(studio, side, pitch, rows: 3);
        // Columns are kinds and rows are tiers 1 to 3. A row gap on the ground looks shorter by
        // the sine of the pitch, so dividing by it keeps rows 3.6 apart in the picture: about 4.7
        // on the ground at 50 degrees, 9.6 at 22. The pitch must therefore not be 0.
        for (var i = 0; i < Kinds.Length * 3; i++)
            Stand(stage, Figures.Build(Kinds[i % 5], i / 5 + 1, side), side, i % 5,
                (i / 5 - 1) * 3.6f / float.SinPi(pitch / 180), turn);
        studio.Wait(0.3f);
        studio.Snap(name);
        stage.Destroy();
    }

    private static SceneObject Stage(Studio studio, CombatUnitSide side, float pitch, int rows)
    {
        // Only single rows set the screen size here; Sheets sets its own before it calls Sheet.
        if (rows == 1) Screen.Resize(960, 270);
        var (zoom, middle) = (Zoom(side), Vector3.Up * (rows == 1 ? 1.6f : 1.1f) * Zoom(side));
        // Stands far off with a narrow field of view, which nearly removes perspective, so that
        // figures at the edge are seen from almost the same angle as those in the middle.
        studio.Aim(middle + Quaternion.Euler(pitch, 0, 0).Rotate(Vector3.Forward) * -100 * zoom, middle, rows == 1 ? 2.7f : 6.6f);
        var stage = Scenes.Add(new SceneObject("Stage"));
        stage.Add(new MeshRenderer(Ground));
        return stage;
    }

    private static void Stand(SceneObject stage, SceneObject figure, CombatUnitSide side, int column, float z, float turn) =>
        stage.AddChild(figure).Transform.SetPose(
            new Vector3((column - 2.15f) * 2.7f + Math.Max(0, column - 3) * 0.5f, 0, z) * Zoom(side),
                Quaternion.Euler(0, turn, 0));

    private static float Zoom(CombatUnitSide side) => side == CombatUnitSide.Boss ? 2.6f : 1;
}
