namespace MusterRoad.Content.Base.Models;

/// <summary>The land round a base, laid out for <see cref="BaseLayout"/>. It belongs on the base's origin.</summary>
public static class Landscapes
{
    public static SceneObject Build(int world) => new SceneObject("Landscape").Shows(
        Model.Of(m => m.Box(1400, 1, 1400).At(0, -0.5f, 0).Tinted()),
        new(world switch { 1 => 0x7ED04F, 2 => 0xF2CB82, _ => 0xE9F3FF }),
        castsShadow: false);
}
