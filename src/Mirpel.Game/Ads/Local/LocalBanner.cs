/*
 * Builds the banner's strip only when the server's delayed answer arrives; Show, Hide and Destroy
 * calls made earlier are kept in flags that the answer reads.
 */
namespace Mirpel.Game;

/// <summary>A banner of the local network. One that is not filled never loads.</summary>
sealed class LocalBanner(LocalAdServer server, string unit, BannerPosition position) : IBannerView
{
    Node? strip;
    bool isWanted = true;
    bool isDestroyed;

    public event Action? Loaded;

    public void Load() => server.Answer(() =>
    {
        if (isDestroyed || !server.Fills(unit)) return;

        strip = AdScreens.Banner(server.Node, position);
        // Set before Loaded is raised, so a Show or Hide in its handler has the last word.
        strip.Active = isWanted;
        Loaded?.Invoke();
    });

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public void Destroy()
    {
        isDestroyed = true;
        strip?.Destroy();
    }

    void SetWanted(bool wanted)
    {
        isWanted = wanted;
        strip?.Active = wanted;
    }
}
