namespace MusterRoad.Server.Players;

/// <summary>One device's account.</summary>
/// <param name="PublicId">What other players know this one by. Unlike the device id, it opens nothing.</param>
internal sealed record Player(long Id, string PublicId)
{
    public string Name { get; init; } = "";

    public string Country { get; init; } = "";

    public string PushToken { get; init; } = "";

    public bool HasBase { get; init; }

    /// <summary>The base with <see cref="Untold"/> already taken off.</summary>
    public PlayerBase Base { get; init; } = PlayerBase.Unbuilt;

    /// <summary>The losses since the last login, which the player's game knows nothing of yet.</summary>
    public Losses Untold { get; init; } = Losses.None;

    public Player Named(string name) => name.Length > 0 ? this with { Name = name } : this;

    /// <summary>Takes a base from the player's game. An upload must not hand back what raiders took in the meantime.</summary>
    public Player Uploading(PlayerBase uploaded) => this with { HasBase = true, Base = uploaded.After(Untold) };

    /// <summary>Takes the coins and the power that the game reports along with a raid.</summary>
    public Player Reporting(int coins, int power) =>
        this with { Base = Base with { Coins = Math.Max(coins - Untold.Coins, 0), Power = power } };

    public Player Suffering(Losses losses) => this with { Base = Base.After(losses), Untold = Untold.Plus(losses) };
}
