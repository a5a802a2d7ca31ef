/*
 * Builds the sheet from Near to Far, row by row: Of joins each row of jittered points to the last,
 * and Facet turns the triangles into ground, water or both. The rows and facets draw from one set
 * of dice, so the order of calls shapes the result.
 */
namespace MusterRoad.Content.Base.Models.Land;

/// <summary>A country's ground and water as one faceted sheet, which fans out and grows coarser away from the camera.</summary>
internal sealed class Terrain
{
    private const int Columns = 34;
    private const float Near = -64;
    private const float Far = 230;

    private readonly Country country;
    private readonly Dice dice = new(11);
    private readonly List<Vertex> vertices = [];

    private Terrain(Country country) => this.country = country;

    public static Geometry Of(Country country)
    {
        var terrain = new Terrain(country);
        var last = terrain.Row(Near);
        for (var z = Near + CellAt(Near); z < Far; z += CellAt(z))
        {
            var row = terrain.Row(z);
            for (var i = 0; i < Columns; i++)
            {
                terrain.Facet(last[i], row[i], row[i + 1]);
                terrain.Facet(last[i], row[i + 1], last[i + 1]);
            }
            // The row is kept, not made again: PointNear rolls dice, and a second roll would tear
            // the sheet between strips.
            last = row;
        }
        // Triangles share no vertices, so each keeps its own flat normal and the indices simply
        // count up.
        return new([.. terrain.vertices], [.. Enumerable.Range(0, terrain.vertices.Count)]);
    }

    private static float CellAt(float z) => 2.2f + MathF.Max(z - 30, 0) * 0.027f + MathF.Max(-28 - z, 0) * 0.06f;

    private Vector3[] Row(float z) =>
        [.. Enumerable.Range(-Columns / 2, Columns + 1).Select(column => PointNear(column * CellAt(z), z))];

    private Vector3 PointNear(float x, float z)
    {
        // At 0.27 of a cell, neighbours in a row stay at least 0.46 of a cell apart and cannot
        // swap places.
        var slack = 0.27f * CellAt(z);
        (x, z) = (x + dice.Range(-slack, slack), z + dice.Range(-slack, slack));
        return new(x, country.HeightAt(x, z), z);
    }

    private void Facet(params Vector3[] corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
        // A shore triangle gets both sheets, flat water and the ground rising through it. Only one
        // wholly under water drops its ground.
        if (corners.Any(corner => corner.Y < Country.WaterLevel))
        {
            foreach (var corner in corners)
            {
                var colour = Color.Lerp(country.Shallows, country.Deeps, Maths.InverseLerp(Country.WaterLevel, -2, corner.Y));
                Add(corner with { Y = Country.WaterLevel }, Vector3.Up, colour);
            }
        }
        if (corners.All(corner => corner.Y < Country.WaterLevel))
            return;
        var paint = country.ColourAt((corners[0] + corners[1] + corners[2]) / 3, normal.Y).Darker(dice.Range(0, 0.025f));
        foreach (var corner in corners)
            Add(corner, normal, paint);
    }

    private void Add(Vector3 point, Vector3 normal, Color paint) =>
        vertices.Add(new(point, normal, default, paint.Pack(), Vertex.PackFinish(0, 0, 0)));
}
