namespace MusterRoad.Engine.Physics;

/// <summary>The shapes of a collider. Capsules and cylinders stand along their object's Y axis.</summary>
public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
}
