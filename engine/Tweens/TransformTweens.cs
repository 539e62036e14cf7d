namespace CinderHalt.Engine;

/// <summary>Tweens of a transform, each with the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, duration).For(transform);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
                .For(transform);

        public Tween TweenLocalHeight(float end, float duration) =>
            Tween
                .To(
                    () => transform.LocalPosition.Y,
                    y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                    end,
                    duration
                )
                .For(transform);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).For(transform);

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            transform.Turn((start, t) => Quaternion.Slerp(start, end, t), duration);

        /// <summary>Moves to a point in one arc that rises by <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector3 end, float height, float duration) =>
            new ValueTween<Vector3>(
                () => transform.Position,
                value => transform.Position = value,
                (start, t) => Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * t * (1 - t)),
                duration
            ).For(transform);

        /// <summary>Trembles about the present position, dying down, and ends exactly there.</summary>
        /// <param name="frequency">Swings a second.</param>
        /// <param name="randomness">How far, in degrees, a swing may stray from straight back.</param>
        public Tween ShakePosition(float duration, float strength, int frequency = 10, float randomness = 90)
        {
            var shake = new Shake(duration, strength, frequency, randomness);
            return new ValueTween<Vector3>(
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                (start, t) => start + shake.At(t),
                duration
            )
                .Eased(Ease.Linear)
                .For(transform);
        }

        /// <summary>Like <see cref="ShakePosition"/>, with a strength in degrees.</summary>
        public Tween ShakeRotation(float duration, float strength, int frequency = 10, float randomness = 90)
        {
            var shake = new Shake(duration, strength, frequency, randomness);
            return transform.Turn((start, t) => start * Rotation.Euler(shake.At(t)), duration).Eased(Ease.Linear);
        }

        Tween Turn(Func<Quaternion, float, Quaternion> blend, float duration) =>
            new ValueTween<Quaternion>(
                () => transform.LocalRotation,
                value => transform.LocalRotation = value,
                blend,
                duration
            ).For(transform);
    }
}
