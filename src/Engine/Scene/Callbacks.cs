namespace MusterRoad.Engine.Scene;

/// <summary>The callbacks of the frame loop that a component can take part in.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
}
