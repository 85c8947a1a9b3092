using System.Globalization;

namespace Mirpel.Game;

/// <summary>A tile of the star page. Its node's name is its level.</summary>
public sealed class SnowLevelButtonSprite : Component
{
    public void snowLevelBtnClk() => Scene.Current.Interface.Find(nameof(PanelPlay))!.Require<PanelPlay>()
        .OpenFor(int.Parse(Node.Name, CultureInfo.InvariantCulture));
}
