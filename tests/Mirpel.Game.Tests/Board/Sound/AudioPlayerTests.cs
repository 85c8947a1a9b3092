/*
 * Checks the clips, locking, music choice and mute switches of AudioPlayer by what the headless
 * speakers report. Each test builds a small scene through Load, which registers it, loads it,
 * steps the run and hands back the player. Time passes only through run, so delays are exact.
 * Starts counts how often a clip began, while Music lists the loops audible now; paused music
 * therefore leaves Music but keeps its count.
 */
namespace Mirpel.Game.Tests;

public sealed class AudioPlayerTests : IDisposable
{
    readonly HeadlessRun run = new();

    static GameDataManager Hub => GameDataManager.Instance;

    IEnumerable<string> Music => run.Host.Speakers.AudibleLoops;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_slot_has_a_clip()
    {
        var ap = Load(node => SoundService.AddForLevel(node));

        Assert.All(typeof(AudioPlayer).GetFields(), field =>
        {
            var value = field.GetValue(ap);
            // A single slot is wrapped in an array so that both shapes share the checks below; a
            // field of any other type gives null and is skipped.
            if ((value is AudioPlayer.customAudio slot ? [slot] : value as AudioPlayer.customAudio[]) is not { } slots) return;

            Assert.NotEmpty(slots);
            Assert.All(slots, each => Assert.NotNull(each.audioClip));
        });
    }

    [Fact]
    public void A_slot_is_locked_for_a_tenth_of_a_second_and_others_are_not()
    {
        var ap = Load(node => SoundService.Add(node));

        ap.bombSoundFx.play();
        ap.bombSoundFx.play();
        ap.arrowSoundFx.play();
        run.RunFor(0.05f);
        ap.bombSoundFx.play();
        Assert.Equal((1, 1), (Starts("board/bomb"), Starts("board/line")));

        // The last bomb sound that started was at 0, so this reaches 0.15 seconds, past the lock
        // of 0.1. The refused call at 0.05 must not have lengthened it.
        run.RunFor(0.1f);
        ap.bombSoundFx.play();
        Assert.Equal(2, Starts("board/bomb"));
    }

    [Theory]
    [InlineData(false, false, false, "music/level-plain")]
    [InlineData(false, false, true, "music/level-monsters")]
    [InlineData(false, true, true, "music/level-bear")]
    [InlineData(true, true, true, "music/level-boss")]
    public void The_goals_choose_the_music_even_when_they_wake_after_the_service(bool boss, bool bear, bool monsters, string tune)
    {
        Load(node =>
        {
            // The service goes in before the goals, whose flags are still false until their Awake,
            // so a choice made too early would give the plain tune.
            SoundService.AddForLevel(node);
            node.Add(new Goals(boss, bear, monsters));
        });

        Assert.Equal([tune], Music);
    }

    [Fact]
    public void The_saved_switches_silence_everything_until_they_are_switched_on_in_the_scene()
    {
        Hub.ChangeSoundState(false);
        Hub.ChangeMusicState(false);
        var ap = Load(node => SoundService.Add(node, "music/menu"));

        ap.button_click.play();
        Sfx.Play("ui/coin");
        // Three seconds outlast the second within which stopped music comes back, so that restart
        // must respect the switch too.
        run.RunFor(3);
        Assert.Empty(run.Host.Speakers.Played);

        Hub.ChangeSoundState(true);
        ap.button_click.play();
        Sfx.Play("ui/coin");
        ap.toggleBGM();
        Assert.Equal((1, 1, 1), (Starts("ui/click"), Starts("ui/coin"), Starts("music/menu")));
    }

    [Fact]
    public void Music_that_stops_comes_back_within_a_second()
    {
        var ap = Load(node => SoundService.Add(node, "music/map"));

        ap.bgmPlayer.Stop();
        run.RunFor(1.1f);

        Assert.Equal(["music/map"], Music);
    }

    [Fact]
    public void The_sound_buttons_mute_effects_and_pause_music_which_then_goes_on_where_it_was()
    {
        var ap = Load(node =>
        {
            SoundService.Add(node, "music/menu");
            AddSoundButtons();
        });

        run.Pointer.Click("FX Button on");
        run.Pointer.Click("Music Button on");
        ap.bombSoundFx.play();
        // Long enough for the automatic restart to show itself if it took paused music for stopped
        // music.
        run.RunFor(3);
        Assert.Empty(Music);
        Assert.Equal(0, Starts("board/bomb"));

        run.Pointer.Click("FX Button off");
        run.Pointer.Click("Music Button off");
        ap.bombSoundFx.play();
        Assert.Equal(["music/menu"], Music);
        // One start of the menu music in all means that it was resumed, not begun again; the bomb
        // played while muted is not made up for.
        Assert.Equal((1, 1), (Starts("board/bomb"), Starts("music/menu")));
    }

    int Starts(string clip) => run.Host.Speakers.Played.GetValueOrDefault(clip);

    AudioPlayer Load(Action<Node> build)
    {
        Scenes.Register(new SceneDefinition("Sound", scene => build(scene.Root.Child("GameManagerPanel"))));
        Scenes.Load("Sound");
        run.Step(2);
        return Scene.Require<AudioPlayer>();
    }

    static void AddSoundButtons()
    {
        var buttons = Scene.Current.Interface.Child("Sound Buttons");
        buttons.Add<FXToggle>();
        string[] names = ["FX Button on", "FX Button off", "Music Button on", "Music Button off"];
        foreach (var (index, name) in names.Index())
        {
            // Integer division gives x = 0, 0, 100, 100: the on and off faces of a pair share a
            // place, and the pairs stand clear of each other's hit areas. The order of names must
            // follow soundButtonType, since the index is cast to it.
            var face = buttons.Child(name, x: index / 2 * 100);
            face.Add(new HitArea(50, 50));
            face.Add(new FXTracker { IamA = (soundButtonType)index });
        }
    }

    sealed class Goals(bool boss, bool bear, bool monsters) : Component, IMusicGoals
    {
        public bool HasBoss { get; private set; }
        public bool HasBear { get; private set; }
        public bool HasMonsters { get; private set; }

        protected override void Awake() => (HasBoss, HasBear, HasMonsters) = (boss, bear, monsters);
    }
}
