using MusterRoad.Content.Base.Models.Land;

namespace MusterRoad.Content.Base.Models;

/// <summary>The land round a base, laid out for <see cref="BaseLayout"/>. It belongs on the base's origin.</summary>
public static class Landscapes
{
    private static readonly Country[] Countries = [new Meadow(), new Desert(), new Frost()];

    public static SceneObject Build(int world) => Countries[world - 1].Build();
}
