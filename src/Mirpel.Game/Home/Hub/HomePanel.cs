namespace Mirpel.Game;

/// <summary>A panel of the home. Switch its node on to open it; its cross and the back key call <see cref="Close"/>.</summary>
public abstract class HomePanel : Component
{
    public Popup PopSet = null!;

    protected static UIInDoor Home => UIInDoor.Instance;

    protected static GameDataManager Hub => GameDataManager.Instance;

    public virtual void Close()
    {
        Home.PlayePanelSound();
        PopSet.Close();
    }

    /// <summary>Each time the panel opens.</summary>
    protected abstract void OnOpen();

    protected sealed override void OnEnable()
    {
        Sfx.Play("ui/open");
        OnOpen();
    }
}
