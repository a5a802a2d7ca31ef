namespace MusterRoad.Server.Api.Wire;

/// <summary>What every answer of the API holds: status 1 for success, 0 for failure.</summary>
internal record Reply(int Status = 1, string Message = "Success")
{
    public static Reply Done { get; } = new();

    public static Reply Failed(string message) => new(0, message);
}
