using System.Diagnostics;
using Mirpel.Game;
using Mirpel.Rig;
using Mirpel.Tests;
using SDL;
using static SDL.SDL3;

namespace Mirpel.Desktop.Tests;

/// <summary>What a player hears of a level: the device's output is recorded by SDL's disk driver, in real time.</summary>
public sealed class PlayedLevelSoundTests
{
    /// <summary>Music alone averages about -29 dB, so a level that is heard at all lies well above this.</summary>
    const double QuietestHeardDecibels = -45;

    /// <summary>-80 dB: far below any clip, though a denormal can be left over from a fade.</summary>
    const float SilentLevel = 1e-4f;

    /// <summary>A float sample at full scale has been cut off by the mixer's limit.</summary>
    const float ClippedLevel = 0.999f;

    [Fact]
    public void A_played_level_is_heard_without_clipping_until_its_switches_silence_it()
    {
        using var display = new TestDisplay();
        using var folder = new TemporaryFolder();
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder["heard.raw"]);
        try
        {
            using (var window = new Window(((int)App.ViewSize.X, (int)App.ViewSize.Y)))
            {
                var speakers = new Speakers();
                var host = new DesktopHost(folder.Path, speakers);
                using var renderer = host.Renderer = new Renderer(window.Gl);
                using var run = new Run(host);
                MirpelGame.Start();
                var ear = new Ear(display, folder["heard.raw"]);
                Scenes.Lasting.Add(ear);
                var loop = new GameLoop(window, renderer, run);
                loop.ShowFirstFrame();
                using (speakers.Open()) loop.PlayUntilQuit();
                Assert.True(ear.HasSilenced, $"The switches were never pressed: {ear.Missed}");

                var heard = Samples(folder["heard.raw"]);
                var playing = heard[..ear.SwitchedAt];
                var silenced = heard[ear.SilentFrom..];
                Assert.InRange(Decibels(playing), QuietestHeardDecibels, 0);
                Assert.True(Peak(playing) < ClippedLevel, $"The level is clipped: its peak is {Peak(playing)}.");
                Assert.True(silenced.Length > 0, "Nothing was recorded after the switches.");
                Assert.True(Peak(silenced) < SilentLevel, $"After the switches the peak is {Peak(silenced)}.");
            }
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        }
    }

    static float[] Samples(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }

    static float Peak(float[] samples)
    {
        float peak = 0;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    static double Decibels(float[] samples)
    {
        double sum = 0;
        foreach (var sample in samples) sum += sample * sample;
        return 10 * Math.Log10(sum / samples.Length + double.Epsilon);
    }

    /// <summary>
    /// Plays into a level and makes moves for a while, turns music and sound off in the pause dialog, and makes more moves.
    /// It notes where in the recording each stage begins, in samples.
    /// </summary>
    sealed class Ear(TestDisplay display, string recording) : Component
    {
        /// <summary>
        /// In seconds. A loaded machine can take many to bring on a lesson's step or a dialog, so a switch gets long.
        /// </summary>
        const float HeardSeconds = 12, SilentSeconds = 8, TailSeconds = 1, ButtonSeconds = 45;
        static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

        readonly SensiblePlayer player = new(new(seed: 3));
        readonly Stopwatch clock = Stopwatch.StartNew();

        public bool HasSilenced { get; private set; }
        public int SwitchedAt { get; private set; }
        public int SilentFrom { get; private set; }

        /// <summary>What was on screen when a switch did not show, to tell a slow machine from a level that had ended.</summary>
        public string Missed { get; private set; } = "";

        protected override void Start() => StartRoutine(Listen());

        int RecordedSamples => (int)(new FileInfo(recording).Length / sizeof(float));

        IEnumerable<Wait> Listen()
        {
            while (!SensiblePlayer.IsToMove && clock.Elapsed < Patience) yield return Step();
            for (var end = clock.Elapsed + TimeSpan.FromSeconds(HeardSeconds); clock.Elapsed < end;) yield return Step();

            // A lesson's mask keeps the pause button out of reach until its step is done, and a dialog pops in.
            SwitchedAt = RecordedSamples;
            foreach (var name in (string[])["Pause", "PausePanel/Music", "PausePanel/Sound", "PausePanel/Resume"])
            {
                var end = clock.Elapsed + TimeSpan.FromSeconds(ButtonSeconds);
                while (OnScreen.Button(name) is null && clock.Elapsed < end)
                    yield return name == "Pause" ? Step() : Wait.RealSeconds(0.1f);
                if (OnScreen.Button(name) is not { } button)
                {
                    var shown = string.Join(", ", OnScreen.Buttons().Select(node => node.Name));
                    var moves = OnScreen.IsInLevel ? $"{LevelDriver.Engine.moves} moves" : "no level";
                    Missed = $"{name} did not show in {ButtonSeconds} s, in {Scene.Current.Name} after {moves}; shown: {shown}.";
                    break;
                }

                Click(button);
                yield return Wait.RealSeconds(0.5f);
                HasSilenced = name == "PausePanel/Resume";
            }

            yield return Wait.RealSeconds(TailSeconds);
            SilentFrom = RecordedSamples;
            for (var end = clock.Elapsed + TimeSpan.FromSeconds(SilentSeconds); clock.Elapsed < end;) yield return Step();
            App.Quit();
        }

        /// <summary>
        /// Level 1 asks for 15 pieces of one colour, which three moves and their cascades have been seen to collect, and a
        /// level that has ended ignores the pause button. So until the switches are pressed it makes only the lesson's moves
        /// and one more.
        /// </summary>
        const int MovesBeforeSwitches = 1;

        bool MayMove =>
            HasSilenced || !OnScreen.IsInLevel || Guidedata.guide_state || LevelDriver.Engine.moves < MovesBeforeSwitches;

        Wait Step()
        {
            if (MayMove && player.NextGesture() is var (from, to)) display.Drag(from, to);
            return Wait.RealSeconds(0.5f);
        }

        void Click(Node button) => display.Click(ScriptedPointer.PointOf(button));
    }
}
