namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>
/// One world's way of building. The plans say what stands where; a mason says what a hall, a tower or a roof looks like.
/// Every part stands on the origin and faces -Z.
/// </summary>
/// <param name="model">What is being built.</param>
/// <param name="rank">From 0, the humblest, to <see cref="TopRank"/>.</param>
/// <param name="accent">The colour of roofs and banners, which tells the kinds of building apart.</param>
internal abstract class Mason(Model model, int rank, Color accent)
{
    public const int TopRank = 4;

    /// <summary>A tower's roof is this many of its radii tall.</summary>
    public const float CapPitch = 2;

    protected static readonly Color Shade = 0x2B2850;

    /// <summary>The model, or the part of it that is being drawn.</summary>
    public Model M { get; private set; } = model;

    public int Rank => rank;

    public Color Accent => accent;

    /// <summary>Edges and fittings, which are gilded at the top rank.</summary>
    public Color Trim => rank == TopRank ? Palette.Gold : PlainTrim;

    public abstract Color Footing { get; }

    protected abstract Color PlainTrim { get; }

    /// <summary>A house with its roof, which rises about half its width above <paramref name="height"/>.</summary>
    public abstract Shape Hall(float width, float height, float depth);

    /// <summary>A wall or a block with a walk and battlements on top.</summary>
    public abstract Shape Rampart(float width, float height, float depth);

    /// <summary>The body of a tower; its front is about <paramref name="radius"/> from its axis.</summary>
    public abstract Shape Shaft(float radius, float height);

    public abstract Shape Cap(float radius);

    /// <summary>The open top of a tower; its floor is 0.3 up.</summary>
    public abstract Shape Battlement(float radius);

    public abstract Shape Door(float width, float height);

    /// <summary>Its shots leave 1.3 up and 1.5 ahead.</summary>
    public abstract Shape Gun();

    /// <summary>Something small to stand beside a door.</summary>
    public abstract Shape Ornament();

    public Shape Part(Action draw) => M.Group(inner =>
    {
        var outer = M;
        M = inner;
        draw();
        M = outer;
    });

    /// <summary>A box that stands on the origin.</summary>
    public Shape Block(float width, float height, float depth, Color bottom, Color top) =>
        Part(() => M.Box(width, height, depth).At(0, height / 2, 0).Paint(bottom, top));

    public Shape Turret(float radius, float height) => Part(() =>
    {
        Shaft(radius, height);
        Cap(radius).At(0, height, 0);
    });

    public Shape Bastion(float radius, float height) => Part(() =>
    {
        Shaft(radius, height);
        Battlement(radius).At(0, height - 0.3f, 0);
    });

    /// <summary>The slab under a building, with a step up to it.</summary>
    public void Plinth(float width, float depth)
    {
        Block(width, 0.3f, depth, Footing.Darker(0.15f), Footing);
        Block(2.2f, 0.16f, 0.5f, Footing, Footing).At(0, 0, -depth / 2);
    }

    /// <summary>A swallow-tailed cloth that hangs from the origin.</summary>
    public Shape Banner(float length) => Part(() =>
    {
        M.Extrude(0.08f, [(-0.4f, 0), (0.4f, 0), (0.4f, -length), (0, 0.3f - length), (-0.4f, -length)])
            .Paint(Accent.Darker(0.1f), Accent);
        M.Box(1, 0.14f, 0.16f).Paint(Palette.Gold);
        M.Box(0.3f, 0.3f, 0.14f).Turned(roll: 45).At(0, -0.4f * length, 0).Paint(Palette.Gold);
    });

    public Shape Pennant(float height) => Part(() =>
    {
        M.Cone(0.08f, height, 0.06f).Faceted(4).Paint(Palette.Cream);
        M.Extrude(0.06f, [(0, 0), (1.1f, -0.3f), (0, -0.65f)]).At(0, height, 0).Paint(Rank == TopRank ? Palette.Gold : Accent)
            .Glowing(0.3f);
    });

    /// <summary>
    /// Spreads a part along X, about <paramref name="spacing"/> apart, with one at each end of <paramref
    /// name="length"/>.
    /// </summary>
    protected static Shape Row(Shape part, float length, float spacing, float y, float z)
    {
        var gaps = (int)MathF.Round(length / spacing);
        return gaps < 1 ? part.At(0, y, z) : part.At(-length / 2, y, z).Repeat(gaps + 1, x: length / gaps);
    }

    /// <summary>
    /// Draws something on the four faces of a box; it is told the face's width, and how far out along -Z that lies.
    /// </summary>
    protected void OnFaces(float width, float depth, Action<float, float> draw)
    {
        Part(() => draw(width, -depth / 2)).Mirrored(Axis.Z);
        Part(() => draw(depth, -width / 2)).Turned(yaw: 90).Mirrored();
    }

    /// <summary>The heights at which a tower has windows, from its top down.</summary>
    protected static IEnumerable<float> Storeys(float height)
    {
        for (var y = height - 1.65f; y > 1; y -= 2.3f)
            yield return y;
    }

    protected static (float X, float Y)[] Gable(float width, float rise) => [(-width / 2, 0), (width / 2, 0), (0, rise)];

    /// <summary>An opening with a pointed top.</summary>
    protected static (float X, float Y)[] Lancet(float width, float height) =>
        [(-width / 2, 0), (width / 2, 0), (width / 2, height - width / 2), (0, height), (-width / 2, height - width / 2)];
}
