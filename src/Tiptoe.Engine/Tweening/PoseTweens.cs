namespace Tiptoe.Engine.Tweening;

/// <summary>Tweens of a scene object's pose. The object is their target.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tweens.To(target, () => target.Position, value => target.Position = value, to, duration);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tweens.To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, duration);

        /// <summary>Tweens the world height alone, leaving x and z to whatever else moves them.</summary>
        public Tween TweenHeight(float to, float duration) =>
            Tweens.To(target, () => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tweens.To(target, () => target.LocalScale, value => target.LocalScale = value, to, duration);

        public Tween TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        /// <summary>Turns the short way.</summary>
        public Tween TweenRotation(Quaternion to, float duration) =>
            Tweens.To(target, () => target.Rotation, value => target.Rotation = value, to, duration);

        /// <summary>Turns the short way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tweens.To(target, () => target.LocalRotation, value => target.LocalRotation = value, to, duration);

        /// <summary>Turns by the plain difference from the present angles (each in 0..360), which may be several whole turns.</summary>
        public Tween TweenLocalEulerAngles(Vector3 to, float duration) =>
            Tweens.To(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, to, duration);

        /// <summary>Turns to face a point, as seen from where the object stands when the tween begins.</summary>
        public Tween TweenLookAt(Vector3 point, float duration, bool yawOnly = false)
        {
            Quaternion? facing = null;
            return Tweens.Along(target, () => target.Rotation, value => target.Rotation = value, duration, (from, t) =>
            {
                var direction = yawOnly ? (point - target.Position).Flat : point - target.Position;
                facing ??= direction.IsNear(Vector3.Zero) ? from : Quaternion.LookRotation(direction);
                return Quaternion.Slerp(from, facing.Value, t);
            });
        }

        /// <summary>Hops to a world position, each hop a parabola of the given height above the straight line. Linear by default.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float duration) => Tweens
            .Along(target, () => target.Position, value => target.Position = value, duration, (from, t) => Hop(from, to, height, jumps, t))
            .Eased(Ease.Linear);

        /// <summary>Springs the scale out by <paramref name="punch"/> and lets it swing back to where it was.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far the backward swings go, from 0 (not past the start) to 1.</param>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            WobbleScale(target, duration, Swings.Punch(punch, vibrato * duration, elasticity));

        /// <summary>Jitters the scale with fading strength and ends where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">How many degrees each swing may stray from straight back.</param>
        public Tween ShakeScale(float duration, float strength, int vibrato = 10, float randomness = 90f) =>
            WobbleScale(target, duration, Swings.Shake(strength, vibrato * duration, randomness));
    }

    private static Vector3 Hop(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        var hop = Maths.Repeat(t * jumps, 1f);
        return t == 1f ? to : Vector3.Lerp(from, to, t) + Vector3.Up * (4f * height * hop * (1f - hop));
    }

    private static Tween WobbleScale(SceneObject target, float duration, Swings swings) => Tweens
        .Along(target, () => target.LocalScale, value => target.LocalScale = value, duration, (rest, t) => rest + swings.OffsetAt(t))
        .Eased(Ease.Linear);
}
