namespace Mirpel.Game;

public sealed partial class AudioPlayer
{
    /// <summary>A swap, a swap taken back, and a piece landing.</summary>
    public customAudio switchSoundFx = new(), badMoveSoundFx = new(), DropSoundFx = new();

    /// <summary>A normal piece bursts.</summary>
    public customAudio matchSoundFx = new();

    /// <summary>A special piece is made: from a match, or by conversion.</summary>
    public customAudio game_merge = new(), convertingSpecialFx = new();

    /// <summary>A line special, a bomb, and the colour bomb's two powers.</summary>
    public customAudio arrowSoundFx = new(), bombSoundFx = new(), specialMatchSoundFx = new(), matchFiveSoundFx = new();

    /// <summary>A cell layer is hit.</summary>
    public customAudio rockPanelHitFx = new(), chocolatePanelHitFx = new(), frostPanelHitFx = new(), shadedPanelHitFx = new(),
        lockedPanelHitFx = new(), jellyPanelHitFx = new(), colorJellyPanelHitFx = new(), chritmasTreeHitFx = new();

    public customAudio treasureCollectedFx = new(), randomMonster_move = new();

    /// <summary>The reshuffle: the pieces fly into the jar, it is shaken, and they fly out.</summary>
    public customAudio resetBoardRecover = new(), game_jarin = new(), resetBoardRelease = new();

    /// <summary>A rising scale, a note to each piece collected in one move.</summary>
    public customAudio[] piece_gets = [];

    public customAudio comboLowFx = new(), comboMidFx = new(), comboHighFx = new(), comboHighestFx = new();

    /// <summary>A goal is done, the score passes a star mark, and a star lands on the result.</summary>
    public customAudio misssionComplateOne = new(), get_OneStar = new(), transitionsStar = new();

    public customAudio gameOverSoundFx = new(), noMoveOrNoTime = new(), level_win = new(), level_lose = new();

    /// <summary>The boosters: reshuffle, single cell, three by three, row and column.</summary>
    public customAudio game_prop1 = new(), game_prop2 = new(), game_prop3 = new(), game_prop4 = new(), game_prop5 = new();

    /// <summary>The mascot's cheers, of which a win plays one.</summary>
    public customAudio[] girl_happy = [];

    /// <summary>The mascot's other calls.</summary>
    public customAudio girl_fail = new(), girl_idle = new(), girl_combo = new();

    /// <summary>The boss shares the bear's hit.</summary>
    public customAudio game_bearHit = new(), game_bearAttack = new();

    public customAudio button_click = new(), button_click_ok = new(), button_click_canel = new(), button_click_select = new();

    public customAudio panel_up = new(), panel_down = new(), coin_use = new(), game_reward = new();

    /// <summary>The pets' voices, by pet id.</summary>
    public customAudio[] PetSounds = [];

    public customAudio game_petmagic = new(), pet_fly = new(), pet_comeIn = new(), egg_sleep = new(), egg_shake = new();

    /// <summary>The result of the pet draw.</summary>
    public customAudio chongwuchoujiang = new();

    /// <summary>Slots that have a clip, but that no rule plays.</summary>
    public customAudio matchSixSoundFx = new(), icePanelHitFx = new(), treasureLostFx = new(),
        Produce_fanwei = new(), Produce_tongpei = new(), Produce_zhixian = new(), piece_get = new(), Lucky_get = new(),
        game_bearDead = new();
}
