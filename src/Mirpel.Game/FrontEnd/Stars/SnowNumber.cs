namespace Mirpel.Game;

/// <summary>Shows the star total on its node's label.</summary>
public sealed class SnowNumber : Component
{
    public static int getSnowNumber() => SnowMissionGameData.Stars;

    protected override void Start() => Node.Require<Label>().Text = $"{getSnowNumber()}";
}
