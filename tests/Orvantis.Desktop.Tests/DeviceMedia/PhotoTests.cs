/*
 * Checks the photo pages and the viewer in a hub with a real window: browsing by gaze, the
 * spherical, flat and cylindrical modes, and the empty lists. Viewing starts the hub directly on a
 * photo and hides the controls, after which tests turn the head and compare screenshots with known
 * corner colours or with a projection computed by ffmpeg. The WaitFor helpers hold a test back
 * until pictures are loaded, as loading goes on while frames run.
 */
using System.Diagnostics;
using static Orvantis.Harness.SamplePhotos;

namespace Orvantis.Desktop.Tests;

public class PhotoTests
{
    /// <summary>
    /// These are half of the 1280 by 720 view. With 30 degrees from the middle to the upper edge,
    /// Focal is 360 / tan 30° = 623.5 pixels.
    /// </summary>
    const int MiddleX = 640, MiddleY = 360;

    // Pixels from the middle of the view to a point at 45 degrees.
    static readonly float Focal = MiddleY / MathF.Tan(MathF.PI / 6);

    [Fact]
    public void By_gaze_from_home_through_a_folder_to_a_photo_and_back()
    {
        using var home = new UserHome();
        // Ten photos share one folder and two have a folder each, which makes three folders. Each
        // is a day older than the one before, so Peak #0 is the newest and "next" leads from #1 to
        // #2.
        for (var i = 0; i < 12; i++)
        {
            var path = home[i < 10
                ? $"Pictures/Alps 100%/Peak #{i}.jpg" : $"Pictures/A folder with a rather long name {i}/Lake {i}.png"];
            File.SetLastWriteTime(Landscape(i == 1 ? 384 : 1024, 512, seed: i).SaveAs(path), DateTime.Today.AddDays(-i));
        }
        using var hub = WindowedHub.Start(home);

        hub.Dwell("Photos");
        WaitForThumbnails(hub, 9, "photos");
        hub.Dwell("Folders");
        hub.ShouldShow("Photos: 10");
        WaitForThumbnails(hub, 3, "photo-folders");
        hub.Dwell("Alps 100%");
        WaitForThumbnails(hub, 9, "photo-folder");
        hub.Dwell("Peak #1.jpg");

        var viewer = hub.Find<AdvancedPhotoViewer>();
        hub.Dwell("NextPhoto");
        hub.Until(() => viewer.ImageInfo.Title == "Peak #2.jpg");
        WaitForPhoto(hub);
        hub.ScreenshotAtRest("photo-spherical");
        hub.Dwell("PreviousPhoto");
        hub.Dwell("View mode");
        // The gaze rests at nine tenths of the control's width, which has to bring the aspect
        // above 9.
        hub.Dwell("Aspect", new(0.9f, 0.5f));
        hub.Until(() => viewer is { ImageInfo.Title: "Peak #1.jpg", Mode: PhotoViewMode.Flat, Aspect: > 9 });
        hub.ScreenshotAtRest("photo-flat");

        hub.Dwell("Back");
        hub.ShouldShow("Peak #0.jpg");
    }

    [Fact]
    public void A_panorama_from_the_command_line_fills_the_sphere_as_an_independent_projection_does()
    {
        using var home = new UserHome();
        // Each channel waves in another direction, so a shift or a turn shows. The waves make
        // whole turns across the width, so the left and right edges meet without a step.
        var path = Paint(1024, 512, at => new(Wave(7 * at.X, at), Wave(5 * at.Y, at), Wave(at.X + at.Y, at)))
            .SaveAs(home["pano.JPG"]);
        using var hub = Viewing(home, path);

        // The directions include the back, where the picture's edges meet, and a steep look up
        // towards a pole.
        foreach (var (yaw, pitch) in new[] { (0, 0), (100, -30), (180, 10), (-60, -75) })
        {
            hub.Look(yaw, pitch);
            var (seen, expected) = (hub.Screenshot(), Project(path, yaw, pitch, home["view.png"]));
            for (var y = 0; y < 2 * MiddleY; y += 5)
            {
                // Every column, so that a crack between two tiles cannot slip through.
                for (var x = 0; x < 2 * MiddleX; x++)
                {
                    // A diamond reaching 16 pixels from the middle is left out of the comparison.
                    if (Math.Abs(x - MiddleX) + Math.Abs(y - MiddleY) > 16) seen.ShouldBe(expected[x, y], x, y, tolerance: 0.04f);
                }
            }
        }

        // The waves die down towards the poles, where all longitudes meet.
        static float Wave(float turns, Vector2 at) => 0.5f + 0.4f * MathF.Sin(MathF.PI * at.Y) * MathF.Sin(MathF.Tau * turns);
    }

    [Fact]
    public void A_photo_with_a_rotation_stands_upright_and_keeps_its_shape_when_flat_and_goes_round_as_a_cylinder()
    {
        using var home = new UserHome();
        File.WriteAllBytes(home["turned.jpg"], TurnedJpeg(Quarters(512, 256)));
        using var hub = Viewing(home, home["turned.jpg"]);
        var viewer = hub.Find<AdvancedPhotoViewer>();

        viewer.SetAspect(10);
        viewer.SwitchViewMode(PhotoViewMode.Flat);
        hub.Step(2);
        // At aspect 10 the picture is a tenth of a full turn high, 2π/10 at distance 1, so half of
        // it is 623.5 * π / 10 = 195 pixels. Upright, the photo is 256 by 512, so half its width
        // is 97. Samples lie 3 pixels inside and outside these edges.
        var halfHeight = (int)(Focal * MathF.PI / 10);
        var flat = hub.Screenshot();
        ShouldHaveCorners(flat, halfHeight / 2 - 3, halfHeight - 3);
        flat.ShouldBe(Color.Black, MiddleX + halfHeight / 2 + 3, MiddleY);
        flat.ShouldBe(Color.Black, MiddleX + 20, MiddleY - halfHeight - 3);

        viewer.SwitchViewMode(PhotoViewMode.Cylindrical);
        hub.Step(2);
        ShouldHaveCorners(hub.Screenshot(), 600, 340);
        // The cylinder is half as high as it is round, so at radius 1 its rim stands π/2 above eye
        // level, 57.5 degrees up. Negative pitch looks up, and at yaw 170 the red right half is in
        // view.
        hub.Look(yaw: 170, pitch: -float.RadiansToDegrees(MathF.Atan(MathF.PI / 2)));
        var rim = hub.Screenshot();
        rim.ShouldBe(Red, MiddleX, MiddleY + 20);
        rim.ShouldBe(Color.Black, MiddleX, MiddleY - 20);

        static void ShouldHaveCorners(Screenshot seen, int right, int up)
        {
            seen.ShouldBe(Blue, MiddleX - right, MiddleY - up);
            seen.ShouldBe(Red, MiddleX + right, MiddleY - up);
            seen.ShouldBe(Yellow, MiddleX - right, MiddleY + up);
            seen.ShouldBe(Green, MiddleX + right, MiddleY + up);
        }
    }

    [Fact]
    public void With_no_pictures_folder_and_no_applications_every_list_says_so()
    {
        using var hub = WindowedHub.Start();

        hub.Tap("My VR Applications");
        hub.ShouldShow("No applications here yet");
        hub.Tap("Add");
        hub.ShouldShow("No installed applications");
        hub.Back();
        hub.Back();
        hub.Tap("Photos");
        hub.ShouldShow("No photos yet");
        hub.ScreenshotAtRest("photos-empty");
        hub.Tap("Folders");
        hub.ShouldShow("No photos yet");
    }

    /// <summary>The hub launched on a photo, with the controls out of the way.</summary>
    static WindowedHub Viewing(UserHome home, string path)
    {
        // The caller owns the hub and must dispose it. The window is hidden only once the photo
        // has loaded.
        var hub = WindowedHub.Start(home, new() { File = path });
        WaitForPhoto(hub);
        hub.Find<PhotoViewerWindow>().SceneObject.SetActive(false);
        hub.Wait(2);
        return hub;
    }

    /// <summary>
    /// The photo is shown as 16 textures, and it counts as loaded when all are there.
    /// </summary>
    static void WaitForPhoto(WindowedHub hub) => hub.Until(() => hub.Find<SlicedPhotoView>().TextureArray.Count == 16);

    static void WaitForThumbnails(WindowedHub hub, int count, string screenshot)
    {
        // The count takes in the whole stage and must match exactly, so any other image with a
        // texture would keep this waiting.
        hub.Until(() => Stage.FindAll<RawImage>().Count(image => image.Texture is not null) == count);
        hub.ScreenshotAtRest(screenshot);
    }

    /// <summary>
    /// Lets ffmpeg compute the view that the hub should show: 60 degrees high and 2 * atan(640 /
    /// 623.5) = 91.5 degrees wide. The pitch changes its sign because ffmpeg counts upwards and the
    /// hub downwards. In gbrp the colours keep their full resolution.
    /// </summary>
    static Screenshot Project(string panorama, int yaw, int pitch, string output)
    {
        var horizontal = 2 * float.RadiansToDegrees(MathF.Atan(MiddleX / Focal));
        var filter = $"format=gbrp,v360=e:flat:yaw={yaw}:pitch={-pitch}:h_fov={horizontal}:v_fov=60"
            + $":w={2 * MiddleX}:h={2 * MiddleY}";
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-nostdin", "-y", "-i", panorama, "-vf", filter, output]);
        ffmpeg.WaitForExit();
        return new(Picture.Decode(File.ReadAllBytes(output))!);
    }
}
