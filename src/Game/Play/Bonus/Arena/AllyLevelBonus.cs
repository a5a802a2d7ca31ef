/*
 * Runs one fighter of the player's side, frame by frame. After WalkTo has brought a soldier to his
 * slot, OnFrame turns him to the first entry of the level's listEnemies and fires through Engage,
 * or lets him idle if there is no target. Hits are added to damageCount from outside; OnFrame
 * compares the count with the limit and calls Die.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Bonus.Arena;

/// <summary>
/// A soldier or the hero in the tap-to-spawn level: shoots at the first enemy in range, and counts the hits taken.
/// </summary>
public sealed class AllyLevelBonus : Component, IHitCounter
{
    private const int SoldierHits = 25;
    private const int HeroHits = 200;

    private AnimationStates animationStates;
    private bool canShoot = true;
    private bool isMoving;

    /// <summary>A soldier's model. The hero has his own animator instead.</summary>
    public Animator? anim { get; init; }

    public bool isMainChar { get; init; }

    public int damageCount { get; set; }

    private static BonusLevelController Level => BonusLevelController.Instance;

    private HeroAnimator? Hero => Owner.Find<HeroAnimator>();

    public void WalkTo(Vector3 slot, float seconds)
    {
        // Set before the tween begins, so OnFrame holds back at once. Until arrival he neither
        // shoots nor dies: hits taken on the way count when he stands.
        isMoving = true;
        anim?.Play(Utilities.RUN_ANIMATION_NAME);
        Owner.TweenPosition(slot, seconds).OnStart(() => Owner.LookAt(slot)).OnComplete(() => isMoving = false);
    }

    public void PlayIdleAnim()
    {
        // Remembered so that OnFrame starts the idle animation once, not on each frame without a
        // target, and does not break off a later Dance.
        animationStates = AnimationStates.Idle;
        Hero?.OnIdleTrigger(instantAct: true);
        anim?.Play(Utilities.IDLE_ANIMATION_NAME);
    }

    public void Dance()
    {
        Hero?.OnDanceTrigger(instantAct: true);
        anim?.Play(Utilities.DANCE_ANIMATION_NAME);
    }

    protected override void OnFrame()
    {
        if (isMoving || !GameMaster.Instance.isBonusLevel)
            return;
        if (Level.listEnemies is [var target, ..])
            Engage(target);
        else if (animationStates != AnimationStates.Idle)
            PlayIdleAnim();
        if (damageCount >= (isMainChar ? HeroHits : SoldierHits))
            Die();
    }

    private void Engage(EnemyLevelBonus target)
    {
        Owner.LookAt(target.Owner.Position);
        if (!canShoot)
            return;
        (canShoot, animationStates) = (false, AnimationStates.Shooting_1);
        Hero?.OnShoot1Trigger(instantAct: true);
        anim?.Play(Utilities.SHOOT1_ANIMATION_NAME, World.Dice.Range(0f, 1f));
        // The next shot waits half a second to a second, while Engage goes on turning him to the
        // target.
        After(World.Dice.Range(0.5f, 1f), () => canShoot = true);
    }

    private void Die()
    {
        Owner.Get<CharactersDeathFX>().DisplayDeathFX(CharactersDeathFX.CharType.Allied);
        // Must come before Destroy, since the level reads the fighter's position to hand his slot
        // to a later soldier.
        Level.OnAllyDied(this);
        Owner.Destroy();
    }
}
