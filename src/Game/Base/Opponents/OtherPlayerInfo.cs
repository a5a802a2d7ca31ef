/*
 * Turns one raider from the server into a row of the history and into an opponent that can be
 * raided back. HistoryAttack creates the row and calls Init, which builds the enemy record; a
 * press of the button then hands that record back to the panel through Revenge.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Base.Opponents;

/// <summary>One raider in the history.</summary>
public sealed class OtherPlayerInfo : Component
{
    private HistoryAttack history = null!;

    public required Label namePlayer { get; init; }
    public required Picture icon { get; init; }
    public required Picture flag { get; init; }
    public required ButtonController revengeBtn { get; init; }

    public InfoOtherPlayer enemy { get; private set; } = null!;

    public void Init(EnemyRevengerObj raider, HistoryAttack panel)
    {
        revengeBtn.CallFunc = Revenge;
        history = panel;
        // A name left empty gets a random one, and a country code shorter than two characters a
        // random flag, so the row has something to show.
        enemy = new()
        {
            otherPlayerName = raider.name.Length > 0 ? raider.name : World.Dice.Pick(GameMaster.otherName),
            otherCountryCode = raider.countrycode.Length > 1 ? raider.countrycode : FlagManager.Instance.getRanDomFlagSuport(),
            otherAtkPower = raider.attack,
            otherCurrentCoin = raider.coin,
            otherCurrentworld = raider.world,
            otherDefendWarrior = raider.defendwarrior,
            otherPlayerID = raider.deviceid,
            buildingInfos = InfoOtherPlayer.Records(raider.playerbuilding),
        };
        icon.Sprite = World.LookDice.Pick(BuildingSystem.Instance.buildingPanel.avts);
        flag.Sprite = BaseScenery.FlagOf(enemy.otherCountryCode);
        namePlayer.Text = enemy.otherPlayerName;
    }

    public void Revenge()
    {
        // The chance is only checked here; EndBattle takes it off once the fight is over.
        if (PlayerPrefsUtil.CurrentChanceAttack > 0)
            history.RevengeOtherPlayer(enemy);
        else
            history.noChanceAtk.Restart();
    }
}
