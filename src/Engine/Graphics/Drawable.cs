namespace MusterRoad.Engine.Graphics;

/// <summary>A component that is seen as meshes. The renderer asks; the game never calls it.</summary>
public abstract class Drawable : Component
{
    public abstract void Describe(IMeshList list);
}
