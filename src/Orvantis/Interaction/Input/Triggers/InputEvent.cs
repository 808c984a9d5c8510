namespace Orvantis.Interaction;

public enum InputType { Magnet, Headphones }

public enum InputEventType { Click }

/// <summary>A hardware trigger was pressed.</summary>
public readonly record struct InputEvent(InputType InputType, InputEventType InputEventType);
