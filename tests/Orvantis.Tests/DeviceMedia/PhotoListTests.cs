/*
 * Drives the photo list and the folder list over a fake gallery that counts its requests. The
 * tests check which photos a folder shows, at which place the viewer opens, and when the gallery
 * is asked again: after a failure it is, after a success that came late it is not.
 */
namespace Orvantis.Tests;

public class PhotoListTests
{
    const string Failure = "could not be listed";

    [Fact]
    public void A_folder_shows_its_own_photos_from_the_first_page_and_a_tile_opens_its_place_in_the_list()
    {
        using var hub = Hub.Start(device =>
        {
            // The two folders alternate, so the photos of one never lie side by side in the full
            // list.
            for (var i = 0; i < 10; i++)
            {
                device.Photos.Add($"/Rome/rome{i}.jpg");
                device.Photos.Add($"/Oslo/oslo{i}.jpg");
            }
            device.Photos.AddFolder("Bare");
        });
        hub.Tap("Photos");
        hub.Tap("Folders");
        hub.ShouldShow("Bare");
        // Folders keep the order in which they were sent, and one without photos is still listed.
        Assert.Equal(
            ["Rome", "Photos: 10", "Oslo", "Photos: 10", "Bare", "Photos: 0"],
            hub.Texts.SkipWhile(text => text != "Rome").Take(6));

        hub.Tap("Oslo");
        hub.ShouldShow("oslo8.jpg");
        hub.Tap("NextPage");
        hub.Tap("oslo9.jpg");
        var viewer = hub.Find<AdvancedPhotoViewer>();
        // Position and length refer to Oslo's own ten photos, not to all twenty.
        Assert.Equal((9, 10), (viewer.Id, viewer.Images.Length));

        hub.Back();
        hub.ShouldShow("oslo9.jpg");
        hub.Back();
        hub.Tap("Rome");
        // Oslo was left on its second page; Rome must start on its first all the same.
        hub.ShouldShow("rome0.jpg");
        hub.Back();
        hub.Tap("Bare");
        hub.ShouldShow("Nothing to show");
        // Two requests serve the whole visit, so opening the three folders cannot have asked once
        // each.
        Assert.Equal(2, hub.Device.Photos.Requests);
    }

    [Theory]
    [InlineData("The card is gone", null)]
    [InlineData(null, new byte[] { 0xFF, 0xFF })]
    public void A_failed_search_says_so_and_is_tried_again_on_the_next_opening(string? error, byte[]? garbage)
    {
        using var hub = Hub.Start(device => device.Photos.Add("/Rome/forum.jpg"));
        (hub.Device.Photos.Error, hub.Device.Photos.Garbage) = (error, garbage);
        hub.Tap("Photos");
        hub.ShouldShow(Failure);
        hub.Tap("Folders");
        hub.ShouldShow(Failure);
        Assert.False(hub.Shows("Searching"));

        (hub.Device.Photos.Error, hub.Device.Photos.Garbage) = (null, null);
        // Going back shows the photo window again, and that alone must repeat the search.
        hub.Back();
        hub.ShouldShow("forum.jpg");
        hub.Tap("Folders");
        hub.ShouldShow("Rome");
    }

    [Fact]
    public void Folders_that_arrive_after_their_window_was_closed_are_kept()
    {
        using var hub = Hub.Start(device => device.Photos.Add("/Rome/forum.jpg"));
        var navigation = hub.Service<Navigation>();

        navigation.OpenPhotoGalleryFoldersWindow();
        // The window closes before its answer has come. The wait lets it arrive, and the second
        // opening must use it without a new request.
        navigation.Back();
        hub.Wait(1);
        navigation.OpenPhotoGalleryFoldersWindow();

        hub.ShouldShow("Rome");
        Assert.Equal(1, hub.Device.Photos.Requests);
    }

    [Fact]
    public void Without_access_to_the_storage_nothing_is_asked_for()
    {
        using var hub = Hub.Start(device => device.DeniedPermissions.Add(Permissions.ExternalStorage));

        hub.Tap("Photos");

        hub.ShouldShow("Allow access");
        Assert.Equal(0, hub.Device.Photos.Requests);
    }
}
