namespace Mirpel.Game;

/// <summary>Announces a pet's magic over the board.</summary>
public sealed class MagicTime(CustomAnimations animationScripte) : Component
{
    public void doMagicTime()
    {
        ZTBUtils.gm.audioScript.game_petmagic.play();
        animationScripte.doAnim(animType.MAGICTIME, 0, 0);
    }
}
