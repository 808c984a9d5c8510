/*
 * Checks three structural rules by different means: reflection over built assemblies, a text
 * search over source files, and a look through the scene of a started hub. Each test gathers its
 * candidates and asserts over all of them at once. They share no state, so they can run in any
 * order.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Orvantis.Tests;

/// <summary>The rules of ARCHITECTURE.md that project references do not already hold.</summary>
public class ArchitectureTests
{
    [Fact]
    public void The_hub_calls_no_native_library_and_starts_no_process()
    {
        foreach (var assembly in (Assembly[])[typeof(HubApplication).Assembly, typeof(IDevice).Assembly])
        {
            Assert.DoesNotContain(
                assembly.GetReferencedAssemblies(), used => Regex.IsMatch(used.Name!, "Skia|HarfBuzz|Diagnostics.Process"));
            // A platform invoke method is static whatever its visibility, so public and non-public
            // static methods are searched.
            Assert.DoesNotContain(
                assembly.GetTypes()
                    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)),
                method => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
        }
    }

    [Theory]
    [InlineData("src/Orvantis", @"Orvantis\.Scenes|\bScenes\.|Color\.Hex", "Scenes/|HubApplication.cs")]
    [InlineData("src/Orvantis.Desktop", @"\[(Library|Dll)Import", "Native.cs")]
    public void Some_things_are_known_in_one_place_only(string project, string thing, string place)
    {
        // The place is matched against the path below the repository, so a folder name above it
        // cannot exempt a file by accident.
        var strays = Directory.EnumerateFiles(Path.Combine(Repository.Root, project), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Repository.Root, file))
            .Where(file =>
                !Regex.IsMatch(file, place) && Regex.IsMatch(File.ReadAllText(Path.Combine(Repository.Root, file)), thing));
        Assert.Empty(strays);
    }

    [Fact]
    public void Every_icon_in_the_scene_is_in_the_icon_font()
    {
        using var hub = Hub.Start();
        var icons = Stage.FindAll<Image>(includeInactive: true).Select(image => image.Sprite?.Icon).OfType<string>().Distinct();
        Assert.All(icons, icon => Assert.True(Font.HasIcon(icon), icon));
    }
}
