namespace Orvantis.Catalog;

/// <summary>The text of a ready-made JSON value, for a place in a payload table.</summary>
public class JsonProxyNode(string text = "")
{
    public string Text => text;
}

public sealed class JsonProxyObject(string text = "{}") : JsonProxyNode(text);

public sealed class JsonProxyArray(string text = "[]") : JsonProxyNode(text);
