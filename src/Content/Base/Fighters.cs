/*
 * Makes the people of the base from the shared figures. AtHome and HeroAtHome wrap a figure so
 * that it pops in with a puff. Warrior and Hero pass theirs to Fighter, which adds a hit box,
 * effects, a muzzle and the WarriorObj that the raid drives. Team colours are read when a figure
 * is made, so they follow the team that is current then.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Effects;
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Core;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Content.Base;

/// <summary>The figures of the base: those who stand at home, and those who fight a raid.</summary>
internal static class Fighters
{
    /// <summary>A raid enlarges its warriors five times and its heroes seven; this brings them back to a troop's size.</summary>
    private const float RaidScale = 0.19f;

    /// <summary>
    /// In the figure's own units, before scaling. The height of 2.4 becomes 2.4 * 0.19 * 5 = 2.28
    /// for a warrior in a raid, and about 3.2 for a hero at seven times.
    /// </summary>
    private static readonly Vector3 HitBox = new(1.5f, 2.4f, 1);

    private static WeaponDesign HerosRifle => Armoury.All[0];

    public static SceneObject AtHome(Look look) => Arriving(Figure.Troop(look, Teams.Current.Ally(look)));

    public static SceneObject HeroAtHome(Look look) => Arriving(ArmedHero(look, Teams.Current.Ally(look)));

    public static SceneObject Warrior(Look look, int side) =>
        Fighter(Figure.Troop(look, Team(look, side)), side, WarriorObj.Pistol);

    public static SceneObject Hero(Look look, int side) => Fighter(ArmedHero(look, Team(look, side)), side, WarriorObj.Rifle);

    /// <summary>
    /// The player's colour depends on the look, while opponents have one material for both looks.
    /// </summary>
    private static Material Team(Look look, int side) =>
        side == WarriorObj.PlayersSide ? Teams.Current.Ally(look) : Teams.Current.Enemy;

    /// <summary>
    /// The rifle hangs on the hand's joint, so it follows the animation.
    /// </summary>
    private static SceneObject ArmedHero(Look look, Material team)
    {
        var hero = Figure.Hero(look, team);
        hero.Child(Joints.RightHand).Add(HerosRifle.Build());
        return hero;
    }

    private static SceneObject Arriving(SceneObject figure) =>
        new SceneObject("Guard").Holding(figure.With(new PopIn()), Effect.Puff().PlayingWhenShown().At(0, 0.6f));

    /// <summary>
    /// Side and gun decide everything else: the side gives layer, colours and bullets, and the
    /// rifle marks a hero.
    /// </summary>
    private static SceneObject Fighter(SceneObject figure, int side, int gun)
    {
        var (isAlly, isHero) = (side == WarriorObj.PlayersSide, gun == WarriorObj.Rifle);
        var (chunks, splash) = isAlly
            ? (Teams.Current.AllyChunks, Teams.Current.AllySplash)
            : (Teams.Current.Enemy, Teams.Current.EnemySplash);
        // The scale is on an inner object, which leaves the outer one to the enlargement that the
        // raid applies.
        var body = new SceneObject("Frame").Scaled(RaidScale).OnLayer(isAlly ? Layers.Ally : Layers.Enemy).Holding(figure);
        // A body stops the bullets of the other side, so type and layer have to be chosen from the
        // same side.
        body.With(Collider.Box(HitBox, centre: new(0, HitBox.Y / 2, 0)), new DetectCollider
        {
            type = isAlly ? DetectCollider.SwallowsEnemyBullets : DetectCollider.SwallowsAllyBullets,
            bloodFx = body.Add(Effect.Blood(chunks).At(0, 1.2f)).Get<ParticleEmitter>(),
        });
        // A hero's muzzle is 0.6 further forward than a troop's. The flash and the firing point
        // both hang on it.
        var muzzle = body.Add(Effect.Muzzle().At(Figure.TroopMuzzle + Vector3.Forward * (isHero ? 0.6f : 0)));
        // A hero's clips carry the rifle's prefix; troops play the plain ones.
        var clipPrefix = isHero ? HerosRifle.ClipPrefix : "";
        return new SceneObject(isHero ? "Raid Hero" : "Raid Warrior").Holding(body).With(new WarriorObj
        {
            type = side,
            charType = gun,
            anim = figure.Get<Animator>(),
            clipPrefix = clipPrefix,
            gloatClip = isHero ? Utilities.DANCE_ANIMATION_NAME : "DanceE",
            deadFX = () => Effect.Death().PlayingWhenShown(),
            mat1 = chunks,
            mat2 = splash,
            bulletPrefab = isAlly ? RaidEffects.AllyBullet : RaidEffects.EnemyBullet,
            muzzleFX = muzzle.Get<ParticleEmitter>(),
            firePoint = muzzle.Add("Fire Point").Turned(yaw: -90),
        });
    }
}
