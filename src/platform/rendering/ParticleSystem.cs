using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Rendering;

/// <summary>
/// Camera-facing sprites that are emitted, move, fade and die: smoke, sparks, flames, confetti.
/// The settings are plain properties; <see cref="Particles"/> is what is drawn.
/// </summary>
public sealed class ParticleSystem : Component
{
    private readonly List<Particle> particles = [];
    private float emitDebt;

    public Texture2D? Texture { get; set; }

    public bool Additive { get; set; }

    public bool PlayOnStart { get; set; } = true;

    public bool Looping { get; set; } = true;

    public float RatePerSecond { get; set; } = 10f;

    public float Lifetime { get; set; } = 2f;

    public float Speed { get; set; } = 1f;

    /// <summary>The spread of directions around the object's up, in degrees (180: every way).</summary>
    public float SpreadDegrees { get; set; } = 25f;

    public float StartSize { get; set; } = 0.5f;

    public float EndSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public Vector3 Gravity { get; set; }

    /// <summary>Particles keep moving in world space when the emitter moves.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The box around the object in which particles are born (half extents).</summary>
    public Vector3 EmitBox { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Runs on unscaled time (not slowed by slow motion).</summary>
    public bool UnscaledTime { get; set; }

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<Particle> Particles => particles;

    public void Play() => IsPlaying = true;

    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) particles.Clear();
    }

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        var random = Owner.Engine.Random;
        var up = Transform.Up;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var offset = new Vector3(
                (float)(random.NextDouble() * 2 - 1) * EmitBox.X,
                (float)(random.NextDouble() * 2 - 1) * EmitBox.Y,
                (float)(random.NextDouble() * 2 - 1) * EmitBox.Z);
            var spread = SpreadDegrees * MathF.PI / 180f;
            var yaw = (float)(random.NextDouble() * MathF.Tau);
            var tilt = (float)random.NextDouble() * spread;
            var side = Vector3.Normalize(Vector3.Cross(up, MathF.Abs(up.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
            var other = Vector3.Cross(up, side);
            var direction = up * MathF.Cos(tilt) + (side * MathF.Cos(yaw) + other * MathF.Sin(yaw)) * MathF.Sin(tilt);
            particles.Add(new Particle
            {
                Position = Transform.TransformPoint(offset),
                Velocity = direction * Speed * (0.7f + 0.6f * (float)random.NextDouble()),
                Spin = (float)(random.NextDouble() * MathF.Tau),
            });
        }
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnFrame()
    {
        var dt = UnscaledTime ? Time.GameTime.UnscaledDeltaTime : Time.GameTime.DeltaTime;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            var t = p.Age / Lifetime;
            p.Size = StartSize + (EndSize - StartSize) * t;
            p.Color = Color.Lerp(StartColor, EndColor, t);
        }
        if (!IsPlaying) return;
        emitDebt += RatePerSecond * dt;
        var whole = (int)emitDebt;
        emitDebt -= whole;
        Emit(whole);
        if (!Looping) IsPlaying = false;
    }
}

/// <summary>One particle of a <see cref="ParticleSystem"/>.</summary>
public sealed class Particle
{
    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }

    public float Age { get; set; }

    public float Size { get; set; }

    public float Spin { get; set; }

    public Color Color { get; set; } = Color.White;
}
