using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>Throws small camera-facing sprites, which then move through the world on their own.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MAX_PARTICLES = 1000;

    private readonly List<Particle> m_Particles = [];
    private float m_Time;
    private float m_Owed;
    private bool m_IsStartDue;

    /// <summary>Without one, particles are discs one unit across.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Plays in the first frame after being enabled, by when a fresh copy has been put in its place.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>For how long one <see cref="Play"/> emits.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loop { get; set; }

    /// <summary>Destroys the object once emission is over and the last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Particles thrown at once at the start of each <see cref="Duration"/>.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles thrown per second.</summary>
    public float Rate { get; set; }

    /// <summary>The axis, in this transform's space, of the cone into which particles are thrown.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The cone's half angle in degrees; 180 throws in all directions.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Particles start up to this far from the transform.</summary>
    public float Radius { get; set; }

    public FloatRange StartLifetime { get; set; } = 1f;

    public FloatRange StartSpeed { get; set; } = 1f;

    /// <summary>A factor on the sprite's own size.</summary>
    public FloatRange StartSize { get; set; } = 1f;

    /// <summary>In degrees.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>In degrees per second.</summary>
    public FloatRange Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The acceleration of every particle, in world space.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>A factor on the size, over a particle's life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor on the colour, reached from white along <see cref="ColorOverLife"/>.</summary>
    public Color EndTint { get; set; } = Color.White;

    public Curve ColorOverLife { get; set; } = Curve.EaseIn;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || m_Particles.Count > 0;

    public int ParticleCount => m_Particles.Count;

    /// <summary>Starts emitting anew; particles already thrown fly on.</summary>
    public void Play()
    {
        IsEmitting = true;
        m_IsStartDue = false;
        m_Time = 0f;
        m_Owed = 0f;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; particles already thrown fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        // Not the shared generator: looks must not disturb the sequence that levels seed.
        Random random = Engine.Rendering.Random;
        Vector3 axis = Vector3.Transform(Direction, Transform.Rotation);
        for (int i = Math.Min(count, MAX_PARTICLES - m_Particles.Count); i > 0; i--)
        {
            m_Particles.Add(new Particle
            {
                Position = Transform.Position + PickDirection(random, axis, 180f) * Radius * random.NextSingle(),
                Velocity = PickDirection(random, axis, Spread) * StartSpeed.Pick(random),
                Lifetime = StartLifetime.Pick(random),
                Size = StartSize.Pick(random),
                Rotation = StartRotation.Pick(random),
                Spin = Spin.Pick(random),
                Color = StartColor,
            });
        }
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            float life = MathEx.InverseLerp(0f, particle.Lifetime, particle.Age);
            float size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1f);
            Color color = particle.Color * Color.Lerp(Color.White, EndTint, ColorOverLife.Evaluate(life));
            if (Sprite == null)
            {
                list.AddDot(particle.Position, size, color, Material);
                continue;
            }

            float angle = float.DegreesToRadians(particle.Rotation + particle.Spin * particle.Age);
            Matrix4x4 pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationZ(angle) * list.Facing;
            pose.Translation = particle.Position;
            list.AddSprite(Sprite, pose, Sprite.Bounds, color, Material);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_IsStartDue = PlayOnEnable;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        m_Particles.Clear();
    }

    protected override void Update()
    {
        if (m_IsStartDue)
        {
            Play();
        }

        if (!IsPlaying)
        {
            return;
        }

        MoveParticles(Clock.DeltaTime);
        if (IsEmitting)
        {
            AdvanceEmission(Clock.DeltaTime);
        }

        if (DestroyWhenDone && !IsPlaying)
        {
            SceneObject.Destroy();
        }
    }

    /// <summary>A unit vector, evenly distributed over the cone of that half angle around the axis.</summary>
    private static Vector3 PickDirection(Random random, Vector3 axis, float halfAngle)
    {
        axis = axis == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(axis);
        Vector3 other = MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        Vector3 across = Vector3.Normalize(Vector3.Cross(axis, other));
        float along = MathEx.Lerp(1f, MathF.Cos(float.DegreesToRadians(halfAngle)), random.NextSingle());
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        Vector3 outward = across * cos + Vector3.Cross(axis, across) * sin;
        return axis * along + outward * MathF.Sqrt(MathF.Max(0f, 1f - along * along));
    }

    private void MoveParticles(float duration)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            particle.Age += duration;
            particle.Position += (particle.Velocity + Gravity * (duration / 2f)) * duration;
            particle.Velocity += Gravity * duration;
        }

        m_Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void AdvanceEmission(float duration)
    {
        m_Owed += Rate * (Loop ? duration : Math.Min(duration, Duration - m_Time));
        Emit((int)m_Owed);
        m_Owed %= 1f;
        m_Time += duration;
        if (m_Time >= Duration)
        {
            m_Time -= Duration;
            IsEmitting = Loop;
            Emit(Loop ? BurstCount : 0);
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
        public Color Color;
    }
}
