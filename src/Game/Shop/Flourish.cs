namespace MusterRoad.Game.Shop;

/// <summary>What greets a prize: the sparks below its object, and coins that fly to the counter.</summary>
public sealed class Flourish : Component
{
    private const int Flights = 6;
    private const float SecondsBetweenFlights = 0.09f;

    /// <summary>Carries an <see cref="ItemToUI"/>.</summary>
    public required Template coinFX { get; init; }

    public void Play(bool withCoins = false)
    {
        foreach (var sparks in Owner.AllInChildren<ParticleEmitter>())
            sparks.Play();
        for (var i = 0; withCoins && i < Flights; i++)
            After(i * SecondsBetweenFlights, () => Owner.Add(coinFX()));
    }
}
