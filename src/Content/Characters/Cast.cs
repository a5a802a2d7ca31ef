/*
 * Builds scene objects for the hero, the recruits, their crowd and the effects of death. Hero and
 * Neutral make one figure for each Look, then pass the figures and a body to Member, which adds
 * the components both share; each adds its own animator after that. Arrays of figures keep the
 * order of Looks, and Member relies on it. Colours come from Teams.Current at the time of
 * building. Prefabs are handed over as delegates, so their receivers can build them later.
 */
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Effects;
using MusterRoad.Content.Traps;
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Core;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Bonus.Arena;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Play.Hazards;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Content.Characters;

/// <summary>
/// The characters' templates: figures with their rules, colliders and effects. The player's side is in this file.
/// </summary>
public static partial class Cast
{
    private const float BodyRadius = Utilities.NEUTRAL_ALLY_SIZE / 2;
    /// <summary>
    /// The enemy's hit box uses this too: it is 1.5 times as tall and centred at a quarter of this
    /// height, so it spans -1.1 to 2.2.
    /// </summary>
    private const float BodyHeight = 2.2f;
    private const float GatherRadius = 1.1f;

    /// <summary>A flight of three quarters of a second, six units high.</summary>
    private const float JumpSpeed = 32;

    /// <summary>
    /// Index i means the same look in each array of figures and animators made from this.
    /// </summary>
    private static readonly Look[] Looks = Enum.GetValues<Look>();

    public static SceneObject Crowd()
    {
        // Made first because the components below hold references to them, and the root then
        // parents the same objects.
        var (fallen, speedLines) = (new SceneObject("Fallen"), Effect.SpeedLines().PlayingWhenShown().Hidden());
        var members = new SceneObject("Crowd").Tagged(Utilities.ALLIES_CROWD_TAG).With(
            new AlliesController
            {
                deadCharsContainer = fallen,
                heroPrefab = Hero,
                allyMaterial1 = Teams.Current.AllyKnight,
                allyMaterial2 = Teams.Current.AllySoldier,
            },
            new AlliesMovement { speedWarpFX = speedLines },
            new AllyFightingHandler());
        // The fallen and the speed lines are siblings of the crowd, not its children, so moving
        // the crowd's own object does not carry them along.
        return new SceneObject("Allies").Holding(members, fallen, speedLines);
    }

    public static SceneObject Hero()
    {
        // The material used here must be the one that the function given to Member returns,
        // because Member finds the uniform by it.
        var figures = Array.ConvertAll(Looks, look => Armed(Figure.Hero(look, Teams.Current.Ally(look))));
        return Member(AlliesController.HeroName, figures, Body(Layers.Ally), Teams.Current.Ally)
            .With(new HeroAnimator { animators = AnimatorsOf(figures) }, new AllyLevelBonus { isMainChar = true });
    }

    /// <summary>Waits on the road until it is touched; from then on it is one of its troops.</summary>
    public static SceneObject Neutral()
    {
        var figures = Array.ConvertAll(Looks, look => AllyTroop(look, Teams.Current.Neutral));
        // The gatherer and the body need each other: it goes to Body bare, as the reach, and gets
        // the component that names the body only once the body exists.
        var gatherer = new SceneObject("Gatherer").OnLayer(Layers.Gatherer).With(Collider.Sphere(GatherRadius, Vector3.Up));
        var body = Body(Layers.Neutral, gatherer);
        return Member("Neutral", figures, body, _ => Teams.Current.Neutral).Tagged(Utilities.NEUTRAL_CHAR_TAG)
            .With(new AllyTroopAnimator { animators = AnimatorsOf(figures) })
            .Holding(gatherer.With(new AlliesGatherer { selfStandardCollider = body }));
    }

    /// <summary>A troop's figure that fires for the player's side.</summary>
    public static SceneObject AllyTroop(Look look, Material team)
    {
        var (figure, flash) = (Figure.Troop(look, team), Effect.Muzzle());
        return figure.With(new AlliesAnimationEventHandle
        {
            firePoint = figure.Add(new SceneObject("Fire Point").At(Figure.TroopMuzzle).Holding(flash)),
            muzzleFX = flash.Get<ParticleEmitter>(),
        });
    }

    /// <summary>
    /// What hazards, triggers and the enemy's bullets touch. A <paramref name="reach"/> is switched off with its death.
    /// </summary>
    public static SceneObject Body(string layer, SceneObject? reach = null)
    {
        var blood = Effect.Blood(Teams.Current.AllyChunks).At(0, 1.4f);
        return new SceneObject("Body Collider").Tagged(Tags.Body).OnLayer(layer).Holding(blood).With(
            Collider.Capsule(BodyRadius, BodyHeight, Vector3.Up * BodyHeight / 2),
            new AllyCollidingHandler
            {
                destructionFXPrefab = Peril.Wreck, bloodFx = blood.Get<ParticleEmitter>(),
                Reach = reach
            });
    }

    public static SceneObject DeathEffect()
    {
        // The splash is taken by position, so Effect.Death must keep it as its first child.
        var effect = Effect.Death();
        return effect.With(
            new DeathEffect { Burst = effect.Get<ParticleEmitter>(), Splash = effect.Children[0].Get<ParticleEmitter>() });
    }

    /// <summary><paramref name="bystander"/> colours the death of one who belongs to no crowd, if he is not grey.</summary>
    public static CharactersDeathFX Mortality(float size = 1, Material? bystander = null)
    {
        // Hands over the colours of all three sides. A bystander replaces only the first neutral
        // colour; the neutral splash stays the team's.
        var teams = Teams.Current;
        return new()
        {
            neutralChar1 = bystander ?? teams.Neutral,
            neutralChar2 = teams.NeutralSplash,
            alliedChar1 = teams.AllyChunks,
            alliedChar2 = teams.AllySplash,
            enemyChar1 = teams.Enemy,
            enemyChar2 = teams.EnemySplash,
            deathFXPrefab = DeathEffect,
            fxScale = size,
            explosion = () => Effect.Explosion().PlayingWhenShown().Scaled(1.3f),
            diamond = Trophies.Diamond,
            hammer = Trophies.Hammer,
            sword = Trophies.Sword,
        };
    }

    private static Animator[] AnimatorsOf(SceneObject[] figures) => Array.ConvertAll(figures, figure => figure.Get<Animator>());

    private static SceneObject Member(string name, SceneObject[] figures, SceneObject body, Func<Look, Material> team)
    {
        // Gathers, for each look, the parts painted with the team's material, so parts in other
        // materials are left out. Zip is lazy: Attach runs when the spread below enumerates it,
        // and a second enumeration would attach a second set.
        var uniforms = Looks.Zip(figures, (look, figure) =>
            figure.Attach(new SkinnedMesh([.. figure.AllInChildren<Visual>().Where(part => part.Material == team(look))])));
        return new SceneObject(name).Holding(figures).Holding(body).With(
            new AllyStatus { skinnedMeshRenderers = [.. uniforms] },
            new BaseEnemyObj(),
            new AllyTurningNavigator(),
            new AllyJumping { startJumpingSpeed = JumpSpeed },
            Mortality());
    }

    private static SceneObject Armed(SceneObject hero)
    {
        // Weapons are listed by name as builders, so none is built here; two of one name would
        // make ToDictionary throw.
        var hand = hero.Child(Joints.RightHand).With(new HeroEquipment
        {
            headEquip = hero.Child(Joints.HeadSlot).Attach(new HeadHolderSlot()),
            backPackHolder = hero.Child(Joints.BackSlot).Attach(new BackPackHolder()),
            listWeapons = Armoury.All.ToDictionary(weapon => weapon.Name, weapon => (Template)weapon.Build),
        });
        // Hangs from the figure itself and not from the hand, so the arm's motion does not turn
        // the aim. The flash and both beams share this point.
        var aim = hero.Add(new SceneObject("Fire Point").At(Figure.TroopMuzzle));
        return hero.With(new AlliesAnimationEventHandle
        {
            gun = hand,
            firePoint = aim,
            muzzleFX = aim.Add(Effect.Muzzle()).Get<ParticleEmitter>(),
            bulletSniperPrefab = Shots.Tracer,
            laserBeam = aim.Add(Shots.Beam(Palette.Red)),
            otherBeam = aim.Add(Shots.Beam(Palette.Cyan)),
        });
    }
}
