namespace Orvantis.Interaction;

public enum EnvironmentType { Skybox, VideoEnvironment, PhotoViewer, TarnixViewer }

/// <summary>A full-screen window: a component on an object of its own name, under the navigation root.</summary>
public interface IWindow : ISceneNode
{
    /// <summary>How far, in degrees, the gaze may turn away before the window follows it.</summary>
    float ComfortRotateAngle { get; }

    /// <summary>The window has come to the top; its object and its environment are active.</summary>
    void Show() { }

    /// <summary>The window is about to be covered or closed.</summary>
    void Hide() { }

    /// <summary>The window has left the stack.</summary>
    void Close() { }

    EnvironmentType Environment() => EnvironmentType.Skybox;
}

public interface IModalContainedWindow
{
    /// <summary>Closes one modal, if one is open; Back then stops there.</summary>
    bool TryCloseModalWindows();
}

public interface IModalViewWindow : ISceneNode
{
    void Close(bool immediately);
}

/// <summary>A window that wants to know that Back removed it.</summary>
public interface IBackHandler
{
    void OnBack();
}

/// <summary>The surroundings behind a window. One is active at a time.</summary>
public interface IEnvironment : ISceneNode
{
    EnvironmentType EnvironmentType { get; }
}
