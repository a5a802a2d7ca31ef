namespace MusterRoad.Desktop.Rendering;

/// <summary>The world's camera, fog and sun in one frame.</summary>
internal readonly struct SceneView
{
    private const float Near = 0.5f;

    private readonly Matrix4x4 view;

    public SceneView(Camera camera, Fog fog, Sun? sun, int pixelHeight)
    {
        (Camera, Fog) = (camera, fog);
        var (eye, rotation) = (camera.Owner.Position, camera.Owner.Rotation);
        var rise = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        Slope = new(rise * Screen.Width / Screen.Height, rise);
        FocalPixels = pixelHeight / 2f / rise;
        view = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var far = MathF.Max(fog.End, 2 * Near);
        var projection = new Matrix4x4(
            1 / Slope.X, 0, 0, 0,
            0, 1 / Slope.Y, 0, 0,
            0, 0, (far + Near) / (far - Near), 1,
            0, 0, -2 * far * Near / (far - Near), 0);
        var toSun = -(sun?.Owner.Forward ?? Vector3.Normalize(new(0.45f, -0.8f, 0.35f)));
        Viewpoint = new(view * projection, eye, rotation, toSun, sun?.Color ?? Color.White);
    }

    public Camera Camera { get; }

    public Fog Fog { get; }

    public Viewpoint Viewpoint { get; }

    public float GroundLevel { get; init; }

    /// <summary>Half the picture's width and height, one unit ahead of the camera.</summary>
    public Vector2 Slope { get; }

    /// <summary>The window pixels that a unit covers, one unit ahead of the camera.</summary>
    public float FocalPixels { get; }

    /// <summary>Whether any of a box may be in the picture, and the depth of its middle and of its nearest part.</summary>
    public bool Sees(in Bounds box, out float depth, out float nearest)
    {
        var (centre, half) = (Vector3.Transform(box.Centre, view), box.Size / 2);
        var (right, up, ahead) = (Column(0), Column(1), Column(2));
        (depth, nearest) = (centre.Z, MathF.Max(centre.Z - Reach(ahead), Near));
        return centre.Z + Reach(ahead) > Near && nearest < Fog.End &&
               MathF.Abs(centre.X) - Slope.X * centre.Z < Reach(right * MathF.Sign(centre.X) - ahead * Slope.X) &&
               MathF.Abs(centre.Y) - Slope.Y * centre.Z < Reach(up * MathF.Sign(centre.Y) - ahead * Slope.Y);

        float Reach(Vector3 direction) => Vector3.Dot(half, Vector3.Abs(direction));
    }

    private Vector3 Column(int index) => new(view[0, index], view[1, index], view[2, index]);
}
