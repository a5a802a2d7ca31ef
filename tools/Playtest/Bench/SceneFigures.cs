namespace MusterRoad.Playtest.Bench;

/// <summary>What the frames of one scene cost.</summary>
/// <param name="StepMs">The rules' part of a frame.</param>
/// <param name="StepP99Ms">99 steps in 100 took no longer.</param>
/// <param name="FrameMs">A whole frame: step, drawing and presenting.</param>
/// <param name="DrawCalls">Shadows and interface included.</param>
/// <param name="Triangles">Shadows and interface included.</param>
/// <param name="BytesPerStep">Allocated, on average.</param>
internal sealed record SceneFigures(
    double StepMs, double StepP99Ms, double FrameMs, int DrawCalls, int Triangles, int BytesPerStep);
