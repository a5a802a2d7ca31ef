namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>One of the networks behind the mediation.</summary>
public sealed record AdsInformation(string Name, bool Available, string Id, string Detail);
