namespace MusterRoad.Game.Services.Analytics;

/// <summary>An analytics event, with at most one parameter: an integer or a text.</summary>
public sealed record QueueLogFir(string nameevent, string paramName = "", int vaInt = QueueLogFir.NoInt, string vaString = "")
{
    public const int NoInt = -1_000_000;
}
