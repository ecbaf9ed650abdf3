/*
 * Changes a node's position, rotation or scale one component at a time, sets its world scale, and
 * clears its children. Each component setter reads the whole value, copies it with one part
 * replaced and assigns it back, so the node's own property setter runs on each call. The two ways
 * of clearing children differ in when the children go.
 */
namespace LanternPairs.Game.Common;

/// <summary>Each setter changes one component and keeps the other two.</summary>
public static class TransformExtensions
{
    extension(Node node)
    {
        public void ChangePositionX(float x) => node.Position = node.Position with { X = x };

        public void ChangePositionY(float y) => node.Position = node.Position with { Y = y };

        public void ChangePositionZ(float z) => node.Position = node.Position with { Z = z };

        public void ChangeLocalPositionX(float x) => node.LocalPosition = node.LocalPosition with { X = x };

        public void ChangeLocalPositionY(float y) => node.LocalPosition = node.LocalPosition with { Y = y };

        public void ChangeLocalPositionZ(float z) => node.LocalPosition = node.LocalPosition with { Z = z };

        public void ChangeRotationX(float x) => node.Rotation = node.Rotation with { X = x };

        public void ChangeRotationY(float y) => node.Rotation = node.Rotation with { Y = y };

        public void ChangeRotationZ(float z) => node.Rotation = node.Rotation with { Z = z };

        // Relative to the parent: under a parent of world scale 2, an x of 1 appears as 2, while
        // ChangeGlobalScale would store 0.5 to appear as 1.
        public void ChangeScaleX(float x) => node.LocalScale = node.LocalScale with { X = x };

        public void ChangeScaleY(float y) => node.LocalScale = node.LocalScale with { Y = y };

        public void ChangeScaleZ(float z) => node.LocalScale = node.LocalScale with { Z = z };

        /// <summary>Gives the node this scale in the world, whatever the scale of its parents.</summary>
        public void ChangeGlobalScale(Vector3 scale) => node.LocalScale = scale / (node.Parent?.WorldScale ?? Vector3.One);

        /// <summary>The children stay, and count, until the end of the frame.</summary>
        public void DestroyChildren()
        {
            // Walks the live list, which works because Destroy leaves it unchanged until the frame
            // ends.
            foreach (var child in node.Children)
                child.Destroy();
        }

        public void DestroyChildrenImmediate()
        {
            // Walks a copy, since removing children at once would change the list during the loop.
            foreach (var child in node.Children.ToArray())
                child.DestroyNow();
        }
    }
}
