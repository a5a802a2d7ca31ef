/*
 * Sends the enemy's waves and keeps the lists of who is on the field. SpawnEnemy draws a
 * formation, sends its members through Send and schedules itself again until turnCount is 0 or the
 * game is over. The boss comes with the last wave. Members of listAllEnemies are on the field;
 * those in listEnemies can also be shot at, which troops become by entering the attack zone and
 * the boss by arriving.
 */
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Play.Bonus.Arena;

// Sending the enemy's waves.
public sealed partial class BonusLevelController
{
    private const float ApproachSeconds = 10;
    private const float BossApproachSeconds = 9;
    private const float BossStandOff = 20;

    private static readonly Vector3 FacingUs = new(0, -180, 0);

    // Cells are (column, row); row 0 is in front.
    private static readonly (int, int)[] Square = [(0, 0), (1, 0), (2, 0), (3, 0), (0, 1), (1, 1), (2, 1), (3, 1)];
    private static readonly (int, int)[] LetterU = [(0, 0), (4, 0), (0, 1), (4, 1), (0, 2), (1, 2), (2, 2), (3, 2), (4, 2)];
    private static readonly (int, int)[] LetterA = [(2, 0), (1, 1), (3, 1), (0, 2), (1, 2), (2, 2), (3, 2), (4, 2)];

    private bool bringsBoss;

    public required SceneObject enemySpawner { get; init; }

    /// <summary>Where a wave's front row halts. Its collider makes targets of those who enter it.</summary>
    public required SceneObject attackZone { get; init; }

    public required SceneObject anchorBossAttack { get; init; }

    /// <summary>An enemy in the alternative look.</summary>
    public required Template enemyPrefab { get; init; }

    public required Template enemyPrefab1 { get; init; }

    public required Template bossPrefab { get; init; }

    public Ease ease { get; init; } = Ease.Linear;

    /// <summary>Waves still to come.</summary>
    public int turnCount { get; private set; } = 5;

    /// <summary>Enemies sent so far.</summary>
    public int currentEnemy { get; private set; }

    public int enemyDeathCount { get; set; }

    /// <summary>Sends a wave, and the next one a few seconds later.</summary>
    public void SpawnEnemy()
    {
        if (turnCount == 0 || IsOver)
            return;
        // A roll up to 32 gives Square, 34 to 65 LetterA, and 33 or 66 and above LetterU.
        var formation = World.Dice.Range(0, 100) switch
        {
            <= 32 => Square,
            33 or >= 66 => LetterU,
            _ => LetterA,
        };
        // Shifts the whole formation sideways: at -6, LetterU covers x from -6 to -2.
        var left = World.Dice.Range(-6, 3);
        foreach (var (column, rank) in formation)
        {
            var enemy = Send(GameMaster.isTibbetCharacter ? enemyPrefab : enemyPrefab1, left + column, rank);
            // The rank is added to the start and to the goal alike, so all members cover the same
            // distance in the same time and the shape holds.
            enemy.RunTo(attackZone.Position.Z + rank, ApproachSeconds).Ease(ease).OnComplete(enemy.Attack);
        }
        if (--turnCount == 0 && bringsBoss)
            SendBoss();
        // Also scheduled after the last wave; that call finds turnCount at 0 and ends the chain.
        After(World.Dice.Range(3f, 5f), SpawnEnemy);
    }

    public void MakeTarget(EnemyLevelBonus enemy)
    {
        // Keeps an enemy from being listed twice. OnEnemyGone removes a single entry, so a second
        // one would leave a lost enemy as a target.
        if (!listEnemies.Contains(enemy))
            listEnemies.Add(enemy);
    }

    public void OnEnemyGone(EnemyLevelBonus enemy)
    {
        listEnemies.Remove(enemy);
        listAllEnemies.Remove(enemy);
    }

    private void SendBoss()
    {
        var boss = Send(bossPrefab, 0, 0);
        // The boss halts 20 short of the anchor's Z: an anchor at 50 stops it at 30.
        // AttackZoneAlly passes over bosses, so it is made a target here, on arrival.
        boss.RunTo(anchorBossAttack.Position.Z - BossStandOff, BossApproachSeconds).Ease(ease).OnComplete(() =>
        {
            MakeTarget(boss);
            boss.Attack();
        });
    }

    private EnemyLevelBonus Send(Template template, float x, float rank)
    {
        var enemy = World.Spawn(template(), new(x, 0, enemySpawner.Position.Z + rank), FacingUs, Owner).Get<EnemyLevelBonus>();
        currentEnemy++;
        listAllEnemies.Add(enemy);
        return enemy;
    }
}
