namespace Mirpel.Game;

/// <summary>The popup around the wheel: its music, and the buttons that spin and close.</summary>
public sealed class PanelLucky : Component
{
    public Node panel_Double = null!;

    /// <summary>The scene's music, which rests while the wheel's own plays.</summary>
    public SoundSource? BGAS;

    public SoundSource luckyAS = null!;

    /// <summary>Shows where coins are to be had.</summary>
    public required Action getCoinPanel;

    /// <summary>Raised when the popup has closed, for badges that show the free spin.</summary>
    public event Action? Closed;

    public void luckyPanelShow() => Node.Active = true;

    public void LuckySpinBtn()
    {
        if (LuckySpin.isRotation) return;

        var price = LuckyDay.NextPrice;
        if (Commondata.coin_count < price)
        {
            getCoinPanel();
            return;
        }

        Node.Require<LuckySpin>().Begin();
        GameDataManager.Instance.addConin_Count(-price);
        LuckyDay.CountSpin();
    }

    public void CLoseLayer()
    {
        if (!LuckySpin.isRotation) Node.Active = false;
    }

    public void GiftCard()
    {
        if (!LuckySpin.isRotation) Sfx.Play("ui/click");
    }

    protected override void OnEnable()
    {
        GameData.isPanelOpen = true;
        panel_Double.Active = false;
        if (!GameData.Music_state) return;

        luckyAS.Play();
        BGAS?.IsPaused = true;
    }

    protected override void OnDisable()
    {
        GameData.isPanelOpen = false;
        if (GameData.Music_state) BGAS?.IsPaused = false;
        if (Node.Parent is { IsShown: true }) Closed?.Invoke();
    }
}
