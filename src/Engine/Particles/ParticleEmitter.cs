namespace MusterRoad.Engine.Particles;

/// <summary>
/// Throws out little meshes or camera-facing sprites. Lengths scale with the object. A particle's flight follows
/// from its birth and its age, so it costs nothing unless it is drawn. Switching the object off clears them.
/// </summary>
public sealed class ParticleEmitter : Drawable, ITicking
{
    private List<Birth>? births;
    private float clock;
    private float startedAt;
    private float owed;
    private bool isEmitting;
    private bool owesBurst;

    /// <summary>A tinted shape about one unit across. Without one, <see cref="Sprite"/> is shown.</summary>
    public Mesh? Mesh { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>Multiplies every particle's colour, also of those already flying.</summary>
    public Material? Material { get; set; }

    /// <summary>Each particle draws one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles thrown at once when it starts, and again at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; init; }

    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Flying particles move with the object instead of staying behind.</summary>
    public bool FollowsOwner { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; } = 0;

    public Between Size { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Between Spin { get; init; } = 0;

    /// <summary>In the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is all round, 90 a flat ring.</summary>
    public Between Spread { get; init; } = (0, 180);

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly a particle loses its launch speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The height in the world below which particles do not fall.</summary>
    public float Floor { get; init; } = float.MinValue;

    /// <summary>Above zero, a mesh points its Z axis along its flight and is this many times as long as wide.</summary>
    public float Stretch { get; init; }

    public Growth Growth { get; init; }

    public bool Fades { get; init; }

    /// <summary>See <see cref="Material.Glow"/>. Sprites always glow.</summary>
    public float Glow { get; init; }

    public int Count => births?.Count ?? 0;

    public bool IsPlaying => isEmitting || Count > 0;

    bool ITicking.IsAwake { get; set; }

    bool ITicking.HasWork => IsPlaying;

    public Particle this[int index]
    {
        get
        {
            var birth = births![index];
            var seconds = clock - birth.Time;
            var age = seconds / birth.Lifetime;
            var slowing = MathF.Exp(-Drag * seconds);
            var position = birth.Position + birth.Velocity * (Drag > 0 ? (1 - slowing) / Drag : seconds);
            var velocity = birth.Velocity * slowing;
            var scale = birth.Scale;
            if (FollowsOwner)
                (position, velocity, scale) =
                    (Owner.ToWorld(position), Vector3.TransformNormal(velocity, Owner.Matrix), Owner.Scale.X);
            var fall = Gravity * scale * seconds;
            position.Y = MathF.Max(position.Y - fall * seconds / 2, Floor);
            var color = (birth.Color * (Material?.Color ?? Color.White)).Faded(Fades ? 1 - age * age : 1);
            return new(position, velocity + Vector3.Down * fall, birth.Size * scale * SizeAt(age),
                birth.Angle + birth.Spin * seconds, color, age);
        }
    }

    /// <summary>Starts this emitter and all below it. Particles still flying go on.</summary>
    public void Play() => ForAll(Owner, static emitter => emitter.Start());

    /// <summary>Stops this emitter and all below it from throwing more.</summary>
    public void Stop() => ForAll(Owner, static emitter => emitter.isEmitting = false);

    public override void Describe(IMeshList list)
    {
        for (var i = 0; i < Count; i++)
        {
            var particle = this[i];
            var length = Stretch > 0 ? particle.Size * Stretch : particle.Size;
            var placement = Matrix4x4.CreateScale(particle.Size, particle.Size, length) *
                            Matrix4x4.CreateFromQuaternion(RotationOf(particle, list.ViewRotation));
            placement.Translation = particle.Position;
            list.Add(Mesh ?? Mesh.Card, placement,
                Mesh is null ? new(particle.Color, 1, Sprite, IsSoft: true) : new(particle.Color, Glow));
        }
    }

    void ITicking.Tick()
    {
        clock += Time.Step;
        for (var i = Count - 1; i >= 0; i--)
        {
            if (clock - births![i].Time >= births[i].Lifetime)
                births.RemoveAt(i);
        }
        if (!isEmitting || clock < startedAt)
            return;

        owed += Rate * Time.Step + (owesBurst ? Burst : 0);
        for (owesBurst = false; owed >= 1; owed--)
            Emit(World.LookDice);
        if (clock - startedAt >= Duration || (Rate == 0 && !Loops))
            (isEmitting, owesBurst, startedAt) = (Loops, true, clock);
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Start();
    }

    protected internal override void OnDisable()
    {
        births?.Clear();
        (isEmitting, clock) = (false, 0);
    }

    private static void ForAll(SceneObject item, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is ParticleEmitter { IsRunning: true } emitter)
                action(emitter);
        }
        for (var i = 0; i < item.Children.Count; i++)
            ForAll(item.Children[i], action);
    }

    private void Start()
    {
        (isEmitting, owesBurst, startedAt) = (true, true, clock + Delay);
        World.Emitters.Wake(this);
    }

    private void Emit(Dice dice)
    {
        var position = Area * new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        var along = dice.Range(Maths.Cos(Spread.Max), Maths.Cos(Spread.Min));
        var (across, around) = (MathF.Sqrt(MathF.Max(0, 1 - along * along)), dice.Range(0f, 360f));
        var velocity = Quaternion.Facing(Direction)
            .Turn(new(across * Maths.Cos(around), across * Maths.Sin(around), along)) * Speed.Draw(dice);
        if (!FollowsOwner)
            (position, velocity) = (Owner.ToWorld(position), Vector3.TransformNormal(velocity, Owner.Matrix));
        var angle = Spin == 0 ? 0 : dice.Range(0f, 360f);
        (births ??= new(Burst)).Add(
            new(clock, Lifetime.Draw(dice), position, velocity, Size.Draw(dice), Owner.Scale.X, angle,
                Spin.Draw(dice), dice.Pick(Colors)));
    }

    private float SizeAt(float age) => Growth switch
    {
        Growth.Shrinks => 1 - age * age * age,
        Growth.Puffs => Ease.OutCubic.At(0.1f + age * 4) * (1 - age * age),
        Growth.Grows => Ease.OutCubic.At(0.05f + age),
        _ => 1,
    };

    private Quaternion RotationOf(in Particle particle, Quaternion view)
    {
        if (Mesh is null)
            return view * Quaternion.FromDegrees(0, 0, particle.Angle);
        if (Stretch > 0)
            return Quaternion.Facing(particle.Velocity);
        return Spin == 0 ? Owner.Rotation : Quaternion.FromDegrees(particle.Angle, particle.Angle * 0.7f, 0);
    }

    private readonly record struct Birth(
        float Time, float Lifetime, Vector3 Position, Vector3 Velocity, float Size, float Scale,
        float Angle, float Spin, Color Color);
}
