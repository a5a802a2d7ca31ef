namespace MusterRoad.Engine.Graphics;

/// <summary>Where the renderer collects the meshes of a frame.</summary>
public interface IMeshList
{
    /// <summary>The camera's rotation, for things that face it.</summary>
    Quaternion ViewRotation { get; }

    void Add(Mesh mesh, in Matrix4x4 placement, in Surface surface);
}
