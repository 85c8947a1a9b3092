namespace Mirpel.Game;

/// <summary>One banner. It appears when it has loaded, unless it was hidden.</summary>
public interface IBannerView
{
    event Action? Loaded;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}

public enum BannerPosition { Bottom, Top }
