using System.Numerics;
using Velmora.Engine.Core;

namespace Velmora.Engine.Drawing;

/// <summary>
/// A short burst of small sprites flying out from its object, played on demand. Particles
/// live in a fixed pool, so a burst allocates nothing.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    private Particle[] _particles = Array.Empty<Particle>();

    public Sprite? Sprite { get; set; }

    public int Count { get; set; } = 40;

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 1.2f;

    /// <summary>Starting speed in world units per second.</summary>
    public float Speed { get; set; } = 4f;

    public float Gravity { get; set; } = -6f;

    /// <summary>Size of a particle in world units.</summary>
    public float ParticleSize { get; set; } = 0.15f;

    public Color[] Colors { get; set; } = { Color.White };

    public int SortingOrder { get; set; } = 2000;

    public ReadOnlySpan<Particle> Particles => _particles;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (_particles.Length != Count)
        {
            _particles = new Particle[Count];
        }

        var origin = Transform.Position;
        for (var i = 0; i < _particles.Length; i++)
        {
            var angle = Game.Random.Range(0f, MathF.Tau);
            var speed = Speed * Game.Random.Range(0.4f, 1f);
            _particles[i] = new Particle(
                origin,
                new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime * Game.Random.Range(0.6f, 1f),
                Game.Random.Range(0f, 360f),
                Colors[i % Colors.Length]);
        }

        IsPlaying = true;
    }

    protected internal override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        var dt = Game.Clock.DeltaTime;
        var alive = false;
        for (var i = 0; i < _particles.Length; i++)
        {
            ref var p = ref _particles[i];
            if (p.Life <= 0)
            {
                continue;
            }

            p.Velocity += new Vector2(0, Gravity * dt);
            p.Position += p.Velocity * dt;
            p.Rotation += 180f * dt;
            p.Life -= dt;
            alive |= p.Life > 0;
        }

        IsPlaying = alive;
    }

    /// <summary>One flying sprite of a burst.</summary>
    public struct Particle
    {
        public Particle(Vector2 position, Vector2 velocity, float life, float rotation, Color color)
        {
            Position = position;
            Velocity = velocity;
            Life = life;
            MaxLife = life;
            Rotation = rotation;
            Color = color;
        }

        public Vector2 Position { get; set; }
        public Vector2 Velocity { get; set; }
        public float Life { get; set; }
        public float MaxLife { get; }
        public float Rotation { get; set; }
        public Color Color { get; }

        /// <summary>Full over the first half of the particle's life, then fading out to nothing.</summary>
        public readonly float Opacity => MaxLife > 0 ? Math.Clamp(2 * Life / MaxLife, 0f, 1f) : 1f;
    }
}
