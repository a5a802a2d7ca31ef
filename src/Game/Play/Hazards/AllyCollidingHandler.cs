/*
 * Decides what a body's contacts do to its character. Entering a contact deals with fragile parts
 * and enemy bullets, while staying in one deals with buttons and deadly parts. A deadly part kills
 * unless the character is invulnerable, in which case a boosting crowd lets it smash the obstacle
 * instead. Both kinds of death go through Die, which takes a crowd member off its AlliesController
 * and shows the effect for its side.
 */
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Play.Obstacles.Sprung;
using MusterRoad.Game.Play.Weapons;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Play.Hazards;

/// <summary>On a character's body: what traps and bullets do to it, and what it does to buttons and, boosted, to traps.</summary>
public sealed class AllyCollidingHandler : Component
{
    private const float WreckSeconds = 4;

    public required Template destructionFXPrefab { get; init; }

    public required ParticleEmitter bloodFx { get; init; }

    /// <summary>The character's other trigger, which dies with it: a neutral's gatherer.</summary>
    public SceneObject? Reach { get; init; }

    private SceneObject Character => Owner.Parent!;

    /// <summary>
    /// Looked up anew at each read, so a status given to the character later is still found; null
    /// when it has none.
    /// </summary>
    private AllyStatus? selfStatus => Character.Find<AllyStatus>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.Fragile)
            Die();
        if (other.Layer == Layers.EnemyBullet)
            TakeBullet(other.Owner);
    }

    /// <summary>
    /// Deadly parts are checked for as long as the contact lasts, so a member whose invulnerability
    /// ends inside one still dies.
    /// </summary>
    protected override void OnContactStay(Collider other)
    {
        if (other.Tag == Tags.Button)
        {
            other.Owner.Parent!.Get<TriggerButton>().OnButtonTriggered();
        }
        else if (other.Tag == Tags.Deadly && selfStatus is not { invulnerable: true })
        {
            Die();
            GameHelper.Instance.Vibrate(Type_vibreate.Vib_Light);
        }
        else if (other.Tag == Tags.Deadly && Character.Parent!.Find<AlliesMovement>() is { Boosting: true })
        {
            Smash(other.Owner);
        }
    }

    private void Die()
    {
        Enabled = Owner.Get<Collider>().Enabled = false;
        Reach?.Hide();
        // A character already marked dead is not removed or shown dying twice; one without a
        // status goes on to its effect.
        if (selfStatus is { isDeath: true })
            return;
        selfStatus?.isDeath = true;
        var crowd = Owner.FindInParents<AlliesController>();
        if (crowd is not null)
        {
            crowd.KillAnAlly(Character);
            AudioManager.Instance.PlayOneShot("Death", 0.7f);
        }
        // Judged by the crowd found before the removal, so a member killed just above still counts
        // as Allied.
        var side = crowd is null ? CharactersDeathFX.CharType.Neutral : CharactersDeathFX.CharType.Allied;
        Character.Get<CharactersDeathFX>().DisplayDeathFX(side);
    }

    private void TakeBullet(SceneObject bullet)
    {
        // A bullet does not kill here: it adds one to a counter among the parents, if there is
        // one, and leaves play either way.
        Owner.FindInParents<IHitCounter>()?.damageCount += 1;
        if (GameMaster.Instance.Owner.Get<BloodFXDelayer>().IncreasePlayingAllyBloodFx())
            bloodFx.Play();
        bullet.Get<BulletController>().LeavePlay();
    }

    private void Smash(SceneObject deadlyPart)
    {
        if (deadlyPart.Parent is not { Tag: Tags.Destroyable } obstacle)
            return;
        AudioManager.Instance.PlayOneShot("Explosion", 0.5f);
        // An obstacle with three listed points gets three blasts; one without a list gets a single
        // blast at the part touched.
        foreach (var point in obstacle.Find<DestroyableObstacleFxPos>()?.destructionFxPos ?? [deadlyPart])
            World.Spawn(destructionFXPrefab(), point.Position).DestroyAfter(WreckSeconds);
        // Switched off at once, or the rest of the front rank would smash it again in this frame.
        obstacle.Hidden().Destroy();
        GameHelper.Instance.Vibrate(Type_vibreate.Vib_Heavy);
    }
}
