namespace MusterRoad.Server.Api.Wire;

/// <summary>The players who raided the caller.</summary>
internal sealed record RevengeReply(RevengeEntry[] ListAttack) : Reply;
