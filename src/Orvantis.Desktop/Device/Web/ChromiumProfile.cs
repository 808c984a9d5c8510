using System.Text;

namespace Orvantis.Desktop;

/// <summary>
/// Where Chromium keeps its cookies and its cache. When the data folder cannot hold them, a temporary folder does, until the
/// hub closes the browser.
/// </summary>
sealed class ChromiumProfile(string folder)
{
    string? _stopgap;

    public string Folder => _stopgap ?? folder;

    /// <summary>
    /// The hub keeps the history, so Chromium is told to keep no list of its own, nor what is typed into forms.
    /// </summary>
    public void Prepare()
    {
        if (_stopgap is null)
        {
            try
            {
                Prepare(folder);
                return;
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                Log.Error($"Chromium's cookies cannot be kept ({error.Message}); they last until the browser closes.");
                _stopgap = Directory.CreateTempSubdirectory("orvantis-chromium-").FullName;
            }
        }
        Prepare(_stopgap);
    }

    /// <summary>Deletes the temporary folder, if there is one. Chromium must have ended.</summary>
    public void Discard()
    {
        if (_stopgap is null) return;
        try
        {
            Directory.Delete(_stopgap, recursive: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Chromium's temporary folder could not be deleted: {error.Message}");
        }
        _stopgap = null;
    }

    static void Prepare(string folder)
    {
        DataFolder.CreatePrivate(folder);
        // Chromium will not start in a folder that it cannot write to.
        File.Create(Path.Combine(folder, ".writable"), 1, FileOptions.DeleteOnClose).Dispose();
        var preferences = Path.Combine(folder, "Default", "Preferences");
        if (File.Exists(preferences)) return;
        DataFolder.WriteAtomically(preferences, Encoding.UTF8.GetBytes(Json.Write(new
        {
            history = new { saving_disabled = true },
            autofill = new { enabled = false, profile_enabled = false, credit_card_enabled = false },
            credentials_enable_service = false,
            net = new { network_prediction_options = 2 },
        })));
    }

    /// <summary>Deletes Chromium's notes of the pages that its tabs have shown.</summary>
    public void ForgetTabs()
    {
        var user = Path.Combine(folder, "Default");
        if (!Directory.Exists(user)) return;
        try
        {
            foreach (var notes in Directory.GetDirectories(user, "Sessions*").SelectMany(Directory.GetFiles)) File.Delete(notes);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Chromium's history could not be deleted: {error.Message}");
        }
    }
}
