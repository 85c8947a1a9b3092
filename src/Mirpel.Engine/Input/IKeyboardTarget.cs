namespace Mirpel.Engine;

/// <summary>What gets the typed text and the editing keys while it has the keyboard.</summary>
interface IKeyboardTarget
{
    void OnKey(InputEvent key);
}
