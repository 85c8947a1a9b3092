/*
 * Reads the sound and rating flags from the save record and sends every change through a record
 * property, which stores it if it differs; the chained assignments then give the static mirror the
 * same value.
 */
namespace Mirpel.Game;

// The sound switches, the rating, and what the tutorials have shown.
public sealed partial class GameDataManager
{
    public bool MusicState() => data.isMusicOn;

    public void ChangeMusicState(bool isOn) => GameData.Music_state = data.isMusicOn = isOn;

    public bool SoundState() => data.isSoundOn;

    public void ChangeSoundState(bool isOn) => GameData.Sound_state = data.isSoundOn = isOn;

    public bool GetRateStatus() => data.isRated;

    /// <summary>
    /// The record alone changes here, as initData fills no mirror for the rating.
    /// </summary>
    public void SetisRated() => data.isRated = true;

    public void ChangeGuideLevelgameL(int level) => Guidedata.guide_and_level = guidedata.guide_level = level;

    public void ChangeLevelLSpin(bool isSeen) => Guidedata.guide_is_select_spin = guidedata.guide_select_spin = isSeen;

    public void ChangeLevelLSnow(bool isSeen) => Guidedata.guide_is_select_snow = guidedata.guide_select_snow = isSeen;

    public void ChangeLevelLCookit(bool isSeen) => Guidedata.guide_is_select_cookit = guidedata.guide_select_cookit = isSeen;
}
