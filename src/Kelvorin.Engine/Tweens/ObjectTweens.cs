/*
 * Builds tweens for an object's pose by giving Tween.Of a tuple of state, a reader for the start
 * value and a writer that blends from it by the eased share. The lambdas are static, so what they
 * need travels in the tuple. Tween.Of also adds the tween to the current world's runner, so no
 * separate start call is needed.
 */
namespace Kelvorin.Engine;

/// <summary>Tweens of an object's pose, from wherever it is when they first move.</summary>
public static class ObjectTweens
{
    extension(SceneObject self)
    {
        // Lerp does not limit its share, so an easing that overshoots, such as Ease.OutBack,
        // carries the object past the goal and back.
        public Tween TweenPosition(Vector3 to, float duration) => Tween.Of(self, duration, (self, to),
            static s => s.self.Position, static (s, from, t) => s.self.Position = Vector3.Lerp(from, s.to, t));

        public Tween TweenLocalPosition(Vector3 to, float duration) => Tween.Of(self, duration, (self, to),
            static s => s.self.LocalPosition, static (s, from, t) => s.self.LocalPosition = Vector3.Lerp(from, s.to, t));

        // Rereads the position at each step and replaces only Y, so other code can move X and Z
        // meanwhile.
        public Tween TweenLocalY(float to, float duration) => Tween.Of(self, duration, (self, to),
            static s => s.self.LocalPosition.Y,
            static (s, from, t) => s.self.LocalPosition = s.self.LocalPosition with { Y = float.Lerp(from, s.to, t) });

        /// <summary>One even arc that rises <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector3 to, float height, float duration) => Tween.Of(self, duration, (self, to, height),
            static s => s.self.Position,
            static (s, from, t) => s.self.Position = Vector3.Lerp(from, s.to, t) + Vector3.UnitY * (4 * s.height * t * (1 - t)))
            .Eased(Ease.Linear);

        public Tween TweenScale(float to, float duration) => self.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Vector3 to, float duration) => Tween.Of(self, duration, (self, to),
            static s => s.self.LocalScale, static (s, from, t) => s.self.LocalScale = Vector3.Lerp(from, s.to, t));

        // Slerp takes the shorter way round: a goal 270 degrees off is reached by turning 90 the
        // other way.
        public Tween TweenRotation(Quaternion to, float duration) => Tween.Of(self, duration, (self, to),
            static s => s.self.Rotation, static (s, from, t) => s.self.Rotation = Quaternion.Slerp(from, s.to, t));

        // Blends each angle as a plain number, so going from 350 to 10 passes through 180.
        public Tween TweenLocalEuler(Vector3 to, float duration) => Tween.Of(self, duration, (self, to),
            static s => s.self.LocalEuler, static (s, from, t) => s.self.LocalEuler = Vector3.Lerp(from, s.to, t));

        /// <summary>Shakes about the present angles in swings that die away.</summary>
        public Tween TweenPunchRotation(Vector3 angles, float duration, int swings) => Tween.Of(self, duration, (self, angles, swings),
            static s => s.self.LocalEuler, static (s, from, t) => s.self.LocalEuler = from + s.angles * float.SinPi(t * s.swings) * (1 - t));
    }
}
