namespace MusterRoad.Engine.Graphics;

/// <summary>
/// A shape at several grades of fineness, each built when it is first drawn, so a game without a window builds none.
/// Everything that shows the same instance is drawn in one go: share them.
/// </summary>
/// <param name="build">Makes triangles that stray no further than a given distance from the true shape, on any thread.</param>
public sealed class Mesh(Func<float, Geometry> build)
{
    public const int CoarsestGrade = 6;
    public const int OutlineGrade = 3;

    /// <summary>A unit square in the XY plane that faces -Z, for sprites in the world.</summary>
    public static readonly Mesh Card =
        new(_ => new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]));

    private const float FinestTolerance = 0.0025f;

    private readonly Geometry?[] grades = new Geometry?[CoarsestGrade + 1];

    /// <summary>A middling grade, for questions about size.</summary>
    public Geometry Outline => At(OutlineGrade);

    /// <summary>The coarsest grade that strays by no more than <paramref name="tolerance"/>.</summary>
    public static int GradeFor(float tolerance) => (int)Math.Clamp(MathF.Log2(tolerance / FinestTolerance), 0, CoarsestGrade);

    /// <summary>Grade 0 is the finest; each further one may stray twice as far.</summary>
    public Geometry At(int grade) => grades[grade] ?? Build(grade);

    public bool IsBuilt(int grade) => grades[grade] is not null;

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, 0.5f - v, 0), Vector3.Back, new(u, v), Color.White.Pack(), Vertex.PackFinish(1, 0, 0));

    private Geometry Build(int grade)
    {
        lock (grades)
            return grades[grade] ??= build(FinestTolerance * (1 << grade));
    }
}
