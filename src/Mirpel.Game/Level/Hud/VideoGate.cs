namespace Mirpel.Game;

/// <summary>Greys the video's button while there is no video to show.</summary>
sealed class VideoGate(KitButton button) : Component
{
    protected override void Update() => button.Interactable = MobileAdsManager.main.isRewardedAdReady();
}
