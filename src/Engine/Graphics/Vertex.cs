using System.Runtime.InteropServices;

namespace MusterRoad.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Points outwards.</param>
/// <param name="Uv">Into the material's texture; (0, 0) is its top left.</param>
/// <param name="Paint">A packed <see cref="Color"/>.</param>
/// <param name="Finish">Packed like a colour: how much of the material's colour it takes, how much it glows, how glossy
/// it is.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Paint, uint Finish)
{
    public static uint PackFinish(float tint, float glow, float gloss) => new Color(tint, glow, gloss).Pack();
}
