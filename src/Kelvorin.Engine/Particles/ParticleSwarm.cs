namespace Kelvorin.Engine;

/// <summary>The particles of one playing <see cref="Effect"/>. It allocates only while it grows beyond its largest size so far.</summary>
public sealed partial class ParticleSwarm(Effect effect, Random random)
{
    const float Bounciness = 0.4f, GroundGrip = 0.6f;

    /// <summary>A move longer than this in one step is a jump to another place, and leaves no trail.</summary>
    const float LongestStride = 4;

    readonly int[] released = new int[effect.Emitters.Length];

    /// <summary>The living are those from <see cref="first"/> on: the oldest die first as a rule, and are dropped without a move.</summary>
    Particle[] particles = [];
    int first, count;
    float time, travelled, scale = 1;
    Matrix4x4 placement = Matrix4x4.Identity;
    bool isPlaced, isEmitting = true;

    /// <summary>The height of the ground in the world. Without one, the effect is taken to stand on it.</summary>
    public float? Ground { get; set; }

    /// <summary>Whether any particle lives or is still to come.</summary>
    public bool IsPlaying => count > 0 || isEmitting;

    /// <summary>Oldest first. Their positions may be changed.</summary>
    public Span<Particle> Particles => particles.AsSpan(first, count);

    float WorldGround => Ground ?? placement.M42;
    float LocalGround => scale > 0 ? (WorldGround - placement.M42) / scale : 0;

    /// <summary>Nothing is let go before the next step, so an effect can be switched on first and put in place afterwards.</summary>
    public void Restart()
    {
        Array.Clear(released);
        first = count = 0;
        time = travelled = 0;
        isPlaced = false;
        isEmitting = true;
    }

    public void Advance(float seconds, in Matrix4x4 world)
    {
        var stride = isPlaced ? world.Translation - placement.Translation : Vector3.Zero;
        if (stride.LengthSquared() > LongestStride * LongestStride)
            stride = Vector3.Zero;
        Place(world);
        time += seconds;
        travelled += stride.Length();
        Move(seconds);
        if (isEmitting)
            ReleaseDue(stride);
    }

    /// <summary>Lets go of extra particles of the first emitter, at once.</summary>
    public void Emit(int amount, in Matrix4x4 world)
    {
        Place(world);
        Release(effect.Emitters[0], amount, Vector3.Zero);
    }

    void Place(in Matrix4x4 world)
    {
        placement = world;
        scale = new Vector3(world.M11, world.M12, world.M13).Length();
        isPlaced = true;
    }

    // What an emitter does to its particles in this step is worked out once for a run of its particles, not for each one.
    void Move(float seconds)
    {
        float worldGround = WorldGround, localGround = LocalGround;
        Emitter? emitter = null;
        float fall = 0, slowing = 1, ground = 0;
        bool bounces = false;
        int end = first + count, kept = first;
        for (int i = first; i < end; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
            {
                if (kept == i && kept == first)
                    first = ++kept;
                continue;
            }

            if (!ReferenceEquals(particle.Emitter, emitter))
            {
                emitter = particle.Emitter;
                fall = emitter.Gravity * seconds * (emitter.StaysBehind ? scale : 1);
                slowing = 1 + emitter.Drag * seconds;
                (bounces, ground) = (emitter.Bounces, emitter.StaysBehind ? worldGround : localGround);
            }
            particle.Velocity.Y -= fall;
            if (slowing != 1)
                particle.Velocity /= slowing;
            particle.Position += particle.Velocity * seconds;
            if (bounces)
                Bounce(ref particle, ground);
            if (kept != i)
                particles[kept] = particle;
            kept++;
        }
        count = kept - first;
        if (count == 0)
            first = 0;
    }

    static void Bounce(ref Particle particle, float ground)
    {
        if (particle.Position.Y >= ground || particle.Velocity.Y > 0)
            return;
        particle.Position.Y = ground;
        particle.Velocity *= new Vector3(GroundGrip, -Bounciness, GroundGrip);
    }

    void ReleaseDue(Vector3 stride)
    {
        isEmitting = false;
        for (int i = 0; i < released.Length; i++)
        {
            var emitter = effect.Emitters[i];
            float running = time - emitter.Delay;
            isEmitting |= running < 0 || emitter.PerDistance > 0 || emitter.Rate > 0 && running < emitter.Duration;
            if (running < 0)
                continue;
            int due = emitter.Burst + (int)(emitter.Rate * MathF.Min(running, emitter.Duration) + emitter.PerDistance * travelled);
            Release(emitter, due - released[i], stride);
            released[i] = due;
        }
    }

    void Release(Emitter emitter, int amount, Vector3 stride)
    {
        if (amount <= 0)
            return;
        if (first + count + amount > particles.Length && first > 0)
        {
            Array.Copy(particles, first, particles, 0, count);
            first = 0;
        }
        if (count + amount > particles.Length)
            Array.Resize(ref particles, Math.Max(count + amount, 2 * particles.Length));

        float firstTurn = random.NextSingle();
        for (int i = 0; i < amount; i++)
        {
            float share = (float)i / amount;
            var particle = Create(emitter, firstTurn + share);
            if (emitter.StaysBehind)
            {
                // Spread along the way that the effect came, so that a fast trail has no gaps.
                particle.Position = Vector3.Transform(particle.Position, placement) - stride * share;
                particle.Velocity = Vector3.TransformNormal(particle.Velocity, placement) + stride.Unit() * emitter.Wake;
            }
            particles[first + count++] = particle;
        }
    }

    Particle Create(Emitter emitter, float evenTurn)
    {
        var (heading, reach) = DrawStart(emitter.From, evenTurn);
        var scatter = emitter.Scatter * new Vector3(Signed(), Signed(), Signed());
        var origin = emitter.StartsOnGround ? new Vector3(0, LocalGround, 0) : Vector3.Zero;
        return new()
        {
            Emitter = emitter,
            Position = origin + emitter.Offset + scatter + heading * (reach * emitter.Radius),
            Velocity = heading * emitter.Speed.Draw(random) + emitter.Drift,
            Color = emitter.Colors[random.Next(emitter.Colors.Count)],
            Life = float.IsInfinity(emitter.Life.Max) ? float.PositiveInfinity : emitter.Life.Draw(random),
            Size = emitter.Size.Draw(random),
            StartAngle = emitter.Angle.Draw(random),
            Spin = emitter.Spin.Draw(random),
        };
    }

    /// <summary>The way that a particle sets off, and how far out along it it starts, as a share of the radius.</summary>
    (Vector3 Heading, float Reach) DrawStart(EmitFrom from, float evenTurn)
    {
        bool onRim = from is EmitFrom.Ring or EmitFrom.Wheel;
        var (sin, cos) = float.SinCosPi(2 * (onRim ? evenTurn : random.NextSingle()));
        float reach = onRim ? 1 : MathF.Sqrt(random.NextSingle());
        if (from is EmitFrom.Fan or EmitFrom.Wheel)
            return (Vector3.TransformNormal(new(cos, sin, 0), Matrix4x4.Transpose(placement)).Unit(), reach);

        float rise = from switch { EmitFrom.Ball => Signed(), EmitFrom.Dome => random.NextSingle(), _ => 0 };
        float across = MathF.Sqrt(1 - rise * rise);
        return (new(cos * across, rise, sin * across), reach);
    }

    float Signed() => 2 * random.NextSingle() - 1;
}
