/*
 * Poses characters, weapons, bosses and effects in a studio and photographs them as sheets. Hero
 * and Boss build single figures with their weapon and pose, NewStudio sets the lens, and the legs
 * only choose the combinations and place them. Many choices are made by taking a number modulo
 * another, so that looks, guns and clips vary across a sheet without a table.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Effects;
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Play.Boss;

namespace MusterRoad.Playtest.Tour;

/// <summary>Model sheets of the characters, their weapons and their effects.</summary>
internal static class FigureLegs
{
    /// <summary>
    /// Yaws in degrees. Each is 15 off the straight view, 180 from the front and 0 from behind,
    /// which shows a little of the side as well.
    /// </summary>
    private const float Front = 165;
    private const float Behind = 15;

    [Leg("characters")]
    private static void Characters(Tourist tourist)
    {
        var studio = NewStudio(tourist);
        var teams = Teams.Current;
        foreach (var look in Enum.GetValues<Look>())
        {
            foreach (var (row, yaw) in ((float[])[Front, Behind]).Index())
            {
                // Built anew for each row, since every place on the sheet needs its own figure.
                SceneObject[] kinds =
                [
                    Hero(look, Armoury.All[0], "Idle", 0), Figure.Troop(look, teams.Ally(look)),
                    Figure.Troop(look, teams.Neutral), Figure.Troop(look, teams.Enemy),
                ];
                // Each look takes two rows, front and behind, so row 1 of look 1 is the fourth, at
                // -7.4 * 3 = -22.2. The columns are 1.7 apart.
                foreach (var (column, figure) in kinds.Index())
                    studio.Add(figure, 1.7f * column, -7.4f * (2 * (int)look + row), yaw);
            }
        }
        studio.Frame(pitch: 26);
        tourist.Shoot("characters");
    }

    [Leg("weapons", "weapons-in-hand")]
    private static void Weapons(Tourist tourist)
    {
        var studio = NewStudio(tourist);
        studio.Grid(Armoury.All.Select(weapon => weapon.Exhibit().Scaled(2)), columns: 2, across: 2.5f,
            deep: 3.3f, yaw: 14, y: 0.8f).Frame(pitch: 28);
        tourist.Shoot("weapons");

        // Even ids go to look 0 and odd ones to look 1, and every third weapon is shown firing: id
        // 3 gives look 1 in Shoot1, id 4 look 0 in Idle.
        var heroes = Armoury.All.Select(weapon => Hero((Look)(weapon.Id % 2), weapon, weapon.Id % 3 == 0 ? "Shoot1" : "Idle", 0));
        studio.Clear().Grid(heroes, columns: 3, across: 2.5f, deep: 8, yaw: 170).Frame(pitch: 26);
        tourist.Shoot("weapons-in-hand");
    }

    [Leg("clips")]
    private static void Clips(Tourist tourist)
    {
        const int frames = 5;
        // The frames are the inner loop and also the number of columns, so a row is one clip. With
        // five frames the moments are 0.08, 0.28, 0.48, 0.68 and 0.88, which keeps clear of both
        // ends. The look follows the length of the clip's name: Run has 3 letters and gets look 1,
        // Flip has 4 and gets look 0.
        var strips = from clip in (string[])["Run", "Flip", "Dance", "ShowOff", "Shoot1"]
                     from frame in Enumerable.Range(0, frames)
                     select Hero((Look)(clip.Length % 2), Armoury.All[0], clip, (frame + 0.4f) / frames);
        NewStudio(tourist).Grid(strips, frames, across: 2.4f, deep: 9, yaw: 200).Frame(pitch: 26);
        tourist.Shoot("clips");
    }

    [Leg("bosses")]
    private static void Bosses(Tourist tourist)
    {
        var studio = NewStudio(tourist);
        var king = Figure.EnemyKing(Teams.Current.Enemy).Scaled(2);
        // Eight costumes and the king fill three rows of three.
        studio.Grid([.. Enumerable.Range(0, 8).Select(Boss), king], columns: 3, across: 6.5f, deep: 21).Frame(pitch: 24);
        tourist.Shoot("bosses");
    }

    [Leg("effects")]
    private static void Effects(Tourist tourist)
    {
        var studio = NewStudio(tourist);
        SceneObject[] effects =
        [
            Effect.Explosion(), Effect.GateBlast().Scaled(0.6f), Effect.PadFlash().Scaled(0.7f),
            Effect.Confetti().Scaled(0.7f), Effect.Death(),
            Effect.Rubble(), Effect.Puff(), Effect.Sparkle(), Effect.Flames(), Effect.Smoke(),
            Effect.Blood(Teams.Current.Enemy), Effect.FlameJet(5),
        ];
        studio.Grid([Trophies.Diamond(), Trophies.Hammer(), Trophies.Sword()], columns: 3, across: 9, deep: 0, y: 2);
        studio.Add(Figure.EnemyKing(Teams.Current.Enemy), 9, 70);
        // Framed before the effects are added, so the view is set by the trophies and the king
        // alone.
        studio.Frame();
        // Three to a row, 7 apart, each row 15 nearer to zero: index 4 lands at 9 and 41, and the
        // last, index 11, at 16 and 11.
        foreach (var (index, effect) in effects.Index())
            studio.Add(effect.PlayingWhenShown(), 2 + index % 3 * 7, 56 - index / 3 * 15, yaw: -90, y: 0.3f);
        // Short enough to catch brief bursts before they are gone.
        studio.Player.Wait(0.28f);
        tourist.Shoot("effects");
    }

    /// <summary>With a long lens, so that the rows at the back are as large as those in front.</summary>
    private static Studio NewStudio(Tourist tourist)
    {
        var studio = tourist.NewStudio();
        studio.Player.World.Camera!.FieldOfView = 9;
        return studio;
    }

    /// <summary>The boss with that costume, holding the guns in turn.</summary>
    private static SceneObject Boss(int costume)
    {
        // Costumes 0, 3 and 6 go to the baron and the others to the ogre. The costume is also an
        // index into the children of the anchor, so both figures need a child for each number
        // passed in.
        var boss = Cast.ArmedBoss(costume % 3 == 0 ? Figure.BaronBoss : Figure.OgreBoss);
        // One index picks both the gun shown and the prefix of the idle clip, so BossGuns must be
        // numbered in the order of BossGun.All for the pose to fit the gun.
        var (hands, gun) = (boss.Get<BossEquipment>(), costume % BossGun.All.Count);
        hands.Enabled = false;
        hands.Show((BossGuns)gun);
        boss.Child(Figure.CostumeAnchor).Children[costume].Show();
        boss.Get<Animator>().Play(BossGun.All[gun].ClipPrefix + "Idle");
        return boss;
    }

    /// <summary>A hero frozen at one moment of a clip.</summary>
    private static SceneObject Hero(Look look, WeaponDesign weapon, string clip, float at)
    {
        var hero = Figure.Hero(look, Teams.Current.Ally(look));
        hero.Child(Joints.RightHand).Add(weapon.Build());
        // The pose is struck before the animator is switched off, so it holds still while the
        // studio's time runs on.
        hero.Get<Animator>().Strike(weapon.ClipPrefix + clip, at);
        hero.Get<Animator>().Enabled = false;
        return hero;
    }
}
