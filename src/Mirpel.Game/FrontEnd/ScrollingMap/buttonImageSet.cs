namespace Mirpel.Game;

/// <summary>A segment of the scrolling map. It holds its art and its buttons only while it is on or next to the screen.</summary>
public sealed class buttonImageSet : Component
{
    const int MostReports = 2;

    public buttonImageSet? panelUp, panelDown;

    /// <summary>How many of its relays see it.</summary>
    public int number;
    public bool firstVisible = true;

    /// <summary>What its art and its buttons are copied from.</summary>
    public Template? templateName, templateNameButtons;
    public Node? imageTemp, buttonsTemp;
    public required Node buttonParent;

    public void SetImage()
    {
        Load();
        if (!firstVisible) return;

        firstVisible = false;
        Node.Active = true;
    }

    public void FirstSetImage() => SetImage();

    public void OnChildsVisible()
    {
        number = Math.Min(number + 1, MostReports);
        panelUp?.SetImage();
        panelDown?.SetImage();
        Load();
    }

    public void OnChildsInVisible()
    {
        number = Math.Max(number - 1, 0);
        if (number > 0) return;

        imageTemp?.Destroy();
        buttonsTemp?.Destroy();
        imageTemp = buttonsTemp = null;
    }

    void Load()
    {
        imageTemp ??= templateName?.CloneUnder(Node);
        buttonsTemp ??= templateNameButtons?.CloneUnder(buttonParent);
    }
}
