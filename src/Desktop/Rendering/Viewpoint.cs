namespace MusterRoad.Desktop.Rendering;

/// <summary>Where meshes are seen from, and by what light.</summary>
internal readonly record struct Viewpoint(
    Matrix4x4 ViewProjection, Vector3 Eye, Quaternion Rotation, Vector3 ToSun, Color SunColor)
{
    /// <summary>Far enough that all its rays are as good as parallel.</summary>
    private const float FarAway = 1e5f;

    /// <summary>Over the viewer's left shoulder.</summary>
    private static readonly Vector3 StudioLight = Vector3.Normalize(new(-0.45f, 0.7f, -0.6f));

    /// <summary>A view without perspective of <paramref name="box"/>, which is given along the view's own axes.</summary>
    public static Viewpoint Straight(Quaternion rotation, Bounds box)
    {
        var viewProjection = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) *
                             Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(new Vector3(2) / box.Size);
        return new(viewProjection, rotation.Turn(box.Centre + Vector3.Back * FarAway), rotation,
            rotation.Turn(StudioLight), Color.White);
    }
}
