/*
 * Runs the timed opening of a raid and then the fight itself, frame by frame. StartBattle balances
 * the sides, marches them towards each other and sets isStarted, which lets OnFrame hand out
 * targets and look for the end. RemoveItem takes the fallen off listAlly and listEnemy, and
 * CheckLosing starts EndBattle once either is empty. Both lists must be filled before StartBattle
 * advances, since the camera is placed by the first ally.
 */
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Services.Analytics;

namespace MusterRoad.Game.Base.Raid;

// From the opening of the clouds until one side is gone.
public sealed partial class ConquerSystemController
{
    private const float CameraLead = 10;
    private const float WideCameraLead = 20;
    private const float FightCameraHeight = 210;
    private const float CameraMoveSeconds = 1.5f;
    private const float AdvanceSeconds = 3;

    /// <summary>From this ratio of damage on, the weaker side is helped.</summary>
    private const int Outmatched = 3;
    private const float GreatestHelp = 3;

    // Seconds taken off the time between a fighter's hits.
    private const float EvenFightHaste = 0.5f;
    private const float HastePerFallen = 0.05f;

    private static readonly Vector3 FightAngles = new(35, 0, 0);

    private float totalTimeFight;

    public bool isStarted { get; private set; }

    public bool isEnd { get; private set; }

    /// <summary>
    /// The leader is whoever is first in the list, so when that one falls the next takes over. The
    /// list must not be empty.
    /// </summary>
    private float LeaderDepth => listAlly[0].Owner.Position.Z;

    public IEnumerator<Wait> StartBattle()
    {
        yield return Wait.Seconds(1);
        Unveil();
        yield return Wait.Seconds(1);
        PrepareBattle();
        AudioManager.Instance.Play("BeforeTheFight");
        yield return Wait.Seconds(1.5f);

        AudioManager.Instance.Play("BattleCrowd");
        Advance(listAlly, anchorAllyMove.Position.Z - anchorAllySpawn.Position.Z);
        Advance(listEnemy, anchorEnemyMove.Position.Z - anchorEnemySpawn.Position.Z);
        mainCam.TweenPosition(new(mainCam.Position.X, FightCameraHeight, LeaderDepth - WideCameraLead), CameraMoveSeconds);
        yield return Wait.Seconds(AdvanceSeconds);

        // Towers open fire only after the three seconds of marching, together with the warriors'
        // search for targets.
        foreach (var tower in otherBuilding.DefendTowers)
            tower.Attack();
        isStarted = true;
    }

    /// <summary>Helps a hopelessly weaker side, and speeds up an even fight.</summary>
    public void PrepareBattle()
    {
        // The attackers are rated by their warrior tower, although it is the hero tower that equips them.
        var (guards, raiders) = (otherBuilding.WarriorTower, Home.WarriorTower);
        // Only damage decides who needs help, and the towers count for the defenders. The health
        // totals below just go to the log.
        var totalDamageE =
            otherBuilding.DefendTowers.Sum(tower => tower.damage) + otherBuilding.defendWarrior * guards.warriorDamage;
        var totalDamageA = Home.attackWarrior * raiders.warriorDamage;
        var totalHPE = otherBuilding.defendWarrior * guards.warriorHealth;
        var totalHPA = Home.attackWarrior * raiders.warriorHealth;

        // Damage of 900 against 300 gives odds of 3 and makes the defenders 2.5 times as strong;
        // 1500 against 300 would give 4.5 and is capped at 3. Outmatched attackers get the full 3
        // at once. The checks for zero guard the divisions, and a side without any damage gets no
        // help: that fight is treated as even.
        if (totalDamageE != 0 && totalDamageA / totalDamageE is >= Outmatched and var odds)
            Strengthen(listEnemy, MathF.Min(odds - 0.5f, GreatestHelp), "buffE");
        else if (totalDamageA != 0 && totalDamageE / totalDamageA >= Outmatched)
            Strengthen(listAlly, GreatestHelp, "buffA");
        else
            Hasten([.. listAlly, .. listEnemy], EvenFightHaste);
        Log.Debug($"TotalHPA {totalHPA} TotalHPE {totalHPE}");
        Log.Debug($"EnemyPower :{totalDamageE}AllyPower :{totalDamageA}");
    }

    /// <summary>Takes a fallen fighter off the field, which makes the rest of that side fight faster.</summary>
    public void RemoveItem(WarriorObj fighter)
    {
        // Any type other than PlayersSide counts as an enemy.
        var side = fighter.type == WarriorObj.PlayersSide ? listAlly : listEnemy;
        side.Remove(fighter);
        Hasten(side, HastePerFallen);
    }

    protected override void OnFrame()
    {
        // Height is left as it is, so a tween of Y keeps working while X and Z follow the leader.
        // The dance has its own camera path.
        if (listAlly.Count > 0 && !isDance)
            mainCam.Position = new(0, mainCam.Position.Y, LeaderDepth - CameraLead);
        if (!isStarted)
            return;
        totalTimeFight += Time.Step;
        // A list may not change while foreach walks it, so UpdateTarget must not lead to
        // RemoveItem for a fighter of the side being walked.
        foreach (var ally in listAlly)
            ally.UpdateTarget(listEnemy);
        foreach (var enemy in listEnemy)
            enemy.UpdateTarget(listAlly);
        CheckLosing();
    }

    private static void Advance(List<WarriorObj> side, float distance)
    {
        foreach (var fighter in side)
        {
            fighter.StartRunning();
            fighter.Owner.TweenPosition(Axis.Z, fighter.Owner.Position.Z + distance, AdvanceSeconds);
        }
    }

    private static void Strengthen(List<WarriorObj> side, float factor, string note)
    {
        // Raises the warriors' damage and health alike; the defence towers keep theirs.
        foreach (var fighter in side)
            (fighter.damage, fighter.health) = (fighter.damage * factor, fighter.health * factor);
        Log.Debug(note);
    }

    private static void Hasten(List<WarriorObj> fighters, float seconds)
    {
        foreach (var fighter in fighters)
            fighter.SetTimeDealDamage(seconds);
    }

    private void Unveil()
    {
        BaseScenery.Hoist(otherBuilding.MainTower.currentBuilding, otherPlayerObj.otherCountryCode);
        BuildingSystem.Instance.TransitionOut();
        Panel.targetAttack.Text = otherPlayerObj.otherPlayerName;
        Panel.targetAttack.Owner.Show();
        Panel.DisplayAvatar();
        mainCam.TweenRotation(FightAngles, CameraMoveSeconds);
        FIRhelper.logEvent("fight_battle");
    }

    private void CheckLosing()
    {
        // isStarted stays set after the fight, so this still runs in each later frame; isEnd keeps
        // EndBattle from being started again.
        if (isEnd || (listAlly.Count > 0 && listEnemy.Count > 0))
            return;
        isEnd = true;
        // If both sides are gone in the same frame, the raid counts as lost.
        var isWin = listAlly.Count > 0;
        if (!isWin)
        {
            listEnemy.ForEach(enemy => enemy.Gloat());
            AudioManager.Instance.PlayOneShot("LoseWithLaugh", 0.5f);
        }
        Run(EndBattle(isWin));
    }
}
