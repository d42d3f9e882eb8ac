/*
 * Builds the battle's strike panel, boss banner, boss bar and chest timer, and hands their parts
 * to the components that drive them. Each builder puts its component on a visible holder or on the
 * text itself, and mostly hides an inner element. AddBattlePanels spreads them over two frames:
 * strikes and banner in the play frame, both bars in the top one.
 */
namespace Tessaran.Content;

/// <summary>The battle's pieces of the play screen. Each stays hidden until the battle calls for it.</summary>
internal static class BattlePanels
{
    /// <summary>
    /// Width of the full strike bar. The track is 8 wider and the fill starts 4 from its left edge,
    /// so a margin of 4 is left at either end.
    /// </summary>
    private const float BarWidth = 132;

    /// <summary>The bars go along the top, in <paramref name="top"/>.</summary>
    public static void AddBattlePanels(this UiRect frame, UiRect top)
    {
        AddStrikePanel(frame);
        AddBossBanner(frame);
        AddBossBar(top);
        AddChestPanel(top);
    }

    private static void AddStrikePanel(UiRect frame)
    {
        var holder = frame.AddBox("Strikes", 250, 76).At(Anchor.Bottom, 8, 84);
        var root = holder.AddImage(Skins.Pill, 236, 64).Named("Strike panel").With(new PoppingIn()).Hidden();

        var track = root.AddImage(Skins.BarTrack, BarWidth + 8, 30).At(34, 0);
        // Starts at no width and is pivoted on its left edge, so widening it towards MaxWidth
        // grows it to the right only.
        var bar = track.AddImage(Skins.BarFill, 0, 22).Tinted(Palette.Orange).Pivoted(Anchor.Left).At(Anchor.Left, 4, 0);

        // Both badges lie on the same spot, so just one should show at a time; the grey one does
        // at first.
        var empty = Badge(Skins.GreyRound, Icons.Rocket.Greyed());
        var ready = Badge(Skins.OrangeRound, Icons.Rocket).Hidden();
        ready.AddLabel("Tap the road!", 26, 220).At(84, 66).With(new Pulsing());

        // The chain ends on the label, so this is the number's text and not the disc behind it.
        var count = root.AddImage(Skins.Disc, 40, 40).Tinted(Palette.Ink).At(-56, -30).AddLabel("0", 30, 36).At(0, 1);
        var helm = root.AddIcon(Icons.UnitHead, 52).At(Anchor.Right, 34, 0).Hidden();
        holder.With(new ReinforcementsPanel
        {
            Root = root.SceneObject,
            Slider = bar.Rect,
            MaxWidth = BarWidth,
            RocketIconInactive = empty,
            RocketIconReady = ready,
            PowerupCount = count.Named("Strike count"),
            WorldSpaceMissileOrigin = ready.Transform,
            Text = helm.AddLabel("Ready!", 20, 90).At(0, -38).Hidden().SceneObject,
            HelmIcon = helm,
            HelmOff = Icons.UnitHead.Greyed(),
            HelmOn = Icons.UnitHead,
        });

        Image Badge(Sprite skin, Sprite icon)
        {
            var badge = root.AddIcon(skin, 98).At(-92, 2);
            // 98 repeats the badge size above, so that the icon's lift scales with the badge;
            // change both together.
            badge.AddIcon(icon, 60).At(0, 98 * Ui.FaceRise);
            return badge;
        }
    }

    /// <summary>It swells to double size, which must still fit the width.</summary>
    private static void AddBossBanner(UiRect frame)
    {
        // At double size a width of 255 takes up 510.
        var text = frame.AddTitle("BOSS FIGHT!", 44, 255).At(0, -170).Named("Boss banner");
        text.With(new BossFightTextPanel(text, scaleDuration: 1.8f, fadeDuration: 0.9f));
    }

    /// <summary>Every boss carries a bar of its own, so this one stays hidden.</summary>
    private static void AddBossBar(UiRect frame)
    {
        var holder = frame.AddBox("Boss bar", 320, 60).At(Anchor.Top, 0, -150);
        var (track, fill) = holder.AddBar(Palette.Purple, 320);
        var header = track.Hidden().AddIcon(Icons.Skull, 52).At(Anchor.Left, 0, 0);
        holder.With(new BossHealthBarUIEntity(track.SceneObject, header.SceneObject, fill));
    }

    private static void AddChestPanel(UiRect frame)
    {
        // Same place as the boss bar, so the two would overlap if both were shown.
        var holder = frame.AddBox("Chest timer", 260, 60).At(Anchor.Top, 0, -150);
        var (track, fill) = holder.AddBar(Palette.Gold, 260);
        track.Hidden().AddIcon(Icons.Coin, 52).At(Anchor.Left, 0, 0);
        holder.With(new ChestPanel(track.SceneObject, fill));
    }
}
