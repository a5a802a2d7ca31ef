namespace MusterRoad.Content.Base.Models.Land;

/// <summary>
/// One world's landscape. All share the yard, the road and the stream that it crosses; each shapes the hills, says what
/// grows on them and sets out its own landmarks.
/// </summary>
internal abstract partial class Country
{
    public const float WaterLevel = -0.45f;

    protected const float StreamZ = -21;

    /// <summary>Scenery is faceted, so one grade serves at every distance.</summary>
    private const int SceneryGrade = 3;

    /// <summary>What grows beyond this casts no shadow.</summary>
    private const float ShadowsEnd = 44;

    /// <summary>The extremes of the camera's travel.</summary>
    private static readonly Vector3[] Lookouts = [new(-12, 15, -70), new(12, 15, -70), new(-12, 45, 5), new(12, 45, 5)];

    private readonly Mesh terrain;
    private readonly Mesh floor;
    private readonly Mesh scenery;

    protected Country()
    {
        terrain = FrontOf(() => Terrain.Of(this));
        var unshaded = Model.Of(this, m =>
        {
            Pave(m);
            Plant(m, ShadowsEnd, 135, attempts: 150);
        });
        var shaded = Model.Of(this, m =>
        {
            Enclose(m);
            Landmarks(m);
            Plant(m, -44, ShadowsEnd, attempts: 220);
        });
        floor = FrontOf(() => unshaded.At(SceneryGrade));
        scenery = new(_ => shaded.At(SceneryGrade));
    }

    public abstract Color Shallows { get; }

    public abstract Color Deeps { get; }

    protected abstract Color Paving { get; }

    protected abstract Color Kerb { get; }

    /// <summary>Round places where nothing may grow, to leave room for the landmarks.</summary>
    protected abstract (float X, float Z, float Radius)[] Glades { get; }

    /// <summary>The middle of the lake behind the base, and its reach along X and Z.</summary>
    protected abstract (float X, float Z, float Across, float Along) Lake { get; }

    public SceneObject Build() => new SceneObject("Landscape").With(new Ground()).Holding(
        new SceneObject("Scenery").Shows(scenery),
        new SceneObject("Paving").Shows(floor, castsShadow: false),
        new SceneObject("Terrain").Shows(terrain, castsShadow: false),
        Life());

    public float HeightAt(float x, float z)
    {
        var beyondYard = MathF.Max(MathF.Abs(x) - BaseLayout.Yard.HalfWidth - 4, z - BaseLayout.Yard.Far - 5);
        var land = Maths.SmoothStep(beyondYard / 12) * Relief(x, z);
        var fromLake = new Vector2((x - Lake.X) / Lake.Across, (z - Lake.Z) / Lake.Along).Length() + 0.12f * Waves(x, z, 4);
        var fromStream = MathF.Abs(z - StreamZ - 2.5f * MathF.Sin(x * x / 190) * MathF.Sign(x));
        var dryness = MathF.Min(Maths.InverseLerp(0.55f, 1.35f, fromLake), Maths.InverseLerp(0.3f, 4.6f, fromStream));
        return Maths.Lerp(-2, land, Maths.SmoothStep(dryness));
    }

    /// <summary>The colour of the ground; <paramref name="level"/> is 1 where it is flat and 0 on a sheer cliff.</summary>
    public abstract Color ColourAt(Vector3 point, float level);

    /// <summary>Smooth, irregular ups and downs between -1 and 1.</summary>
    protected static float Waves(float x, float z, float size) =>
        (MathF.Sin((x + 0.6f * z) / size + 1) + MathF.Sin((z - 0.5f * x) / size * 1.3f)
            + MathF.Sin(x / size * 1.7f + 2 * MathF.Sin(z / size))) / 3;

    /// <summary>The height of the tallest of some cones at a point.</summary>
    protected static float Peaks(float x, float z, (float X, float Z, float Radius, float Height)[] peaks) =>
        peaks.Max(peak => peak.Height * Maths.Clamp01(1 - new Vector2(x - peak.X, z - peak.Z).Length() / peak.Radius));

    protected Vector3 OnGround(float x, float z) => new(x, HeightAt(x, z) - 0.15f, z);

    /// <summary>The hills and mountains, before the yard is levelled and the water dug.</summary>
    protected abstract float Relief(float x, float z);

    /// <summary>Draws one plant or rock on the origin, or nothing if none belongs at this place.</summary>
    protected abstract void Grow(Model m, Vector3 place, Dice dice);

    /// <summary>Something ankle high, for the lawns inside the walls.</summary>
    protected abstract void Tuft(Model m, Dice dice);

    /// <summary>A length of the yard's boundary, along X.</summary>
    protected abstract void Boundary(Model m, float length);

    /// <summary>What flanks the gate and the bridge; about 3 tall.</summary>
    protected abstract void Post(Model m);

    protected abstract void Landmarks(Model m);

    /// <summary>The few things that move.</summary>
    protected abstract SceneObject Life();

    /// <summary>The camera stays above and before the base, so what casts no shadow needs no back and no underside.</summary>
    private static Mesh FrontOf(Func<Geometry> build)
    {
        var front = new Lazy<Geometry>(() =>
        {
            var whole = build();
            return new(whole.Vertices, [.. whole.Indices.Chunk(3).Where(face =>
                CanBeSeen(whole.Vertices[face[0]])).SelectMany(face => face)]);
        });
        return new(_ => front.Value);
    }

    private static bool CanBeSeen(Vertex corner) =>
        corner.Normal.Y > -0.9f
            && (corner.Position.Z < WallFar
                || Array.Exists(Lookouts, eye => Vector3.Dot(corner.Normal, eye - corner.Position) > 0));

    private void Plant(Model m, float near, float far, int attempts)
    {
        var dice = new Dice(attempts);
        List<Vector3> planted = [];
        for (var i = 0; i < attempts; i++)
        {
            var z = dice.Range(near, far);
            var place = OnGround(dice.Range(-1f, 1) * (22 + 0.24f * MathF.Max(z, 0)), z);
            if (!IsWild(place) || planted.Exists(other => Vector3.Distance(other, place) < 2.6f))
                continue;
            planted.Add(place);
            // Beside the road everything stays low, so as not to hide the towers.
            var size = z < BaseLayout.Yard.Near ? dice.Range(0.65f, 0.85f) : dice.Range(0.9f, 1.35f);
            m.Group(plant => Grow(plant, place, dice)).Scaled(size).Turned(yaw: dice.Range(0f, 360)).At(place);
        }
    }

    private bool IsWild(Vector3 place) =>
        place.Y > WaterLevel
        && MathF.Abs(place.X) > (place.Z > WallFar + 2 ? 0 : place.Z > WallNear - 3 ? WallX + 1.5f : RoadHalf + 2.5f)
        && !Array.Exists(Glades, glade => new Vector2(place.X - glade.X, place.Z - glade.Z).Length() < glade.Radius);
}
