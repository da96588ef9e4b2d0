namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Starts tweens on a node. All but <c>TweenValue</c> go from wherever the node is at their first step.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            new(node, seconds, () => t => set(t == 1 ? to : float.Lerp(from, to, t)));

        public Tween MoveTo(Vector3 position, float seconds) =>
            node.TweenVector(() => node.Position, position, seconds, value => node.Position = value);

        public Tween MoveLocallyTo(Vector3 position, float seconds) =>
            node.TweenVector(() => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

        public Tween ScaleTo(float scale, float seconds) =>
            node.TweenVector(() => node.LocalScale, new Vector3(scale), seconds, value => node.LocalScale = value);

        /// <summary>Turns in the plane of the screen, the shortest way.</summary>
        public Tween TurnTo(float degrees, float seconds) => new(node, seconds, () =>
        {
            var from = node.LocalRotation;
            return t => node.LocalRotation = Quaternion.Slerp(from, Rotation.AboutZ(degrees), t);
        });

        public Tween FadeTo(float opacity, float seconds) =>
            node.TweenVector(() => new Vector3(node.Opacity), new Vector3(opacity), seconds, value => node.Opacity = value.X);

        /// <summary>Ends every tween and sequence of this node where it is.</summary>
        public void StopTweens() => World.Current.Tweens.StopAllOf(node);

        private Tween TweenVector(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) => new(node, seconds, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });
    }
}
