namespace Mirpel.Game;

/// <summary>
/// Makes the <see cref="Dialog"/> beside it the home's open popup, <see cref="GameData.IndoorUIShow"/>, while it is shown.
/// One that was opened over another hands the place back when it closes.
/// </summary>
public sealed class Popup : Component
{
    Node? covered;

    /// <param name="AddBack">Whether the room behind it is dimmed.</param>
    public void Open(bool AddBack)
    {
        Node.Require<Dialog>().Dims = AddBack;
        Node.Active = true;
    }

    public void Close() => Node.Active = false;

    protected override void OnEnable() => (covered, GameData.IndoorUIShow) = (GameData.IndoorUIShow, Node);

    protected override void OnDisable()
    {
        if (GameData.IndoorUIShow == Node) GameData.IndoorUIShow = covered is { IsShown: true, IsGone: false } ? covered : null;
    }
}
