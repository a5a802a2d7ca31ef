namespace MusterRoad.Server.Api.Wire;

/// <summary>The players on the raid roulette.</summary>
internal sealed record OpponentsReply(OpponentEntry[] Players) : Reply;
