namespace MusterRoad.Game.Core.Widgets;

/// <summary>
/// Paints the particles of the emitter on its widget as flat pictures of the interface, faded and clipped with it.
/// </summary>
public sealed class ParticlesRenderer : Graphic
{
    private ParticleEmitter? _particleSystem;

    /// <summary>Without one, the emitter's own sprite is shown.</summary>
    public Sprite? particleSprite { get; init; }

    /// <summary>
    /// Pictures that each particle runs through, <see cref="Cycles"/> times in its life, instead of one sprite.
    /// </summary>
    public IReadOnlyList<Sprite> Sheet { get; init; } = [];

    public int Cycles { get; init; } = 1;

    public override void Describe(IPainter painter)
    {
        for (var i = 0; i < _particleSystem?.Count; i++)
        {
            var particle = _particleSystem[i];
            var placement = Matrix4x4.CreateRotationZ(-float.DegreesToRadians(particle.Angle));
            placement.Translation = particle.Position with { Z = Owner.Position.Z };
            painter.Paint(SpriteAt(particle.Age), new(particle.Size), placement, particle.Color * Color);
        }
    }

    protected override void OnCreate()
    {
        _particleSystem = Owner.Find<ParticleEmitter>();
        Enabled = _particleSystem is not null;
    }

    private Sprite? SpriteAt(float age) =>
        Sheet.Count > 0 ? Sheet[(int)(age * Cycles * Sheet.Count) % Sheet.Count] : particleSprite ?? _particleSystem?.Sprite;
}
