/*
 * Turns the swarm's living particles into draw entries for a frame, without changing the
 * particles. Draw fills the world's mesh, quad and decal lists, and DrawOnCanvas fills the canvas
 * list. Both get the position from PlaceOf and the turn from AngleOf, which read the swarm's
 * current placement.
 */
namespace Kelvorin.Engine;

public sealed partial class ParticleSwarm
{
    /// <summary>Keeps a decal clear of the floor that it lies on.</summary>
    const float DecalLift = 0.05f;

    public void Draw(Frame frame)
    {
        // Sprites need the camera's axes and eye, so without a viewpoint nothing is drawn, figures
        // included.
        if (count == 0 || frame.Viewpoint is not { } view)
            return;

        var (right, up) = (view.Right, view.Up);
        // The effect's +z flattened onto the ground, so flat sprites stay level.
        var ahead = new Vector3(placement.M31, 0, placement.M33).Unit();
        var aside = Vector3.Cross(-Vector3.UnitY, ahead);
        foreach (ref readonly var particle in Particles)
        {
            var emitter = particle.Emitter;
            var centre = PlaceOf(particle);
            if (emitter.Figure is { } figure)
                frame.Meshes.Add(Tumbling(figure, particle, centre));
            if (emitter.Sprite is not { } sprite)
                continue;

            var (across, along) = emitter.Facing switch
            {
                ParticleFacing.Ground or ParticleFacing.Level => (aside, ahead),
                ParticleFacing.Edgewise => (-Vector3.UnitY, ahead),
                ParticleFacing.Upright => (right, Vector3.UnitY),
                _ => (right, up),
            };
            bool isDecal = emitter.Facing == ParticleFacing.Ground;
            // A decal drops to the ground whatever the particle's height, and ignores Nearer.
            centre = isDecal ? centre with { Y = WorldGround + DecalLift } : centre + (view.Eye - centre).Unit() * emitter.Nearer;
            var (sin, cos) = MathF.SinCos(AngleOf(particle, right, up));
            // Quads take half axes: at scale 2, an extent of 1 by 3 gives halves of 1 and 3.
            var half = particle.Extent * (scale / 2);
            (isDecal ? frame.Decals : frame.Quads).Add(new(
                sprite, centre, (across * cos + along * sin) * half.X, (along * cos - across * sin) * half.Y,
                particle.ShownColor, emitter.IsAdditive));
        }
    }

    /// <summary>For a swarm whose world is the canvas; a picture given stands in for every emitter's sprite.</summary>
    public void DrawOnCanvas(Frame frame, Color tint, Rect clip, Sprite? picture = null)
    {
        foreach (ref readonly var particle in Particles)
        {
            // Of the facings only Motion matters here, through AngleOf.
            var transform = Matrix3x2.CreateRotation(AngleOf(particle, Vector3.UnitX, Vector3.UnitY));
            transform.Translation = PlaceOf(particle).XY();

            // The sprite keeps one size and the transform scales it, so that it is not rasterised anew as it grows.
            var sprite = picture ?? particle.Emitter.Sprite;
            var size = new Vector2(particle.Emitter.Size.Max);
            // Scaling comes first, so that Stretch follows the sprite's own axes and the position
            // is not scaled. An extent of 3 with a largest size of 2 scales by 1.5.
            transform = Matrix3x2.CreateScale(particle.Extent * scale / size) * transform;
            frame.Canvas.Add(new(CanvasDrawKind.Sprite, transform, size, particle.ShownColor * tint, clip)
            {
                Sprite = sprite,
                IsAdditive = particle.Emitter.IsAdditive,
            });
        }
    }

    Vector3 PlaceOf(in Particle particle)
    {
        // Already a world position; applying the placement would drag the trail along with the
        // effect.
        if (particle.Emitter.StaysBehind)
            return particle.Position;
        var local = particle.Emitter.Orbit == 0
            ? particle.Position
            : Vector3.Transform(particle.Position, Geometry.Euler(0, particle.Emitter.Orbit * particle.Age, 0));
        return Vector3.Transform(local, placement);
    }

    float AngleOf(in Particle particle, Vector3 right, Vector3 up)
    {
        if (particle.Emitter.Facing != ParticleFacing.Motion)
            return particle.Angle;
        var motion = particle.Emitter.StaysBehind ? particle.Velocity : Vector3.TransformNormal(particle.Velocity, placement);
        // Motion straight up gives 0, and motion to the right gives -90 degrees, which swings the
        // sprite's top to the right.
        return MathF.Atan2(-Vector3.Dot(motion, right), Vector3.Dot(motion, up));
    }

    MeshDraw Tumbling(Figure figure, in Particle particle, Vector3 centre)
    {
        var world = Matrix4x4.CreateScale(particle.ShownSize * scale)
            * Matrix4x4.CreateFromYawPitchRoll(particle.StartAngle, particle.Angle, particle.Angle / 2);
        world.Translation = centre;
        // Takes the start colour, so debris neither fades nor shifts to EndColor, though its size
        // still follows SizeOverLife.
        return new(figure.Mesh, world) { Tint = particle.Color };
    }
}
