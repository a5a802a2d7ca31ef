using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Bonus.Gold;

namespace MusterRoad.Game.Play.Battle;

/// <summary>Hands the crowd over to whatever waits at the road's end.</summary>
public sealed class EndgameController : Component
{
    public static EndgameController Instance { get; private set; } = null!;

    /// <summary>The castle of the current level.</summary>
    public BattleController battleController { get; set; } = null!;

    /// <summary>The run is over: the crowd walks on by itself while the armies are drawn up.</summary>
    public void OnPreBattle()
    {
        GameMaster.Instance.gameStates = GAME_STATES.ENDGAME;
        GameMaster.Instance.endgameStates = ENDGAME_STATES.PRE_BATTLE;
        if (PlayerPrefsUtil.memIdxbonusMap < -1)
            battleController.OnPreBattle();
        else
            FinalBonusCtr.Instance.DeployAlly();
    }

    public void OnBattleStart(SceneObject allyCrowdAnchor)
    {
        GameMaster.Instance.endgameStates = ENDGAME_STATES.DEPLOYMENT_STARTED;
        battleController.UpdateTargetsAlly();
        battleController.UpdateTargetsEnemy();
        battleController.OnBattleStart(allyCrowdAnchor);
    }

    protected override void OnCreate() => Instance = this;
}
