namespace Orvantis.Desktop;

/// <summary>Where Chromium keeps its cookies and its cache.</summary>
sealed class ChromiumProfile(string folder)
{
    public string Folder => folder;

    /// <summary>
    /// The hub keeps the history, so Chromium is told to keep no list of its own, nor what is typed into forms.
    /// </summary>
    public void Prepare()
    {
        DataFolder.CreatePrivate(folder);
        var preferences = Path.Combine(folder, "Default", "Preferences");
        if (File.Exists(preferences)) return;
        Json.Save(preferences, new
        {
            history = new { saving_disabled = true },
            autofill = new { enabled = false, profile_enabled = false, credit_card_enabled = false },
            credentials_enable_service = false,
            net = new { network_prediction_options = 2 },
        });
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
