using MusterRoad.Game.Services.Ads.Networks;

namespace MusterRoad.Game.Services.Ads;

/// <summary>The networks that serve one ad format: a circle whose members take turns, and a fallback list behind it.</summary>
internal sealed class AdRotation
{
    private List<AdsBase> circle = [];
    private List<AdsBase> fallback = [];

    /// <summary>The place in the circle whose turn is next.</summary>
    public int Turn { get; private set; }

    /// <summary>Ids that no network is registered under are skipped.</summary>
    public void Rebuild(IEnumerable<int> circleIds, IEnumerable<int> fallbackIds, IReadOnlyDictionary<int, AdsBase> networks)
    {
        circle = [.. circleIds.Where(networks.ContainsKey).Select(id => networks[id])];
        fallback = [.. fallbackIds.Where(networks.ContainsKey).Select(id => networks[id])];
        Turn = Turn < circle.Count ? Turn : 0;
    }

    public bool IsInCircle(AdsBase network) => circle.Contains(network);

    public int PlaceOf(AdsBase network) => (IsInCircle(network) ? circle : fallback).IndexOf(network);

    /// <summary>Every network in the order of the next show, without using up anybody's turn.</summary>
    public Queue<AdsBase> LineUp() => new([.. circle[Turn..], .. circle[..Turn], .. fallback]);

    /// <summary>The same order, but each member of the circle that is drawn has had its turn.</summary>
    public IEnumerable<AdsBase> TakeTurns()
    {
        for (var left = circle.Count; left > 0 && circle.Count > 0; left--)
        {
            var network = circle[Turn];
            Turn = (Turn + 1) % circle.Count;
            yield return network;
        }

        foreach (var network in fallback)
        {
            yield return network;
        }
    }

    /// <summary>The network that gets this show. Members of the circle that miss their turn are told to load.</summary>
    public AdsBase? TakeReady(Predicate<AdsBase> isReady, Action<AdsBase> load)
    {
        var turnsLeft = circle.Count;
        foreach (var network in TakeTurns())
        {
            if (isReady(network))
            {
                return network;
            }

            if (turnsLeft-- > 0)
            {
                load(network);
            }
        }

        return null;
    }

    /// <summary>A network that has an ad. Unless <paramref name="isAll"/>, the fallback counts only without a circle.</summary>
    public AdsBase? FindReady(Predicate<AdsBase> isReady, bool isAll) =>
        circle.Find(isReady) ?? (isAll || circle.Count == 0 ? fallback.Find(isReady) : null);
}
