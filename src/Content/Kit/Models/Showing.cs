/*
 * Hangs a mesh on a scene object and returns that object as its own type, for chaining.
 */
namespace MusterRoad.Content.Kit.Models;

/// <summary>Puts meshes on scene objects.</summary>
public static class Showing
{
    public static T Shows<T>(this T item, Mesh mesh, Material? material = null, bool castsShadow = true) where T : SceneObject =>
        item.With(new Visual(mesh, material) { CastsShadow = castsShadow });
}
