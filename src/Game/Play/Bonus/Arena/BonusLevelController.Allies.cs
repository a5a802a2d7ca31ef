using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Play.Bonus.Arena;

// Sending soldiers to their slots.
public sealed partial class BonusLevelController
{
    private const int MostAllies = 14;
    private const float CooldownSeconds = 1;
    private const float WalkSeconds = 3;
    private const int SlotSpacing = 2;
    private const float RowSpacing = 1.5f;

    /// <summary>The slots of the fallen, which are filled again before any new one.</summary>
    private readonly Queue<Vector3> posAllies = [];

    private float posXally;
    private float posYally;

    /// <summary>Counts down across a row, in the anchors' own space, until it passes the second anchor.</summary>
    private int row;

    /// <summary>The share of the wait for the next soldier that is still to pass.</summary>
    private float cooldown;

    public required SceneObject allySpawner { get; init; }

    /// <summary>The first slot of the front row, and the end of that row.</summary>
    public required IReadOnlyList<SceneObject> allyPosition { get; init; }

    /// <summary>A soldier in the alternative look.</summary>
    public required Template allyPrefab { get; init; }

    public required Template allyPrefab1 { get; init; }

    /// <summary>Soldiers sent, less every fighter lost: the hero's death makes room for one more.</summary>
    public int allyCount { get; private set; }

    private bool canSpawn => cooldown <= 0;

    private bool HasRoom => allyCount < MostAllies;

    public void SpawnAlly()
    {
        Screens.tutorialBonusLevel.Hide();
        timeNextTutorial = 0;
        if (!canSpawn || IsOver || !HasRoom)
            return;

        AudioManager.Instance.PlayOneShot($"SoliderGoGo{World.LookDice.Range(1, 3)}", 0.5f);
        if (!isStart)
        {
            isStart = true;
            SpawnEnemy();
        }
        var template = GameMaster.isTibbetCharacter ? allyPrefab : allyPrefab1;
        var soldier = World.Spawn(template(), allySpawner.Position, parent: Owner).Get<AllyLevelBonus>();
        allyCount++;
        listAllies.Add(soldier);
        Master.alliesController.AlliesCrowd.Add(soldier.Owner);
        soldier.WalkTo(posAllies.TryDequeue(out var vacant) ? vacant : NextSlot(), WalkSeconds);
        Run(CoolDown());
    }

    public void OnAllyDied(AllyLevelBonus fighter)
    {
        listAllies.Remove(fighter);
        Master.alliesController.AlliesCrowd.Remove(fighter.Owner);
        posAllies.Enqueue(fighter.Owner.Position);
        allyCount--;
    }

    private void BeginRow() => (row, posXally) = ((int)allyPosition[0].LocalPosition.X, 0);

    private Vector3 NextSlot()
    {
        if (allyPosition[1].LocalPosition.X > row)
        {
            BeginRow();
            posYally -= RowSpacing;
        }
        var slot = allyPosition[0].Position with { Y = 0 } + new Vector3(posXally, 0, posYally);
        row -= SlotSpacing;
        posXally += SlotSpacing;
        return slot;
    }

    private IEnumerator<Wait> CoolDown()
    {
        for (cooldown = 1; cooldown > 0; cooldown -= Time.Step / CooldownSeconds)
            yield return Wait.Frame;
    }
}
