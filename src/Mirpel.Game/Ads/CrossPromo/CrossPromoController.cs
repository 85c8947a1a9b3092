using System.Globalization;
using System.Text;

namespace Mirpel.Game;

/// <summary>
/// Promotes one other game in a window, the next one in each run. Whether a run prepares the window at all is decided once, at
/// its start, by the hours since the last show.
/// </summary>
public sealed partial class CrossPromoController : Component
{
    /// <summary>The settings key of the game to promote next.</summary>
    public const string IndexKey = "AdsFullIndex";

    /// <summary>
    /// The side in units of the square that the window fits the picture into, and the size at which it is kept.
    /// </summary>
    public const float PictureSize = 350;

    const string HasShownKey = "FirstShowCross";
    const string LastShowKey = "AdsLastShowed";

    /// <summary>The promoted game: its picture's name, its package id and its title.</summary>
    string _curPromoSpriteUrl = "", _curPromoPkg = "", promotedTitle = "";

    Picture? promotedPicture;
    bool offersButton;

    static CrossPromoController() => Run.ResetsWith(() => (Instance, AdLoaded) = (null, false));

    /// <summary>The live controller; null in a game whose settings name no descriptor.</summary>
    public static CrossPromoController? Instance { get; private set; }

    /// <summary>The promoted game's picture is ready.</summary>
    public static bool AdLoaded { get; private set; }

    /// <summary>Hours that must pass after a show before a run prepares the window again.</summary>
    public int hours { get; init; }

    public required string DescriptorUrl { get; init; }
    public bool LogOn { get; init; } = true;
    public required Node PromoWindow { get; init; }
    public required Sprite PromoImage { get; init; }

    /// <summary>Both open the promoted game's store page, and leave the window open.</summary>
    public required Button PlayBtn { get; init; }

    /// <inheritdoc cref="PlayBtn"/>
    public required Button OkBtn { get; init; }

    /// <summary>The box that the picture is fitted into.</summary>
    public required Vector2 ImageSize { get; init; }

    public required Label PromoTitle { get; init; }

    /// <summary>Shows the latest debug line; it may go with its scene.</summary>
    public Label? debugText { get; set; }

    /// <summary>A scene's button that shows only while the promotion is ready.</summary>
    public Node? PromoButton
    {
        get;
        set
        {
            field = value;
            OfferButton(offersButton);
        }
    }

    public static bool CrossPromoLoaded() => AdLoaded;

    /// <summary>Shows the window if its picture is ready.</summary>
    /// <param name="hour">Takes no part in the decision: the pacing is settled at the start, by <see cref="hours"/>.</param>
    public void ShowPromoWindow(int hour)
    {
        if (!AdLoaded)
        {
            CrossDebug(" 图片没有下载完成 ");
            return;
        }

        if (!cache.HasPicture(_curPromoSpriteUrl)) return;

        App.Settings.SetInt(HasShownKey, 1);
        App.Settings.SetString(LastShowKey, Time.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture));
        CrossDebug($"_curPromoSpriteUrl = {_curPromoSpriteUrl}");
        PromoTitle.Text = promotedTitle;
        PromoImage.Picture = promotedPicture;
        PromoImage.FitIn(ImageSize.X, ImageSize.Y);
        PromoWindow.Active = true;

        var next = App.Settings.GetInt(IndexKey) + 1;
        App.Settings.SetInt(IndexKey, next < _currentDesc!.AppsCount ? next : 0);
    }

    public void HidePromoWindow() => PromoWindow.Active = false;

    /// <summary>Whether so many hours have passed since the last show. A time that cannot be read counts as no show.</summary>
    public bool CanShowAds(int hoursBetween)
    {
        if (App.Settings.GetInt(HasShownKey) == 0) return true;
        if (!long.TryParse(App.Settings.GetString(LastShowKey), CultureInfo.InvariantCulture, out var shownAt)) return true;

        return TimeTicksToScened(Time.LocalNow.Ticks - shownAt) >= hoursBetween * TimeSpan.SecondsPerHour;
    }

    public void CrossDebug(string text)
    {
        if (LogOn) Log.Info(text);

        // The typeface has no Chinese, so those lines go to the log alone.
        if (debugText.Exists() && Ascii.IsValid(text)) debugText.Text = text;
    }

    protected override void Start()
    {
        AdLoaded = false;
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        PlayBtn.Clicked += getBtnAction();
        OkBtn.Clicked += getBtnAction();
        if (!Node.IsWithin(Scenes.Lasting)) Node.SetParent(Scenes.Lasting);
        if (CanShowAds(hours)) Prepare();
        else CrossDebug("----------------No show time---------------");
    }

    Action getBtnAction() => () => StorePage.Open(_curPromoPkg);

    /// <summary>Whole seconds; 0 when the clock has been set back.</summary>
    long TimeTicksToScened(long ticks)
    {
        var seconds = ticks / TimeSpan.TicksPerSecond;
        CrossDebug($"tickeScend = {seconds}");
        return Math.Max(seconds, 0);
    }

    void OfferButton(bool isOffered)
    {
        offersButton = isOffered;
        if (PromoButton.Exists()) PromoButton.Active = isOffered;
    }
}
