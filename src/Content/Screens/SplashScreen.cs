/*
 * Builds the start-up canvas, whose loading bar fills by the clock and not by work done. Build
 * lays down the backdrop, then adds a Marcher for each entry of Troops and one for the hero, and
 * sets two tweens going: the bar, and a fade that waits for it. Each Marcher puts a Marching
 * component on its figure, and that starts the clip.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Weapons;

namespace MusterRoad.Content.Screens;

/// <summary>The title picture: the hero and his troops on the march, under the game's name.</summary>
internal static class SplashScreen
{
    private const int Order = 90;
    private const float LoadingSeconds = 1.75f;
    private const float FadeSeconds = 0.2f;

    /// <summary>From the back row to the front: where the feet are, and pixels to a unit.</summary>
    private static readonly (float X, float Y, float Scale)[] Troops =
        [(-70, -330, 84), (110, -340, 86), (-215, -440, 108), (235, -450, 110), (-345, -610, 140), (350, -620, 142)];

    public static Widget Build()
    {
        var splash = Canvas.Create("Splash", Order).With(new Picture(SplashArt.Sky));
        splash.Blocks = true;
        splash.Holding(
            Ui.Rays(2000, Color.White.Faded(0.55f)).At(0, 520),
            Widget.Covering("Land").With(new Picture(SplashArt.Land)),
            Ui.Plate("Logo", SplashArt.Logo, 980, 640).At(0, 560).With(new PopIn()),
            Sparks.Glitter(860, 380).At(0, 520));

        var team = new Material(Palette.Blue);
        foreach (var (index, (x, y, scale)) in Troops.Index())
        {
            // Indices 0, 3 and 4 become knights and 1, 2 and 5 soldiers, so each row of two has
            // one of each.
            var troop = Figure.Troop(index % 4 is 0 or 3 ? Look.Knight : Look.Soldier, team);
            // Keeps the troops out of step: the phases come to about 0, 0.37, 0.74, 0.11, 0.48 and
            // 0.85.
            splash.Add(Marcher(troop, "Run", x, y, scale, phase: index * 0.37f % 1));
        }
        splash.Add(Marcher(Figure.Hero(Look.Knight, team), Armoury.All[0].ClipPrefix + "Dance", 0, -720, 165, 0));

        var bar = splash.Add(Ui.Bar("Loading", Palette.Gold, 620, 52, out var fill).At(Anchor.Bottom, 0, 100));
        bar.Tween(LoadingSeconds, share => fill.Fill = share).Ease(Ease.InOutSine);
        // Waits until the bar is full, so the picture has faded out after 1.75 + 0.2 = 1.95
        // seconds.
        splash.TweenAlpha(0, FadeSeconds).Delay(LoadingSeconds);
        return splash;
    }

    /// <summary>
    /// The yaw leans away from 180 with the distance from the middle: x = 350 gives 194 degrees, x
    /// = -345 about 166. The shadow lies outside the stage, so it takes its size from the scale but
    /// is not turned.
    /// </summary>
    private static Widget Marcher(SceneObject figure, string clip, float x, float y, float scale, float phase) =>
        new Widget("Marcher").At(x, y).Holding(
            Ui.Plate("Shadow", SplashArt.Shadow, 1.5f * scale, 0.45f * scale),
            new SceneObject("Stage").Turned(pitch: 8, yaw: 180 + x / 25).Scaled(scale)
                .Holding(figure.With(new Marching(clip, phase))));

    private sealed class Marching(string clip, float phase) : Component
    {
        protected override void OnFirstFrame() => Owner.Get<Animator>().Play(clip, phase);
    }
}
