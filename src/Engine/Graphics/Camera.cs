namespace MusterRoad.Engine.Graphics;

/// <summary>Looks along its object's forward axis.</summary>
public class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The sky low in the picture. Towards the top it deepens into <see cref="Zenith"/>.</summary>
    public Color Background { get; set; } = 0xC4E9FF;

    public Color Zenith { get; set; } = 0x58AAFF;

    /// <summary>Half the screen's height, in pixels, over the tangent of half the field of view.</summary>
    private float FocalPixels => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Ray RayThrough(Vector2 pixel) =>
        new(Owner.Position, Owner.Rotation.Turn(new Vector3(pixel - Screen.Centre, FocalPixels)).Normalized);

    /// <summary>The pixel at which a point is seen, with its distance ahead of the camera as Z (negative behind it).</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation).Turn(point - Owner.Position);
        return new(Screen.Centre + seen.AsVector2() * FocalPixels / seen.Z, seen.Z);
    }

    protected internal override void OnEnable() => World.Cameras.Add(this);

    protected internal override void OnDisable() => World.Cameras.Remove(this);
}
