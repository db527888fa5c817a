using Ambervale.Engine.Meshes;

namespace Ambervale.Engine.Scene;

/// <summary>
/// Throws copies of a mesh about in its own space, tinted with its <see cref="Node.Color"/>: one burst, after which it
/// destroys itself, or a stream without end.
/// </summary>
public sealed class ParticleEmitter(Mesh mesh) : Behaviour, IUpdatable
{
    /// <summary>How far one particle's life and size may fall short of the set values, as a share.</summary>
    private const float Variation = 0.35f;

    private const float SwayRate = 2;

    private Particle[] particles = [];

    public int Count { get; init; } = 12;

    /// <summary>A stream is full from its first frame, and replaces each particle that ends.</summary>
    public bool Looping { get; init; }

    /// <summary>The longest life of a particle, in seconds; in a stream all live this long.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box around the emitter in which particles start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most by which a particle's velocity differs from <see cref="Velocity"/>, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>How fast a particle tumbles, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Whether a particle dwindles to nothing as its life ends.</summary>
    public bool Shrinks { get; init; }

    public Shading Shading { get; init; }

    public Material? Material { get; init; }

    private static Random Random => Stage.Current.Host.Random;

    public void Update()
    {
        bool anyAlive = false;
        foreach (ref Particle particle in particles.AsSpan())
        {
            particle.Age += Time.Delta;
            if (Looping && particle.Age >= particle.Life)
                particle = Launch(particle.Node, particle.Age % particle.Life);

            if (particle.Age < particle.Life)
            {
                anyAlive = true;
                Pose(particle);
            }
            else
            {
                particle.Node.Active = false;
            }
        }

        if (!anyAlive)
            Destroy();
    }

    protected override void OnStart()
    {
        particles = new Particle[Count];
        for (int i = 0; i < Count; i++)
        {
            MeshNode node =
                Add(new MeshNode(mesh) { Shading = Shading, Material = Material, Color = Color, CastsShadow = false });
            particles[i] = Launch(node, Looping ? Random.Range(0, Lifetime) : 0);
        }
    }

    private static float Varied(float value) => value * Random.Range(1 - Variation, 1);

    private Particle Launch(MeshNode node, float age) => new(
        node,
        Start: Area * new Vector3(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f)),
        Velocity: Velocity + Scatter * Random.InsideUnitSphere(),
        Life: Looping ? Lifetime : Varied(Lifetime),
        Size: Varied(Size),
        Phase: Random.Range(0, MathF.Tau),
        age);

    private void Pose(in Particle particle)
    {
        float age = particle.Age, share = age / particle.Life;
        (float sin, float cos) = MathF.SinCos(particle.Phase + age * SwayRate);
        particle.Node.Position =
            particle.Start + particle.Velocity * age + new Vector3(sin * Sway, -Gravity * age * age / 2, cos * Sway);
        particle.Node.Scale = new Vector3(particle.Size * (Shrinks ? 1 - share * share : 1));
        if (Spin != 0)
            particle.Node.Rotation = Quaternion.CreateFromYawPitchRoll(particle.Phase, float.DegreesToRadians(Spin * age), 0);
    }

    private record struct Particle(
        MeshNode Node, Vector3 Start, Vector3 Velocity, float Life, float Size, float Phase, float Age);
}
