/*
 * Grants a permission unless a test has put it in DeniedPermissions, and counts Render calls so
 * that a test can compare them with the frames run.
 */
namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    public HashSet<Permissions> DeniedPermissions { get; } = [];

    public FakeTexturePool TexturePool { get; } = new();

    public bool EnsurePermission(Permissions permission) => !DeniedPermissions.Contains(permission);

    public IDeviceTexturePool CreateTexturePool() => TexturePool;
}

public sealed class FakeTexturePool : IDeviceTexturePool
{
    public int Renders { get; private set; }

    public void Render() => Renders++;
}
