/*
 * Gets the promotion ready through a chain of routines, each waiting for the one it starts.
 * Prepare reads the cached descriptor; with none it downloads one, otherwise updateUI picks the
 * game in turn and gets its picture. updateUI may then call checkForUpdates, and a newer
 * descriptor leads through HandleResponse back into updateUI for the new list. The steps share
 * _currentDesc, and hand the chosen game to ShowPromoWindow through Promote.
 */
namespace Mirpel.Game;

// Getting the descriptor and the picture of the game in turn, from the cache or from the server.
public sealed partial class CrossPromoController
{
    const string LogPrefix = "CrossPromo: ";
    const string UpdateDayKey = "UpdateAdsFullDay";

    readonly PromotionCache cache = PromotionCache.OfCrossPromo();
    MoreAppsDescriptor? _currentDesc;
    Routine? preparing;
    bool _updatesChecked;
    /// <summary>
    /// Counts the passes of updateUI; a replaced descriptor takes a pass of its own. With AppsCount
    /// 3, passes 1 and 2 go on to a picture and pass 3 stops.
    /// </summary>
    int startImageTag;

    /// <summary>Whether a descriptor or a picture is still on its way.</summary>
    public bool IsBusy => preparing?.IsRunning == true;

    /// <summary>Prepares the game that is now in turn.</summary>
    public void UpdatePromoSprite()
    {
        // The outermost routine waits for the nested ones, so this covers the whole chain and
        // keeps two preparations from overlapping.
        if (IsBusy) return;

        AdLoaded = false;
        OfferButton(false);
        preparing = StartRoutine(updateUI(forceReplace: false));
    }

    void Prepare() => preparing = StartRoutine(PrepareFromCache());

    IEnumerable<Wait> PrepareFromCache()
    {
        yield return Wait.For(StartRoutine(loadConfig()));
        if (_currentDesc is not null) CrossDebug("----already have adsFull.json---");
        yield return Wait.For(_currentDesc is null ? checkForUpdates() : StartRoutine(updateUI(forceReplace: false)));
    }

    IEnumerable<Wait> loadConfig()
    {
        var reading = cache.ReadDescriptor(LogPrefix);
        yield return Wait.For(reading);
        _currentDesc = reading.Result;
    }

    Routine checkForUpdates()
    {
        CrossDebug("----checkForUpdates----");
        // Set before the download, because updateUI, this method and HandleResponse form a loop
        // that the flag cuts after one turn. A failed download is therefore not tried again in
        // this run.
        _updatesChecked = true;

        return StartRoutine(DownloadJsonDescriptor());
    }

    IEnumerable<Wait> DownloadJsonDescriptor()
    {
        CrossDebug("----------------DownloadJsonDescriptor---------");
        var download = cache.DownloadDescriptor(DescriptorUrl, LogPrefix);
        yield return Wait.For(download);

        var (response, descriptor) = download.Result;
        if (response.Error is not null) Log.Warning(LogPrefix + response.Error);
        else if (descriptor is not null) yield return Wait.For(StartRoutine(HandleResponse(descriptor, response.Body)));
    }

    IEnumerable<Wait> HandleResponse(MoreAppsDescriptor descriptor, byte[] asDownloaded)
    {
        var old = _currentDesc;
        // Without an old descriptor the comparison with null is false, so the first one is
        // accepted; version 5 against a held 5 stops here.
        if (descriptor.Version <= old?.Version)
        {
            CrossDebug($"{LogPrefix}Downloaded version is not new.");
            OfferButton(AdLoaded);
            yield break;
        }

        CrossDebug(old is null ? $"{LogPrefix}First time file load" : "新下载的json以更新");
        // Stored before anything old is dropped: if storing fails, the old list, its pictures and
        // the stored day stay as they were.
        var storing = cache.StoreDescriptor(asDownloaded);
        yield return Wait.For(storing);
        if (!storing.Result) yield break;

        AdLoaded = false;
        foreach (var game in old?.Items ?? []) cache.DeletePicture(game.IconUrl);
        // Written only for a newer descriptor, so after a check that finds none the next run
        // checks again.
        StoredDay.WriteToday(UpdateDayKey);
        _currentDesc = descriptor;
        yield return Wait.For(StartRoutine(updateUI(forceReplace: old is not null)));
    }

    IEnumerable<Wait> updateUI(bool forceReplace)
    {
        startImageTag++;
        CrossDebug("**************updateUI*****************");
        if (_currentDesc is null)
        {
            Log.Warning($"{LogPrefix}desciptor is NULL");
            yield break;
        }

        // A run prepares fewer pictures than there are games, so a list of one game is never promoted.
        if (startImageTag >= _currentDesc.AppsCount)
        {
            CrossDebug("全部安装");
            yield break;
        }

        // The stored index can lie beyond a list that has become shorter: index 4 in a list of 3
        // games falls back to the first.
        var game = _currentDesc.Items.ElementAtOrDefault(App.Settings.GetInt(IndexKey)) ?? _currentDesc.Items[0];
        yield return Wait.For(StartRoutine(CheckAndLoadImage(game)));

        if (!forceReplace && !_updatesChecked && StoredDay.Read(UpdateDayKey) < StoredDay.Today)
        {
            yield return Wait.For(checkForUpdates());
            yield break;
        }

        _updatesChecked = true;
        OfferButton(AdLoaded);
    }

    IEnumerable<Wait> CheckAndLoadImage(AppItem game)
    {
        var cached = new CoroutineWithData<Picture?>(this, outcome => cache.Stored.GetPromoSprite(game.IconUrl, outcome));
        yield return cached.Done;

        if (cached.result is { } picture)
        {
            CrossDebug($" ======= {game.IconUrl}       Exists");
            Promote(game, picture);
        }
        else yield return Wait.For(StartRoutine(downloadImage(game)));
    }

    IEnumerable<Wait> downloadImage(AppItem game)
    {
        CrossDebug($"downloadImage = {game.IconUrl}");
        CrossDebug("    start         downloadImage   ");
        var download = cache.DownloadPicture(game.IconUrl);
        yield return Wait.For(download);

        CrossDebug(download.Result.Error ?? "             downloadImage    success ");
        CrossDebug("图片下载结束");
        if (Utils.SpriteFromTex2d(download.Result.Pixels) is { } picture)
        {
            CrossDebug("图片下载成功");
            Promote(game, picture);
        }
        else Log.Warning($"{LogPrefix}Failded to load image");
    }

    /// <summary>
    /// Title, package id and picture name are taken from the game in that order and change in one
    /// step with the picture, so the window cannot mix two games.
    /// </summary>
    void Promote(AppItem game, Picture picture)
    {
        (promotedTitle, _curPromoPkg, _curPromoSpriteUrl) = game;
        (promotedPicture, AdLoaded) = (picture, true);
    }
}
