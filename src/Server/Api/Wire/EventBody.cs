namespace MusterRoad.Server.Api.Wire;

/// <summary>The one member of an event's counters that the server reads; the rest is stored as it came.</summary>
internal sealed record EventBody(string? Country = null);
