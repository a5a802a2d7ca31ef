using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Core.Flow;

// The search for somebody to raid.
public sealed partial class GameMaster
{
    private const int FirstLevelAgainstPlayers = 5;

    /// <summary>Names for bots, and for players who have none.</summary>
    public static IReadOnlyList<string> otherName => Bots.Names;

    /// <summary>The base screen is up.</summary>
    public static bool isOnMenu { get; set; }

    /// <summary>The opponents of the last search.</summary>
    public List<InfoOtherPlayer> listEnemy { get; private set; } = [];

    /// <summary>Opens the roulette and finds opponents for it.</summary>
    public void LoadOtherPlayerInfo()
    {
        BuildingSystem.Instance.buildingPanel.randomPlayerPanel.Owner.Show();
        listEnemy = [];
        if (PlayerPrefsUtil.Level < FirstLevelAgainstPlayers)
            Offer(Enumerable.Range(0, Bots.Count).Select(_ => Bots.Early()));
        else
            GetEnemyAttackApi.Instance.Get(DeviceId, OnOpponentsFound);
    }

    /// <summary>The player has left the roulette, and a late reply must not open it again.</summary>
    public void CallOffSearch() => StrikeOff(ServerJobs.FindOpponents);

    public void Getbot4Fight() => Offer(Enumerable.Range(0, Bots.Count).Select(Bots.StandIn));

    private static InfoOtherPlayer AsOpponent(EnemyObject player) => new()
    {
        buildingInfos = InfoOtherPlayer.Records(player.playerbuilding),
        otherCurrentCoin = player.currentcoin,
        otherCurrentworld = player.world,
        otherDefendWarrior = player.defendwarrior,
        otherPlayerID = player.otheruserdeviceid,
        otherCountryCode = player.countrycode ?? "",
        otherPlayerName = player is { countrycode: not null, otherusername.Length: > 0 }
            ? player.otherusername
            : World.Dice.Pick(otherName),
        otherAtkPower = player.attack,
    };

    private void OnOpponentsFound(GetOtherResultOb? reply)
    {
        // Called off, or sent twice and answered already.
        if (!statusWorkAfterLogin.HasFlag(ServerJobs.FindOpponents))
            return;
        if (reply is { status: 1, players.Count: > 0 })
            Offer(reply.players.Select(AsOpponent));
        else
            Getbot4Fight();
    }

    private void Offer(IEnumerable<InfoOtherPlayer> opponents)
    {
        StrikeOff(ServerJobs.FindOpponents);
        listEnemy = [.. opponents];
        BuildingSystem.Instance.GetAllPlayer(listEnemy);
    }
}
