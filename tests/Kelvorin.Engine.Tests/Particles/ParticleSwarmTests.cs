/*
 * Drives a particle swarm without a world, so each test decides how much time passes and where the
 * emitter stands. Swarm builds one from emitters, Run advances it in fixed steps, and the tests
 * then read its particles directly or through a Frame that it draws into. Time is counted in whole
 * steps, so the expected numbers follow from the emitter's settings.
 */
namespace Kelvorin.Engine.Tests;

public class ParticleSwarmTests
{
    const float Step = 1 / 60f;

    static readonly Emitter Dots = new() { Sprite = new("Dot", new VectorPicture(Vector2.One, () => "")) };

    /// <summary>
    /// The fixed seed makes the random lives repeat from run to run.
    /// </summary>
    static ParticleSwarm Swarm(params Emitter[] emitters) => new(new("Test", emitters), new Random(1));

    /// <summary>
    /// Every step of one call uses the same place, so a new place in the next call is a move made
    /// within a single step.
    /// </summary>
    static void Run(ParticleSwarm swarm, float seconds, Vector3 at = default)
    {
        for (int i = 0; i < MathF.Round(seconds / Step); i++)
            swarm.Advance(Step, Matrix4x4.CreateTranslation(at));
    }

    static Frame Drawn(ParticleSwarm swarm)
    {
        var frame = new Frame { Viewpoint = new(new(0, 10, -10), Geometry.Euler(40, 0, 0), 50, 1) };
        swarm.Draw(frame);
        return frame;
    }

    [Fact]
    public void An_emitter_waits_bursts_flows_ends_and_can_start_again()
    {
        var swarm = Swarm(Dots with { Delay = 0.5f, Burst = 3, Rate = 10, Duration = 1, Life = 2 });
        for (int round = 0; round < 2; round++)
        {
            Run(swarm, 0.45f);
            Assert.Equal((0, true), (swarm.Particles.Length, swarm.IsPlaying));
            Run(swarm, 0.1f);
            Assert.Equal(3, swarm.Particles.Length);
            Run(swarm, 1.5f);
            // At 2.05 s the burst's 3, born at 0.5 s, still live, and one second at 10 a second
            // has added 10. The last of those dies by about 3.5 s, before the check at 3.65 s.
            Assert.Equal(13, swarm.Particles.Length);
            Run(swarm, 1.6f);
            Assert.False(swarm.IsPlaying);
            swarm.Restart();
        }
    }

    [Fact]
    public void A_trail_fills_the_way_it_came_but_not_a_jump_or_a_rest()
    {
        var swarm = Swarm(Dots with { PerDistance = 2, StaysBehind = true, Life = 9 });
        Run(swarm, 1);
        Run(swarm, 1, at: new(50, 0, 0));
        Run(swarm, 1, at: new(52, 0, 0));
        // Two per unit means one every 0.5: the move from 50 to 52 gives four, while the leap from
        // 0 to 50 and the time at rest give none.
        Assert.Equal([50.5f, 51, 51.5f, 52], Drawn(swarm).Quads.Select(quad => quad.Centre.X).Order());
    }

    [Fact]
    public void A_lasting_mark_follows_its_effect_on_the_ground_and_debris_stays_above_it()
    {
        var swarm = Swarm(
            Dots with { Burst = 1, Facing = ParticleFacing.Ground, Life = float.PositiveInfinity },
            Dots with { Burst = 1, Gravity = 30, Bounces = true, Life = 9 });
        swarm.Ground = -2;
        Run(swarm, 4, at: new(0, 1, 0));
        Run(swarm, Step, at: new(3, 1, 0));

        var frame = Drawn(swarm);
        var mark = Assert.Single(frame.Decals);
        Assert.Equal((3, 1), (mark.Centre.X, mark.Color.A));
        Assert.InRange(mark.Centre.Y, -1.999f, -1.9f);
        Assert.InRange(Assert.Single(frame.Quads).Centre.Y, -2, -1.9f);
    }

    [Fact]
    public void Emitted_particles_can_be_steered_on_the_canvas()
    {
        var swarm = Swarm(Dots with { StaysBehind = true });
        swarm.Emit(2, Matrix4x4.CreateTranslation(100, 50, 0));
        swarm.Particles[1].Position.X += 20;
        Run(swarm, 0.25f);

        var frame = new Frame();
        swarm.DrawOnCanvas(frame, Color.White, Rect.Everything);
        Assert.Equal([new(100, 50), new(120, 50)], frame.Canvas.Select(draw => draw.Transform.Translation));
        Assert.Equal(0.75f, swarm.Particles[0].RemainingLife, 0.001f);
    }

    [Fact]
    public void Particles_that_die_first_or_in_between_leave_the_rest_in_order_with_the_new_behind()
    {
        var swarm = Swarm(Dots with { Burst = 5, Rate = 40, Life = (0.05f, 0.6f) }, Dots with { Burst = 3, Life = 0.3f, Gravity = 9 });
        float[] before = [];
        for (int i = 0; i < 90; i++)
        {
            Run(swarm, Step);
            float[] now = [.. swarm.Particles.ToArray().Select(particle => particle.RemainingLife)];
            float[] survivors = [.. before.Select(life => life - Step).Where(life => life > 1e-4f)];
            Assert.Equal(survivors, now.Take(survivors.Length), (a, b) => MathF.Abs(a - b) < 1e-3f);
            // A newcomer has not aged yet: one step off the shortest life of 0.05 would leave
            // about 0.033 and fail.
            Assert.All(now.Skip(survivors.Length), life => Assert.True(life > 0.05f - 1e-3f));
            before = now;
        }
    }

    [Fact]
    public void A_warm_swarm_allocates_nothing()
    {
        var swarm = Swarm(Dots with { Burst = 40, Rate = 30 });
        // The memory the swarm needs is taken in this first run; the same run after Restart must
        // manage with it.
        Run(swarm, 2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        swarm.Restart();
        Run(swarm, 2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
