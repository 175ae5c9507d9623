namespace Ruze.Engine.Tweens;

public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a position in world units.</summary>
        public Tween MoveTo(Vector2 position, float duration) =>
            Tween.Vector(node, () => node.Position, value => node.Position = value, position, duration);

        public Tween MoveYTo(float y, float duration) =>
            Tween.Float(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, duration);

        public Tween LocalMoveTo(Vector2 position, float duration) =>
            Tween.Vector(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration);

        public Tween LocalMoveXTo(float x, float duration) => Tween.Float(
            node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, duration);

        public Tween LocalMoveYTo(float y, float duration) => Tween.Float(
            node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Tween.Vector(node, () => node.Scale, value => node.Scale = value, scale, duration);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        /// <summary>Turns through the whole difference of the angles, so 0 to 360 is a full turn.</summary>
        public Tween RotateTo(Vector3 angles, float duration) => new(node, duration, tween =>
        {
            var from = node.Angles;
            var end = tween.IsRelative ? from + angles : angles;
            return progress => node.Angles = Vector3.Lerp(from, end, progress);
        });

        public Tween RotateTo(float degrees, float duration) =>
            Tween.Float(node, () => node.Rotation, value => node.Rotation = value, degrees, duration);

        /// <summary>Fades the node with everything below it.</summary>
        public Tween OpacityTo(float opacity, float duration) =>
            Tween.Float(node, () => node.Opacity, value => node.Opacity = value, opacity, duration);

        /// <summary>Leaps to a position in arcs of the given height, both in world units.</summary>
        public Tween JumpTo(Vector2 position, float height, int jumps, float duration) => new(node, duration, tween =>
        {
            var from = node.Position;
            var end = tween.IsRelative ? from + position : position;
            return progress =>
            {
                float inArc = progress * Math.Max(jumps, 1) % 1;
                node.Position = Vector2.Lerp(from, end, progress) + new Vector2(0, 4 * height * inArc * (1 - inArc));
            };
        });

        /// <summary>
        /// Trembles by up to <paramref name="strength"/> canvas units, <paramref name="vibrato"/> times a second.
        /// </summary>
        public Tween ShakePosition(
            float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new Shake(duration, strength, vibrato, randomness, fadeOut)
                .Start(node, Shake.Kind.Position, () => node.AnchoredPosition, value => node.AnchoredPosition = value);

        public Tween ShakeScale(
            float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            new Shake(duration, strength, vibrato, randomness, fadeOut)
                .Start(node, Shake.Kind.Scale, () => node.Scale, value => node.Scale = value);

        /// <summary>Kills the tweens of this node and of its components.</summary>
        public void KillTweens() => Stage.Current.Tweens.Kill((_, target) => target == node);

        /// <summary>Kills the tweens here and below, those of destroyed nodes too, but lets endless ones play on.</summary>
        public void KillFiniteTweensBelow() =>
            Stage.Current.Tweens.Kill((tween, target) => !tween.IsEndless && target.IsAtOrBelow(node));
    }
}
