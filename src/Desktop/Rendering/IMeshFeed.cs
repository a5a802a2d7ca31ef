namespace MusterRoad.Desktop.Rendering;

/// <summary>A way to hand the triangles of batches to OpenGL.</summary>
internal interface IMeshFeed
{
    /// <summary>What the shaders must define to read this feed's vertices.</summary>
    string ShaderDefine { get; }

    /// <summary>Starts a pass over <paramref name="batches"/>, which are then added in this order.</summary>
    void Begin(List<MeshBatches.Batch> batches, in Matrix4x4 viewProjection, PixelRect viewport);

    void Add(MeshBatches.Batch batch);

    /// <summary>Draws whatever is still waiting. Call it before changing any state, and at the end.</summary>
    void Flush();
}
