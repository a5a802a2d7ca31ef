namespace MusterRoad.Server.Players;

/// <summary>What raids took from a base. <paramref name="Levels"/> is indexed by building id.</summary>
internal sealed record Losses(int Coins, int Defenders, byte[] Levels)
{
    public static Losses None { get; } = new(0, 0, new byte[PlayerBase.Buildings]);

    public Losses Plus(Losses more) => new(
        Coins + more.Coins,
        Defenders + more.Defenders,
        [.. Levels.Zip(more.Levels, (lost, alsoLost) => (byte)(lost + alsoLost))]);
}
