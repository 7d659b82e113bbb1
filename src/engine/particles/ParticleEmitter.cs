using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>
/// Throws small pictures that face the camera: smoke, flames, rain. They move with the object; sizes and speeds are in
/// world metres, whatever its scale.
/// </summary>
public sealed class ParticleEmitter : DynamicRenderer
{
    readonly List<Particle> particles = [];

    // Its own, so that what merely shows never changes what happens.
    readonly RandomSource dice = new(World.Current.Random.Range(0, int.MaxValue));
    float age;
    float owed;

    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public MinMax Rate { get; set; } = 10;

    /// <summary>Particles thrown at once as the emission begins.</summary>
    public int Burst { get; set; }

    public MinMax StartDelay { get; set; }
    public bool Looping { get; set; } = true;

    /// <summary>Seconds of emission when not looping.</summary>
    public float Duration { get; set; } = 1;

    public int MaxParticles { get; set; } = 1000;
    public EmitterShape Shape { get; set; }

    /// <summary>The whole size of the shape, in the object's axes.</summary>
    public Vector3 ShapeScale { get; set; }

    /// <summary>Seconds.</summary>
    public MinMax Lifetime { get; set; } = 1;

    public MinMax StartSize { get; set; } = 1;

    /// <summary>Width and height, in place of <see cref="StartSize"/>.</summary>
    public Vector3? StartSize3D { get; set; }

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float Growth { get; set; } = 1;

    public MinMax StartSpeed { get; set; }

    /// <summary>Added to each new particle, in the object's axes.</summary>
    public Vector3 LocalVelocity { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public MinMax Spin { get; set; }

    /// <summary>Draws each particle as a streak covering this many seconds of its travel.</summary>
    public float Stretch { get; set; }

    /// <summary>How many are thrown for each one that the rate counts: rain is set in showers, and drawn in drops.</summary>
    public int Swarm { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Tints a particle by the share of its life that has passed.</summary>
    public Gradient? ColorOverLife { get; set; }

    public bool ColorOverLifeEnabled { get; set; } = true;

    public int Count => particles.Count;

    /// <summary>Multiplies every length and speed, for the same effect at another size.</summary>
    public void Enlarge(float factor)
    {
        (StartSize, StartSpeed) = (StartSize * factor, StartSpeed * factor);
        ShapeScale = ShapeScale * factor;
        LocalVelocity = LocalVelocity * factor;
        Acceleration = Acceleration * factor;
    }

    public override void Draw(DrawList list, Camera camera)
    {
        list.Use(Material);
        var (origin, rotation, view) = (Node.Position, Node.Rotation, camera.Node);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * float.Lerp(1, Growth, life) / 2;
            var center = origin + rotation.Turn(particle.Position);
            var color = ColorOverLifeEnabled && ColorOverLife is { } tint ? StartColor * tint.Evaluate(life) : StartColor;
            if (Stretch > 0)
            {
                var streak = rotation.Turn(particle.Velocity) * Stretch / 2;
                list.Billboard(
                    center,
                    Vector3.Cross(streak, center - view.Position).Normalized() * half.X,
                    streak + streak.Normalized() * half.Y,
                    color);
                continue;
            }

            var (sine, cosine) = MathF.SinCos((particle.Angle + particle.Spin * particle.Age) * Maths.RadiansPerDegree);
            list.Billboard(center, (view.Right * cosine + view.Up * sine) * half.X, (view.Up * cosine - view.Right * sine) * half.Y, color);
        }
    }

    protected override void OnStart() => (age, owed) = (-StartDelay.Draw(dice), Burst);

    protected override void OnHidden() => particles.Clear();

    protected override void OnAnimate()
    {
        var seconds = Time.Delta;
        var pull = Node.ToLocalDirection(Acceleration);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + pull * seconds) * Math.Max(1 - Drag * seconds, 0);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        age += seconds;
        if (Emitting && age > 0)
        {
            if (Looping || age <= Duration)
                owed += Math.Max(Rate.Draw(dice), 0) * seconds;
            for (; owed >= 1; owed--)
                for (var drop = 0; drop < Swarm; drop++)
                    Emit(dice.Value * seconds);
        }
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>Particles are born at some moment inside the frame, so that a fast stream does not come in clumps.</summary>
    void Emit(float secondsAgo)
    {
        if (particles.Count >= MaxParticles)
            return;

        var spot = Shape == EmitterShape.Box ? dice.InsideCube() : dice.InsideSphere();
        var heading = Shape == EmitterShape.Box ? Vector3.UnitZ : spot.Normalized();
        var velocity = heading * StartSpeed.Draw(dice) + LocalVelocity;
        particles.Add(new()
        {
            Position = spot * ShapeScale / 2 + velocity * secondsAgo,
            Velocity = velocity,
            Size = StartSize3D?.AsVector2() ?? new(StartSize.Draw(dice)),
            Age = secondsAgo,
            Lifetime = Lifetime.Draw(dice),
            Angle = Spin == default ? 0 : dice.Range(0f, 360f),
            Spin = Spin.Draw(dice),
        });
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public Vector2 Size;
        public float Age, Lifetime, Angle, Spin;
    }
}
