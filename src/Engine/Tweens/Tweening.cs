namespace MusterRoad.Engine.Tweens;

/// <summary>The everyday tweens. Angles are (pitch, yaw, roll) in degrees.</summary>
public static class Tweening
{
    extension(SceneObject item)
    {
        /// <summary>Calls <paramref name="apply"/> with an eased fraction that runs from 0 to 1.</summary>
        public Tween Tween(float seconds, Action<float> apply) => new(item, seconds, () => apply);

        public Tween TweenPosition(Vector3 to, float seconds) =>
            item.Blend(() => item.Position, value => item.Position = value, _ => to, seconds);

        /// <summary>Moves along one world axis and leaves the others to whoever else moves the object.</summary>
        public Tween TweenPosition(Axis axis, float to, float seconds) =>
            item.Blend(() => item.Position, value => item.Position = Take(item.Position, axis, value), _ => new(to), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            item.Blend(() => item.LocalPosition, value => item.LocalPosition = value, _ => to, seconds);

        public Tween TweenLocalPosition(Axis axis, float to, float seconds) => item.Blend(
            () => item.LocalPosition, value => item.LocalPosition = Take(item.LocalPosition, axis, value), _ => new(to), seconds);

        public Tween TweenScale(float to, float seconds) => item.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            item.Blend(() => item.LocalScale, value => item.LocalScale = value, _ => to, seconds);

        public Tween TweenScale(Axis axis, float to, float seconds) => item.Blend(
            () => item.LocalScale, value => item.LocalScale = Take(item.LocalScale, axis, value), _ => new(to), seconds);

        /// <summary>Turns to world angles, the short way round.</summary>
        public Tween TweenRotation(Vector3 angles, float seconds) =>
            item.Blend(() => item.Angles, value => item.Angles = value, from => Nearest(from, angles), seconds);

        public Tween TweenLocalRotation(Vector3 angles, float seconds) =>
            item.Blend(() => item.LocalAngles, value => item.LocalAngles = value, from => Nearest(from, angles), seconds);

        public Tween TweenLookAt(Vector3 point, float seconds) => item.Blend(
            () => item.Angles,
            value => item.Angles = value,
            from => point == item.Position ? from : Nearest(from, Quaternion.Facing(point - item.Position).Degrees),
            seconds);

        /// <summary>Turns by <paramref name="angles"/> about the object's own axes, the full way, however far that is.</summary>
        public Tween TweenSpin(Vector3 angles, float seconds) => new(item, seconds, () =>
        {
            var from = item.LocalRotation;
            return t => item.LocalRotation = from * Quaternion.FromDegrees(angles * t);
        });

        /// <summary>Like <see cref="TweenSpin"/>, about the world's axes.</summary>
        public Tween TweenWorldSpin(Vector3 angles, float seconds) => new(item, seconds, () =>
        {
            var from = item.Rotation;
            return t => item.Rotation = Quaternion.FromDegrees(angles * t) * from;
        });

        /// <summary>
        /// Travels from where the object is through world points; each stretch is cut into <paramref name="resolution"/> pieces.
        /// </summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float seconds, PathKind kind, int resolution = 10) =>
            new(item, seconds, () =>
            {
                var route = new Route([item.Position, .. points], kind, resolution);
                return t => item.Position = route.At(t);
            });

        /// <summary>Jitters the rotation by up to <paramref name="strength"/> degrees, dying away to where it began.</summary>
        public Tween TweenShake(Vector3 strength, float seconds) => new Tween(item, seconds, () =>
        {
            var from = item.LocalRotation;
            var dice = World.Current.LookDice;
            return t => item.LocalRotation = from * Quaternion.FromDegrees(strength * dice.Range(-1f, 1f) * (1 - t));
        }).Ease(Ease.Linear);

        public void KillTweens() => World.Current.Tweens.Kill(item);

        private Tween Blend(Func<Vector3> read, Action<Vector3> write, Func<Vector3, Vector3> goal, float seconds) =>
            new(item, seconds, () =>
            {
                var from = read();
                var to = goal(from);
                return t => write(Vector3.Lerp(from, to, t));
            });
    }

    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        widget.Blend(() => new(widget.Alpha), value => widget.Alpha = value.X, _ => new(to), seconds);

    private static Vector3 Take(Vector3 current, Axis axis, Vector3 source) => current.WithElement((int)axis, source[(int)axis]);

    private static Vector3 Nearest(Vector3 from, Vector3 to) =>
        from + new Vector3(Maths.ShortestTurn(from.X, to.X), Maths.ShortestTurn(from.Y, to.Y), Maths.ShortestTurn(from.Z, to.Z));
}
