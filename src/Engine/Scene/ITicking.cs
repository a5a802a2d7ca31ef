namespace MusterRoad.Engine.Scene;

/// <summary>An engine component with a phase of its own in the frame, and long stretches of nothing to do.</summary>
internal interface ITicking
{
    SceneObject Owner { get; }

    bool IsRunning { get; }

    bool IsAwake { get; set; }

    void Tick();

    bool HasWork { get; }
}
