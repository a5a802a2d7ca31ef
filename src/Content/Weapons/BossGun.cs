/*
 * Defines the bosses' guns as a closed set: the constructor is private, so the static fields hold
 * the only instances, and comparing references is enough to tell them apart. Each joins a mesh and
 * its measurements to a volley whose handlers run on the boss's EnemyAnimationEvent. All must stay
 * below the fields, because static initialisers run in the order of the text and it would
 * otherwise collect nulls.
 */
using MusterRoad.Content.Characters.Clips;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Content.Weapons;

/// <summary>One of the bosses' guns.</summary>
public sealed class BossGun
{
    /// <summary>
    /// One handler for each of the two guns, to go with the Akimbo grip.
    /// </summary>
    internal static readonly BossGun Pistols = new("Dual_Pistol_", GunMeshes.BossPistol, 0.68f, Grip.Akimbo,
        new Volley(0.7f, 0.6f, 0.1f, 0.55f)
            .Calling<EnemyAnimationEvent>(boss => boss.PlayDualHandGun1(), boss => boss.PlayDualHandGun2()));

    internal static readonly BossGun Rifle = new("Rifle_", GunMeshes.BossRifle, 1.04f, Grip.TwoHands,
        Volley.Burst(0.9f, 0.3f, 4, 0.1f, 0.5f)
            .Calling<EnemyAnimationEvent>(boss => boss.PlayRifleGunSound(), boss => boss.PlayRifleGunFX()));

    internal static readonly BossGun Gatling = new("Gatling_", GunMeshes.BossGatling, 1.2f, Grip.Hip,
        Volley.Burst(1.3f, 0.22f, 9, 0.05f, 0.8f).Calling<EnemyAnimationEvent>(boss => boss.PlayMachineGunFX()));

    /// <summary>
    /// The length follows from the mesh: its barrel starts at 0.25 and runs 0.83 further, to 1.08.
    /// Change both together.
    /// </summary>
    internal static readonly BossGun Shotgun = new("Nova_", GunMeshes.BossShotgun, 1.08f, Grip.TwoHands,
        new Volley(1, 1.1f, 0.2f).Calling<EnemyAnimationEvent>(boss => boss.PlayShotGunFX()));

    internal static readonly BossGun Bazooka = new("Bazooka_", GunMeshes.BossBazooka, 0.8f, Grip.Shoulder,
        new Volley(1.3f, 1.1f, 0.25f).Calling<EnemyAnimationEvent>(boss => boss.PlayRocketFX()));

    /// <summary>
    /// The clip prefix has one n, unlike the field. It has to match the names of the clips, so
    /// don't correct it here alone.
    /// </summary>
    internal static readonly BossGun Cannon = new("Canon_", GunMeshes.BossCannon, 0.92f, Grip.Hip,
        new Volley(1.4f, 1.5f, 0.25f).Calling<EnemyAnimationEvent>(boss => boss.PlayCanonGunFX()));

    private BossGun(string clipPrefix, Mesh mesh, float length, Grip grip, Volley volley) =>
        (ClipPrefix, Mesh, Length, Grip, Volley) = (clipPrefix, mesh, length, grip, volley);

    /// <summary>In the order in which the rules number them.</summary>
    public static IReadOnlyList<BossGun> All { get; } = [Pistols, Rifle, Gatling, Shotgun, Bazooka, Cannon];

    /// <summary>What the names of its clips begin with.</summary>
    public string ClipPrefix { get; }

    /// <summary>Held by its grip at the origin, pointing along +X.</summary>
    public Mesh Mesh { get; }

    /// <summary>From the hand to the muzzle.</summary>
    internal float Length { get; }

    internal Grip Grip { get; }

    internal Volley Volley { get; }
}
