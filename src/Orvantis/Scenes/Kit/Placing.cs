namespace Orvantis.Scenes;

/// <summary>Chainable placement of a scene object, or of the object that carries a component.</summary>
public static class Placing
{
    /// <summary>Pins a point of the object to the same point of its parent, and shifts it right and up.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : ISceneNode
    {
        var rect = node.SceneObject.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new(x, y);
        return node;
    }

    /// <summary>Shifts the object from the middle of its parent.</summary>
    public static T At<T>(this T node, float x, float y) where T : ISceneNode => node.At(Anchor.Center, x, y);

    /// <summary>Moves the pivot to the middle, so that the object grows evenly; its offset then places its middle.</summary>
    public static T PivotedInTheMiddle<T>(this T node) where T : ISceneNode
    {
        node.SceneObject.RectTransform.Pivot = Anchor.Center;
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode
    {
        node.SceneObject.RectTransform.SizeDelta = new(width, height);
        return node;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public static T Stretched<T>(this T node, Padding margin = default) where T : ISceneNode
    {
        var rect = node.SceneObject.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Anchor.Center, -margin.Total);
        rect.AnchoredPosition = new((margin.Left - margin.Right) / 2, (margin.Bottom - margin.Top) / 2);
        return node;
    }

    /// <summary>Covers a parent that has a layout group, which leaves it alone.</summary>
    public static T Behind<T>(this T node) where T : ISceneNode => node.Stretched().Also(new LayoutElement { IsIgnored = true });

    /// <summary>Takes the room that the others leave in a row or a column.</summary>
    public static T Flexible<T>(this T node) where T : ISceneNode => node.Also(new LayoutElement { IsFlexible = true });

    /// <summary>Moves the object towards the user; a negative distance moves it away.</summary>
    public static T Raised<T>(this T node, float distance) where T : ISceneNode
    {
        node.SceneObject.Transform.LocalPosition -= Vector3.UnitZ * distance;
        return node;
    }

    public static T Posed<T>(this T node, Vector3 position, Vector3 eulerAngles = default) where T : ISceneNode
    {
        var transform = node.SceneObject.Transform;
        (transform.LocalPosition, transform.LocalRotation) = (position, Angles.Euler(eulerAngles));
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : ISceneNode
    {
        node.SceneObject.Transform.LocalScale = new(scale);
        return node;
    }

    public static T Hidden<T>(this T node) where T : ISceneNode
    {
        node.SceneObject.SetActive(false);
        return node;
    }

    /// <summary>Adds a component to the node's object.</summary>
    public static T Also<T>(this T node, Component component) where T : ISceneNode
    {
        node.SceneObject.Add(component);
        return node;
    }

    /// <summary>Binds a click for good.</summary>
    public static T OnClick<T>(this T button, Action action) where T : VRButton
    {
        button.OnButtonClick.Bind(action);
        return button;
    }
}
