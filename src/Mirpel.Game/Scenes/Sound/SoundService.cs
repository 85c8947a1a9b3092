/*
 * Builds the audio component of a scene and attaches it with two sound sources, one for effects
 * and a looping one for music. Both ways in end in the same method, and a level merely passes four
 * pieces of music. Clips are looked up by name through Sounds while the service is being built, so
 * a renamed clip has to be changed here too. The service joins the node last, after its sources
 * and music are set.
 */
namespace Mirpel.Game;

/// <summary>Gives a scene its <see cref="AudioPlayer"/>, with a clip in every slot.</summary>
public static class SoundService
{
    /// <summary>
    /// These counts must match the numbered clips: collect-1 to collect-10 and happy-1 to happy-4.
    /// </summary>
    const int CollectNotes = 10;
    const int Cheers = 4;

    /// <summary>Adds the service of a level, which picks its music by the goals on the same node.</summary>
    public static AudioPlayer AddForLevel(Node node) =>
        Add(node, "music/level-plain", "music/level-monsters", "music/level-boss", "music/level-bear");

    /// <summary>Adds a service that loops the given music, or plays only effects when none is given.</summary>
    public static AudioPlayer Add(Node node, params string[] music)
    {
        var service = WithSlotsFilled();
        service.player = node.Add<SoundSource>();
        // Music has a source of its own, because looping is set on the source and the effects must
        // not repeat.
        service.bgmPlayer = node.Add(new SoundSource { Loops = true });
        // The list keeps the order of the names given, so for a level it holds plain, monsters,
        // boss and bear at 0 to 3. With no names it is empty, not null.
        service.bgm = [.. music.Select(Sounds.Get)];
        return node.Add(service);
    }

    /// <summary>
    /// Slots are filled by name, so a new field in AudioPlayer stays unset until it gets a line
    /// here. The clip collect-1 is used twice, as piece_get and as the first of piece_gets.
    /// PetSounds follows the order of GameData.PetName, so the same index serves both, and a new
    /// pet needs a clip named after it in lower case. The invariant lowering keeps those names the
    /// same under any system language.
    /// </summary>
    static AudioPlayer WithSlotsFilled() => new()
    {
        gameOverSoundFx = Slot("level/finish"),
        switchSoundFx = Slot("board/swap"),
        DropSoundFx = Slot("board/drop"),
        matchSoundFx = Slot("board/match"),
        specialMatchSoundFx = Slot("board/heartcake"),
        badMoveSoundFx = Slot("board/bad-move"),
        arrowSoundFx = Slot("board/line"),
        bombSoundFx = Slot("board/bomb"),
        matchFiveSoundFx = Slot("board/heartcake-burst"),
        matchSixSoundFx = Slot("board/six"),
        rockPanelHitFx = Slot("board/rock"),
        chocolatePanelHitFx = Slot("board/chocolate"),
        frostPanelHitFx = Slot("board/frost"),
        shadedPanelHitFx = Slot("board/cookie"),
        icePanelHitFx = Slot("board/ice"),
        lockedPanelHitFx = Slot("board/lock"),
        jellyPanelHitFx = Slot("board/jelly"),
        colorJellyPanelHitFx = Slot("board/colour-jelly"),
        chritmasTreeHitFx = Slot("board/tree"),
        convertingSpecialFx = Slot("board/convert"),
        treasureCollectedFx = Slot("board/treasure"),
        treasureLostFx = Slot("board/treasure-lost"),
        comboLowFx = Slot("board/combo-1"),
        comboMidFx = Slot("board/combo-2"),
        comboHighFx = Slot("board/combo-3"),
        comboHighestFx = Slot("board/combo-4"),
        misssionComplateOne = Slot("level/goal-done"),
        transitionsStar = Slot("level/star"),
        noMoveOrNoTime = Slot("level/out-of-moves"),
        button_click_ok = Slot("ui/ok"),
        button_click_canel = Slot("ui/cancel"),
        button_click_select = Slot("ui/select"),
        coin_use = Slot("ui/buy"),
        level_lose = Slot("level/lose"),
        level_win = Slot("level/win"),
        panel_up = Slot("ui/open"),
        panel_down = Slot("ui/close"),
        Produce_fanwei = Slot("board/make-bomb"),
        Produce_tongpei = Slot("board/make-heartcake"),
        Produce_zhixian = Slot("board/make-line"),
        get_OneStar = Slot("level/star-mark"),
        piece_get = Slot("board/collect-1"),
        game_prop1 = Slot("level/booster-shuffle"),
        game_prop2 = Slot("level/booster-single"),
        game_prop3 = Slot("level/booster-area"),
        game_prop4 = Slot("level/booster-row"),
        game_prop5 = Slot("level/booster-column"),
        game_merge = Slot("board/merge"),
        randomMonster_move = Slot("board/monster-move"),
        game_jarin = Slot("board/shuffle-shake"),
        button_click = Slot("ui/click"),
        Lucky_get = Slot("ui/coins"),
        girl_fail = Slot("mascot/fail"),
        girl_idle = Slot("mascot/idle"),
        girl_combo = Slot("mascot/combo"),
        game_bearHit = Slot("level/bear-hit"),
        game_bearDead = Slot("level/bear-beaten"),
        game_bearAttack = Slot("level/bear-attack"),
        game_petmagic = Slot("level/pet-magic"),
        game_reward = Slot("ui/reward"),
        egg_sleep = Slot("pets/egg-sleep"),
        egg_shake = Slot("pets/egg-shake"),
        pet_fly = Slot("pets/fly"),
        pet_comeIn = Slot("pets/come-in"),
        resetBoardRecover = Slot("board/shuffle-gather"),
        resetBoardRelease = Slot("board/shuffle-release"),
        chongwuchoujiang = Slot("pets/draw"),
        piece_gets = Numbered("board/collect", CollectNotes),
        girl_happy = Numbered("mascot/happy", Cheers),
        PetSounds = [.. GameData.PetName.Select(name => Slot($"pets/{name.ToLowerInvariant()}"))],
    };

    /// <summary>
    /// Clip names count from 1 but the array from 0, so index 0 holds collect-1 and index 9
    /// collect-10. A count of zero gives an empty array.
    /// </summary>
    static AudioPlayer.customAudio[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Slot($"{stem}-{number}"))];

    /// <summary>
    /// Makes a new wrapper on each call, so two slots with the same clip can be changed apart.
    /// Settings other than the clip keep their defaults.
    /// </summary>
    static AudioPlayer.customAudio Slot(string clip) => new() { audioClip = Sounds.Get(clip) };
}
