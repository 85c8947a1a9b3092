namespace Mirpel.Game;

/// <summary>A layer kind whose predicates are fixed. Unless it says otherwise, it is silent and ignores hits.</summary>
public abstract class RuledPanel(CellRules rules) : PanelDefinition
{
    public override bool gotHit(BoardPanel bp) => false;

    public override bool allowsGravity(BoardPanel bp) => Allows(CellRules.TakesFalling);

    public override bool isMatchable(BoardPanel bp) => Allows(CellRules.Matchable);

    public override bool isSwitchable(BoardPanel bp) => Allows(CellRules.Switchable);

    public override bool isDestructible(BoardPanel bp) => Allows(CellRules.Destructible);

    public override bool isStealable(BoardPanel bp) => Allows(CellRules.Stealable);

    public override bool isFillable(BoardPanel bp) => Allows(CellRules.Fillable);

    public override bool isSolid(BoardPanel bp) => Allows(CellRules.Solid);

    public override void playAudioVisuals(BoardPanel bp) { }

    /// <summary>Shows a hit, and takes one off the layer's strength.</summary>
    protected bool Wear(BoardPanel bp) => base.gotHit(bp);

    /// <summary>Plays a hit's sound and effect, and makes both loops look at the board again.</summary>
    protected static void Show(BoardPanel bp, AudioPlayer.customAudio sound, animType effect)
    {
        sound.play();
        gm.animScript.doAnim(effect, bp.master.arrayRef);
        gm.Unsettle();
    }

    bool Allows(CellRules rule) => (rules & rule) != 0;
}
