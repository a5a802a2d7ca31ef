namespace MusterRoad.Playtest.Bot.Driving;

/// <summary>Until the next plan: wait, or run and bring the leftmost member this far right of the centre line.</summary>
internal readonly record struct Move(float LeftEdge, bool Waits);
