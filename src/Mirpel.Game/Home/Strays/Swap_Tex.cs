namespace Mirpel.Game;

/// <summary>Makes a face blink by swapping the picture of its material now and then.</summary>
public sealed class Swap_Tex(Material face) : Component
{
    /// <summary>The pictures with open and with shut eyes.</summary>
    public string Face1 = "", Face2 = "";

    /// <summary>The seconds from one draw to the next.</summary>
    public float change = 0.1f;

    /// <summary>A draw from 0 to 99 above this shuts the eyes.</summary>
    public int eStab = 95;

    float ctime;

    protected override void Update()
    {
        if (ctime < change) ctime += Time.Delta;
        else (face.Picture, ctime) = (Dice.Looks.Range(0, 100) > eStab ? Face2 : Face1, 0);
    }
}
