namespace Mirpel.Game;

/// <summary>Holds the level's back tiles and popups, and keeps the plain score and moves texts up to date.</summary>
public sealed class VisualManager : Component
{
    /// <summary>For the cells whose x + y is even, and for those where it is odd.</summary>
    public Template[]? defaultSquareBackPanel;

    public Template? defaultAltSquareBackPanel;
    public Template? defaultHexBackPanel;
    public bool displayScoreHUD;

    /// <summary>Carries a <see cref="HUDPopUp"/>; every cell makes one copy.</summary>
    public Template? scoreHUD;

    public Label? scoreTxtObject;
    public Label? movesTxtObject;

    /// <summary>Carries a <see cref="ComboPopUp"/>. Combos are shown only when it is set.</summary>
    public Node? comboTxtObject;

    static GameManager gm => ZTBUtils.gm;

    protected override void Start()
    {
        if (comboTxtObject is not null) gm.comboScript = comboTxtObject.Get<ComboPopUp>();
        StartRoutine(RefreshTexts(gm.gameUpdateSpeed));
    }

    IEnumerable<Wait> RefreshTexts(float period)
    {
        while (gm.gameState != GameState.GameOver)
        {
            scoreTxtObject?.Text = $"{gm.score}";
            movesTxtObject?.Text = $"{gm.moves}";
            yield return Wait.Seconds(period);
        }
    }
}
