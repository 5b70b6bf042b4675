namespace Engine;

/// <summary>Chainable ways to place an object on a canvas.</summary>
public static class UiPlacement
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle; one that covers the parent's is added if it has none.</summary>
        public UiRect Rect => target.Anchoring ?? target.Add(UiRect.Filling());

        /// <summary>Gives it a fixed size. An object that was stretched is centred.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = target.Rect;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.Size = new Vector2(width, height);
            return target;
        }

        /// <summary>Puts its middle at an offset from a point of the parent.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = target.Rect;
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.Offset = new Vector2(x, y);
            return target;
        }

        /// <summary>Puts its own edge or corner at an offset from the same edge or corner of the parent.</summary>
        public SceneObject Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            target.Rect.Pivot = anchor;
            return target.Anchored(anchor, x, y);
        }

        /// <summary>Covers the parent, less the margins.</summary>
        public SceneObject Stretched(float left = 0, float bottom = 0, float right = 0, float top = 0)
        {
            var rect = target.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            rect.Size = -new Vector2(left + right, bottom + top);
            rect.Offset = new Vector2(left - right, bottom - top) / 2;
            return target;
        }
    }
}
