/*
 * Draws a cat's expression by swapping the pictures of two sprites. Each LateUpdate advances a
 * blink timer on real time, picks eyes and mouth from the mood, and lets a blink override the
 * eyes.
 */
namespace Mirpel.Game;

public enum Mood { Calm, Happy, Sad, Amazed, Asleep, Eating }

/// <summary>Eyes and a mouth that show a mood and blink, on a head whose origin lies between the eyes.</summary>
public sealed class CatFace : Component
{
    const float BlinkSeconds = 0.13f;
    const float ChewSeconds = 0.36f;

    Sprite eyes = null!;
    Sprite mouth = null!;
    float untilBlink = Dice.Looks.Range(0.8f, 4f);

    public Mood Mood { get; set; }

    /// <summary>
    /// Sets both sprites, which LateUpdate uses unchecked, so a face must be made here.
    /// </summary>
    public static CatFace On(Node head) =>
        head.Add(new CatFace { eyes = head.Sprite("cats/eyes-open"), mouth = head.Sprite("cats/mouth-smile", 0, -20) });

    protected override void LateUpdate()
    {
        untilBlink -= Time.RealDelta;
        // Below zero the eyes are shut: a blink runs from 0 down to -0.13, then a new random wait
        // begins.
        if (untilBlink < -BlinkSeconds) untilBlink = Dice.Looks.Range(1.8f, 4.5f);

        var (eyePicture, mouthPicture) = Mood switch
        {
            Mood.Happy => ("cats/eyes-happy", "cats/mouth-open"),
            Mood.Sad => ("cats/eyes-sad", "cats/mouth-sad"),
            Mood.Amazed => ("cats/eyes-amazed", "cats/mouth-open"),
            Mood.Eating =>
                ("cats/eyes-happy", Time.RealNow % ChewSeconds < ChewSeconds / 2 ? "cats/mouth-open" : "cats/mouth-smile"),
            Mood.Asleep => ("cats/eyes-closed", "cats/mouth-smile"),
            _ => ("cats/eyes-open", "cats/mouth-smile"),
        };
        // Happy and Eating keep their eye picture through a blink.
        Show(eyes, untilBlink < 0 && Mood is not (Mood.Happy or Mood.Eating) ? "cats/eyes-closed" : eyePicture);
        Show(mouth, mouthPicture);
    }

    static void Show(Sprite part, string picture)
    {
        if (part.Picture!.Name != picture) part.Show(picture);
    }
}
