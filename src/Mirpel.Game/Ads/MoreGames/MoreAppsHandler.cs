/*
 * Fills a MoreAppsScrollController from up to three sources in turn: the ItemLoader on the same
 * node, the descriptor cached on disk, and the one at configFileUrl. Start adds the static entries
 * at once and starts Refresh, which runs the other routines nested and waits for each, so that
 * reading, downloading and filling follow one another. _currentDesc carries the descriptor in use
 * between these steps. A click on a row runs the action that getBtnAction made for it.
 */
namespace Mirpel.Game;

/// <summary>
/// Runs the more-games page: shows the static entries, then the cached list, and asks the server for a new one at most once in
/// a run, and not on a day that has brought one.
/// </summary>
public sealed class MoreAppsHandler : Component
{
    const string LogPrefix = "MoreAppsPage: ";
    const string UpdateDayKey = "UpdateAdsMoreTime1";
    const float LoaderLifetime = 0.1f;

    /// <summary>
    /// Static, so that a check made by one instance still counts for the next one in the same run;
    /// the reset below clears it between runs.
    /// </summary>
    static bool _updatesChecked;

    readonly PromotionCache cache = PromotionCache.OfMoreGames();
    MoreAppsDescriptor? _currentDesc;

    static MoreAppsHandler() => Run.ResetsWith(() => _updatesChecked = false);

    public static MoreAppsHandler? Instance => Scene.Find<MoreAppsHandler>();

    /// <summary>Writes the lines that say what it is doing; failures are logged in any case.</summary>
    public bool logOn { get; init; }

    /// <summary>Opens the page; hidden until the list has entries.</summary>
    public required Node _moreAppsBtn { get; init; }

    public required Node _moreAppsPanel { get; init; }
    public required MoreAppsScrollController List { get; init; }

    /// <summary>The descriptor's address. Without one the page keeps to its static entries.</summary>
    public string configFileUrl { get; init; } = "";

    /// <summary>Whether the list is still being fetched or filled.</summary>
    public bool IsBusy => Refreshing?.IsRunning == true;

    /// <summary>The store page that was opened last.</summary>
    public string link { get; private set; } = "";

    Routine? Refreshing { get; set; }

    public Action getBtnAction(string id) => () =>
    {
        link = StorePage.LinkOf(id);
        StorePage.Open(id);
    };

    public void ShowMoreApp() => _moreAppsPanel.Active = true;

    public void HideMoreApp() => _moreAppsPanel.Active = false;

    protected override void Start()
    {
        // Must come before the static entries are loaded, because those may already switch the
        // button on.
        _moreAppsBtn.Active = false;
        loadStaticItems();
        if (configFileUrl == "") return;

        Refreshing = StartRoutine(Refresh());
        Note($"data path: {App.Files.PathOf(cache.Stored.GetSettingsFilePath())}");
    }

    IEnumerable<Wait> loadConfig()
    {
        var reading = cache.ReadDescriptor(LogPrefix);
        yield return Wait.For(reading);
        _currentDesc = reading.Result;
    }

    void loadStaticItems()
    {
        // The loader is optional; without one the list starts empty and the button stays hidden.
        if (Node.Get<ItemLoader>() is not { } loader) return;

        foreach (var app in loader.AndroidApps) List.AddItem(new(app.AppIcon, app.AppName, getBtnAction(app.AppId)));
        ShowButtonIfListed();
        Delay(LoaderLifetime, loader.Remove);
    }

    IEnumerable<Wait> Refresh()
    {
        yield return Wait.For(StartRoutine(loadConfig()));
        if (_currentDesc is not null)
        {
            yield return Wait.For(StartRoutine(updateUI(_currentDesc, forceReplace: false)));
            // A check made earlier in the run stays counted. Otherwise the stored day decides:
            // yesterday lets the download go ahead, while today, or a later day left by a clock
            // since set back, stops it.
            _updatesChecked |= StoredDay.Read(UpdateDayKey) >= StoredDay.Today;
            if (_updatesChecked) yield break;
        }

        // With no usable cached descriptor this is reached directly, without a look at the flag or
        // the stored day.
        yield return Wait.For(checkForUpdates());
    }

    Routine checkForUpdates()
    {
        // Set before the answer is known, so a failed download counts as this run's check too.
        _updatesChecked = true;
        return StartRoutine(DownloadJsonDescriptor());
    }

    IEnumerable<Wait> DownloadJsonDescriptor()
    {
        var download = cache.DownloadDescriptor(configFileUrl, LogPrefix);
        yield return Wait.For(download);

        var (response, descriptor) = download.Result;
        if (response.Error is not null)
        {
            Log.Warning($"{LogPrefix}ZenkoWebRequest error: {response.Error}");
            yield break;
        }

        Note("Descriptor downloaded");
        // Versions are compared only for being equal: with 3 cached, a downloaded 3 is dropped,
        // but a 2 replaces it. With nothing cached the right side is null, so whatever version
        // parses is taken.
        if (descriptor is null) Log.Warning($"{LogPrefix}Error parsing downloaded descriptor file");
        else if (descriptor.Version == _currentDesc?.Version) Note("Downloaded version is not new.");
        else yield return Wait.For(StartRoutine(updateMoreAppsPage(descriptor, response.Body)));
    }

    IEnumerable<Wait> updateMoreAppsPage(MoreAppsDescriptor descriptor, byte[] asDownloaded)
    {
        // Read before _currentDesc is overwritten below; it later makes updateUI fetch the icons
        // anew.
        var replaces = _currentDesc is not null;
        if (!replaces) Note("First time file load");

        var storing = cache.StoreDescriptor(asDownloaded);
        yield return Wait.For(storing);
        // The day is written only once the new list is on disk, so after a failed write a later
        // run may ask again the same day.
        if (storing.Result) StoredDay.WriteToday(UpdateDayKey);
        // Old pictures go only after the new descriptor is stored; otherwise the cached one could
        // still name files that are gone.
        if (storing.Result && _currentDesc is { } old) yield return Wait.For(cache.DeletePicturesLeftOut(old, descriptor));

        _currentDesc = descriptor;
        yield return Wait.For(StartRoutine(updateUI(descriptor, replaces)));
    }

    // What is listed stays until the first new entry is ready, so that a dead image server does not empty the page.
    IEnumerable<Wait> updateUI(MoreAppsDescriptor descriptor, bool forceReplace)
    {
        var isCleared = false;
        foreach (var app in descriptor.Items)
        {
            var icon = new CoroutineWithData<Picture?>(this, outcome => FetchIcon(app.IconUrl, forceReplace, outcome));
            yield return icon.Done;
            // A failed icon costs only its own game. If the first of three fails, the old rows
            // stay until the second is ready, and the page ends with two.
            if (icon.result is null) continue;

            if (!isCleared) List.ClearList();
            isCleared = true;
            List.AddItem(new(icon.result, app.AppTitle, getBtnAction(app.Id)));
        }

        ShowButtonIfListed();
    }

    IEnumerable<Wait> FetchIcon(string name, bool forceReplace, Action<Picture?> outcome)
    {
        // A forced replacement skips the cache, since a new list may use an old icon name for a
        // changed picture.
        var cached = forceReplace ? null : new CoroutineWithData<Picture?>(this, give => cache.Stored.GetPromoSprite(name, give));
        if (cached is not null) yield return cached.Done;

        if (cached?.result is { } icon) outcome(icon);
        else yield return Wait.For(StartRoutine(downloadImage(name, outcome)));
    }

    IEnumerable<Wait> downloadImage(string name, Action<Picture?> outcome)
    {
        var download = cache.DownloadPicture(name);
        yield return Wait.For(download);

        outcome(Utils.SpriteFromTex2d(download.Result.Pixels));
        if (download.Result.Error is null) yield break;

        Log.Info($"{LogPrefix}ZenkoWebRequest error: {download.Result.Error}");
        App.Settings.SetInt(CrossPromoController.IndexKey, 0);
        Log.Warning($"{LogPrefix}Failded to load image");
    }

    /// <summary>
    /// Only ever switches the button on; an empty list does not hide it again.
    /// </summary>
    void ShowButtonIfListed() => _moreAppsBtn.Active |= List.ItemCount > 0;

    void Note(string line)
    {
        if (logOn) Log.Info(LogPrefix + line);
    }
}
