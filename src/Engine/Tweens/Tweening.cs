/*
 * Builds the tweens that game code starts on entities, nodes, rectangles, graphics and canvas
 * groups. The property tweens wrap a read and a write of the property in delegates and hand them
 * to a ValueTween, mostly through Number or Vector. The Tween constructor adds the result to the
 * current world's runner, so no further call starts it. The read runs when the tween begins, after
 * any delay, not when it is built.
 */
using LanternPairs.Engine.Ui;

namespace LanternPairs.Engine.Tweens;

/// <summary>The tweens on offer. Each is called on its target and takes the end value and the seconds to get there.</summary>
public static class Tweening
{
    extension(Entity target)
    {
        // Reaches the tweens in the runner's list. A step taken over by a sequence has left that
        // list and stops only with its sequence.
        public void KillTweens() => World.Current.Tweens.Kill(target);

        public Sequence Sequence() => new(target);

        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            Number(target, () => from, to, seconds, write);

        // Rounds to the nearest whole number, halves to the even one: from 0 to 5, an eased share
        // of 0.5 gives 2.5 and writes 2.
        public Tween TweenInt(int from, int to, float seconds, Action<int> write) =>
            new ValueTween<int>(target, seconds, () => from, to, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), write);
    }

    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Vector(node, () => node.Position, to, seconds, v => node.Position = v);

        // Y and Z are taken from the node at each write, so another tween can change them
        // meanwhile.
        public Tween TweenMoveX(float to, float seconds) =>
            Number(node, () => node.Position.X, to, seconds, x => node.Position = node.Position with { X = x });

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Vector(node, () => node.LocalPosition, to, seconds, v => node.LocalPosition = v);

        public Tween TweenLocalMoveX(float to, float seconds) =>
            Number(node, () => node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x });

        public Tween TweenScale(float to, float seconds) =>
            Vector(node, () => node.LocalScale, new Vector3(to), seconds, v => node.LocalScale = v);

        public Tween TweenScaleX(float to, float seconds) =>
            Number(node, () => node.LocalScale.X, to, seconds, x => node.LocalScale = node.LocalScale with { X = x });

        // Mixes angles as plain numbers: from 350 to 10 the way leads down through 180, not up
        // through 360.
        public Tween TweenAngle(float to, float seconds) => Number(node, () => node.Angle, to, seconds, a => node.Angle = a);

        /// <summary>Swings the node about its local place, less and less, and leaves it there.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">By how many degrees a swing may miss the direction opposite to the last.</param>
        public Tween TweenShake(float seconds, Vector2 strength, int vibrato, float randomness)
        {
            var random = World.Current.EffectRandom;
            var rest = Vector3.Zero;
            // Cut to a whole number: 10 a second for 0.55 seconds gives 5. At least 2 leaves one
            // offset between the two resting ends.
            int swings = Math.Max(2, (int)(vibrato * seconds));
            var offsets = new Vector2[swings + 1];
            for (int i = 1; i < swings; i++)
            {
                var (sin, cos) = float.SinCos(float.DegreesToRadians(180 * i + (random.NextSingle() * 2 - 1) * randomness));
                // The first and last offsets stay zero, so the shake starts and ends at rest. With
                // 5 swings the ones between are scaled by 1, 0.8, 0.6 and 0.4.
                offsets[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / swings);
            }

            // The tweened number counts swings, and the linear ease gives each the same time.
            return Number(node, Begin, swings, seconds, Swing).Eased(Ease.Linear);

            float Begin()
            {
                rest = node.LocalPosition;
                return 0;
            }

            void Swing(float at)
            {
                // At the end the number equals swings; the cap keeps i + 1 inside the array and
                // lands on the last, zero offset.
                int i = Math.Min((int)at, swings - 1);
                node.LocalPosition = rest + Vector2.Lerp(offsets[i], offsets[i + 1], at - i).WithZ();
            }
        }
    }

    extension(RectNode rect)
    {
        public Tween TweenAnchorX(float to, float seconds) =>
            Number(rect, () => rect.AnchoredPosition.X, to, seconds, x => rect.At(x, rect.AnchoredPosition.Y));

        public Tween TweenAnchorY(float to, float seconds) =>
            Number(rect, () => rect.AnchoredPosition.Y, to, seconds, y => rect.At(rect.AnchoredPosition.X, y));
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color to, float seconds) =>
            new ValueTween<Color>(graphic, seconds, () => graphic.Color, to, Color.Lerp, color => graphic.Color = color);

        public Tween TweenAlpha(float to, float seconds) =>
            Number(graphic, () => graphic.Alpha, to, seconds, a => graphic.Alpha = a);
    }

    extension(CanvasGroup group)
    {
        public Tween TweenAlpha(float to, float seconds) => Number(group, () => group.Alpha, to, seconds, a => group.Alpha = a);
    }

    /// <summary>
    /// float.Lerp does not clamp, so an ease such as OutBack carries the value past its end before
    /// it settles there.
    /// </summary>
    private static Tween Number(Entity target, Func<float> read, float to, float seconds, Action<float> write) =>
        new ValueTween<float>(target, seconds, read, to, float.Lerp, write);

    private static Tween Vector(Entity target, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        new ValueTween<Vector3>(target, seconds, read, to, Vector3.Lerp, write);
}
