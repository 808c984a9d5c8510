namespace Orvantis.Core;

/// <summary>A plain object whose marked fields are filled before its own constructor runs.</summary>
public abstract class Injected
{
    protected Injected() => Container.InjectDependencies(this);
}
