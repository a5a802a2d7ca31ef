namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>News from the mediation. A failure comes with a description.</summary>
public sealed record AdEvent(AdFormat Format, AdSignal Signal, string Description = "");
