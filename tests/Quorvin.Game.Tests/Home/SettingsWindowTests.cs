/*
 * Drives the settings window as a player would, by clicks, keys and drags on a loaded scene, then
 * compares the controls with the settings store and with the live audio, screen, banner and
 * microphone. Values meant to be read at start are put in the store by the fixture's callback,
 * before the scene loads; the fake microphone and save folder are likewise installed before
 * loading. After an action the tests step frames where the game needs time to react. Two small
 * fakes at the end stand in for the host's folder opener and capture devices and record what was
 * asked of them.
 */
using Quorvin.Engine.Input;
using Quorvin.Engine.Services;
using Quorvin.Game.Home.Ads;
using Quorvin.Game.Home.Settings;
using Quorvin.Game.Platform;

namespace Quorvin.Game.Tests.Home;

/// <summary>The rooms' settings window: how it opens, what its controls keep, and what they change at once and at start.</summary>
[Collection(GameStateCollection.Name)]
public class SettingsWindowTests
{
    /// <summary>
    /// Press and release get a frame each, so that a second call is seen as a new press and not as
    /// a key still held.
    /// </summary>
    private static void Escape(GameFixture g)
    {
        g.Runtime.Input.FeedKey(Key.Escape, true);
        g.Step();
        g.Runtime.Input.FeedKey(Key.Escape, false);
        g.Step();
    }

    private static bool Open(GameFixture g) => g.Get<Canvas>(SettingsLayout.WindowName).Enabled;

    /// <summary>
    /// The pet takes taps through its collider, so a disabled collider is how the tests see that an
    /// open window blocks it.
    /// </summary>
    private static bool PetTaps(GameFixture g) => g.Get<Engine.Physics3D.BoxCollider>("Character").Enabled;

    [Theory]
    [InlineData("Main")]
    [InlineData("Kitchen")]
    [InlineData("Bathroom")]
    [InlineData("Bedroom")]
    public void The_gear_and_Escape_open_the_window_and_Escape_and_its_close_button_close_it(string room)
    {
        var g = new GameFixture().Load(room, 2);
        Assert.False(Open(g));
        g.Click(SettingsLayout.GearName);
        Assert.True(Open(g));
        Assert.False(PetTaps(g));
        Escape(g);
        Assert.False(Open(g));
        Assert.True(PetTaps(g));

        Escape(g);
        Assert.True(Open(g));
        g.Click(SettingsLayout.WindowName + "/Panel/Close");
        Assert.False(Open(g));
    }

    [Fact]
    public void Escape_with_another_window_open_closes_that_one_and_opens_no_settings()
    {
        var g = new GameFixture().Load("Main", 2);
        g.Click("CoinPill");
        Escape(g);
        Assert.False(g.Get<Canvas>("WALLET").Enabled);
        Assert.False(Open(g));
        // The stats card has no settings: Escape still leaves it.
        g.Load("Stats", 2);
        Escape(g);
        g.Step(3);
        Assert.Equal("Main", g.Scene.Name);
    }

    [Fact]
    public void A_slider_with_the_focus_steps_by_a_tenth_on_the_arrows_and_keeps_the_focus()
    {
        var g = new GameFixture().Load("Main", 2);
        g.Click(SettingsLayout.GearName);
        g.Step(15);
        var music = g.Find(SettingsLayout.WindowName + "/Panel/MusicSlider").GetComponent<Engine.Ui.Button>();
        var focus = g.Runtime.Pointer.Focus;
        void Press(Engine.Input.Key key)
        {
            g.Runtime.Input.FeedKey(key, true);
            g.Step();
            g.Runtime.Input.FeedKey(key, false);
            g.Step();
        }
        // The cap of 12 presses keeps the test from looping for ever if Tab does not reach the
        // slider; the assertion below then fails instead.
        for (var i = 0; i < 12 && focus.Focused != music; i++) Press(Engine.Input.Key.Tab);
        Assert.Same(music, focus.Focused);

        Press(Engine.Input.Key.Left);
        Press(Engine.Input.Key.Left);
        Press(Engine.Input.Key.Right);
        // From the default of 1 the three presses give 0.9, 0.8 and 0.9. Comparing to three
        // decimals leaves room for float rounding, and the untouched effects volume shows that the
        // arrows act on the focused slider alone.
        Assert.Equal(0.9f, PlayerSettings.Volume(g.Store, PlayerSettings.MusicVolumeKey), 3);
        Assert.Equal("90%", g.Get<Text>(SettingsLayout.WindowName + "/Panel/MusicValue").Value);
        Assert.Equal(1f, PlayerSettings.Volume(g.Store, PlayerSettings.EffectsVolumeKey));
        Assert.Same(music, focus.Focused);
        // Up and Down still move the focus off it.
        Press(Engine.Input.Key.Down);
        Assert.NotSame(music, focus.Focused);
    }

    [Fact]
    public void A_slider_keeps_where_it_was_let_go_and_its_mixer_plays_at_the_square_of_it()
    {
        var g = new GameFixture().Load("Main", 2);
        g.Click(SettingsLayout.GearName);
        // Once the window has popped open to its full size.
        g.Step(15);
        var slider = g.Find(SettingsLayout.WindowName + "/Panel/EffectsSlider");
        var centre = g.ScreenOf(slider.Name);
        // At full volume the knob sits at the right end, so this vector is half the track's
        // length. The ends are centre + track and centre - track, and centre - track * 0.5 lies a
        // quarter of the way from the left: (1 - 0.5) / 2 = 0.25.
        var track = g.ScreenOf(SettingsLayout.WindowName + "/Panel/EffectsSlider/Knob") - centre;
        // From the knob at the right end to a quarter of the way along.
        g.Drag(centre + track, centre - track * 0.5f);
        var effects = PlayerSettings.Volume(g.Store, PlayerSettings.EffectsVolumeKey);
        Assert.InRange(effects, 0.23f, 0.27f);
        Assert.Equal(1f, PlayerSettings.Volume(g.Store, PlayerSettings.MusicVolumeKey));
        Assert.Equal("25%", g.Get<Text>(SettingsLayout.WindowName + "/Panel/EffectsValue").Value);
        var audio = g.Runtime.Audio;
        // The gain is the square of the slider's position, so about 0.25 on the slider plays at
        // about 0.06. The expected value is computed from the stored volume because the drag may
        // land slightly off the quarter.
        Assert.Equal(effects * effects, audio.Mixer(PlayerSettings.EffectsMixer).Gain, 3);
        // Every sound but the music plays into the effects, the talk-back's live input too.
        Assert.Same(audio.Mixer(PlayerSettings.EffectsMixer), audio.DefaultMixer);
        Assert.Same(audio.Mixer(PlayerSettings.EffectsMixer), audio.Mixer(PlayerSettings.MicrophoneMixer).Output);
        Assert.Same(audio.Mixer(PlayerSettings.MusicMixer), g.Get<AudioSource>("MusicManager").Mixer);

        // Dragged past the left end: silence.
        g.Drag(centre, centre - track * 3);
        Assert.Equal(0f, PlayerSettings.Volume(g.Store, PlayerSettings.EffectsVolumeKey));
        Assert.Equal(0f, audio.Mixer(PlayerSettings.EffectsMixer).Gain);
    }

    /// <summary>
    /// Pairs of stored volume and expected mixer gain. The volume is first held to 0..1 and then
    /// squared: 0.5 gives 0.25, while 7 becomes 1 and -3 becomes 0. Squaring without the clamp
    /// would turn -3 into 9.
    /// </summary>
    public static TheoryData<float, float> StoredVolumes => new()
    {
        { 0.5f, 0.25f },
        { 1f, 1f },
        { 0f, 0f },
        // A hand-edited store: out of range reads as the nearest end, not a number as the default.
        { 7f, 1f },
        { -3f, 0f },
    };

    [Theory]
    [MemberData(nameof(StoredVolumes))]
    public void Saved_volumes_are_heard_from_the_start_of_every_scene(float stored, float gain)
    {
        // The settings window is not opened here, so the gain can come only from what the scene's
        // start reads from the store.
        var g = new GameFixture(s => s.SetFloat(PlayerSettings.MusicVolumeKey, stored)).Load("Game 1", 2);
        Assert.Equal(gain, g.Runtime.Audio.Mixer(PlayerSettings.MusicMixer).Gain, 3);
        Assert.Same(g.Runtime.Audio.Mixer(PlayerSettings.MusicMixer), g.Get<AudioSource>("MusicManager").Mixer);
        Assert.Equal(1f, g.Runtime.Audio.Mixer(PlayerSettings.EffectsMixer).Gain);
    }

    [Fact]
    public void Mute_and_full_screen_are_kept_however_they_change_and_come_back_at_start()
    {
        var g = new GameFixture().Load("Main", 2);
        g.Click(SettingsLayout.GearName);
        g.Click(SettingsLayout.WindowName + "/Panel/MuteSwitch");
        g.Click(SettingsLayout.WindowName + "/Panel/FullScreenSwitch");
        Assert.True(g.Runtime.Audio.Muted && g.Runtime.Screen.FullScreen);
        // The fallback passed to GetInt is the opposite of the expected value, here and in the
        // check after the host's change, so a key that was not written fails the test.
        Assert.Equal((1, 1), (g.Store.GetInt(PlayerSettings.MuteKey, 0), g.Store.GetInt(PlayerSettings.FullScreenKey, 0)));

        // M and F11 change the same state in the host; the change is kept too.
        g.Runtime.Audio.Muted = false;
        g.Runtime.Screen.FullScreen = false;
        // The two assignments above bypass the window's switches, so a frame has to run before the
        // store is read.
        g.Step();
        Assert.Equal((0, 0), (g.Store.GetInt(PlayerSettings.MuteKey, 1), g.Store.GetInt(PlayerSettings.FullScreenKey, 1)));

        // A second fixture with its own prepared store tests the reading side by itself, apart
        // from the writing checked above.
        var next = new GameFixture(s =>
        {
            s.SetInt(PlayerSettings.MuteKey, 1);
            s.SetInt(PlayerSettings.FullScreenKey, 1);
        }).Load("Main", 2);
        Assert.True(next.Runtime.Audio.Muted && next.Runtime.Screen.FullScreen);
    }

    [Fact]
    public void A_start_muted_from_outside_keeps_the_saved_choice_as_it_was()
    {
        var g = new GameFixture();
        // Muting before the first scene loads makes this the state the game starts with, not a
        // change made during play. Five frames later the key must still be absent, or an outside
        // mute would become the player's saved choice.
        g.Runtime.Audio.Muted = true;
        g.Load("Main", 5);
        Assert.True(g.Runtime.Audio.Muted);
        Assert.False(g.Store.HasKey(PlayerSettings.MuteKey));
    }

    [Fact]
    public void With_the_ads_off_no_banner_or_full_screen_ad_shows_and_the_wallet_video_still_pays()
    {
        var g = new GameFixture(s =>
        {
            s.SetInt(StandInAds.Key, 0);
            s.SetString("DateOfBirth", "13/03/2026");
        }).Load("Main", 2);
        // Taken before the 30 steps in which a banner would otherwise appear. A visible banner
        // pushes this group down, so an unchanged position shows that no room was made for one.
        var right = g.Find("Right").Transform.LocalPosition;
        g.Step(30);
        Assert.False(g.Get<AdmobBanner>("ScreenControllers").bannerView!.IsLoaded);
        Assert.False(g.Get<Canvas>(BannerView.ObjectName).Enabled);
        Assert.Equal(right, g.Find("Right").Transform.LocalPosition);

        g.Click("CoinPill");
        g.Click("WatchVideo");
        // Turns the video's length in seconds into frames of 0.02 s, with ten more to spare, so
        // that the close button is pressed after the video has ended and the 100 coins are due.
        g.Step((int)(BuildSettings.StandInVideoSeconds / 0.02f) + 10);
        g.Click("VideoClose");
        g.Step(3);
        Assert.Equal(100, g.Store.GetInt("Wallet", 0));

        g.Load("Stats", 30);
        Assert.Null(g.Scene.Find(InterstitialAd.ObjectName));
        g.Load("Pipes", 30);
        Assert.False(g.Get<Canvas>(BannerView.ObjectName).Enabled);
    }

    [Fact]
    public void Switching_the_ads_off_in_a_room_takes_the_banner_away_at_once_and_on_brings_it_back()
    {
        var g = new GameFixture().Load("Main", 2);
        // The resting position without a banner. It has to be read before the 30 steps, because
        // the later checks expect this value with the ads off and 150 lower in Y with them on.
        var right = g.Find("Right").Transform.LocalPosition;
        g.Step(30);
        Assert.True(g.Get<Canvas>(BannerView.ObjectName).Enabled);
        var switchName = SettingsLayout.WindowName + "/Panel/AdsSwitch";
        g.Click(SettingsLayout.GearName);
        g.Click(switchName);
        Assert.Equal(0, g.Store.GetInt(StandInAds.Key, 1));
        g.Click(SettingsLayout.WindowName + "/Panel/Close");
        g.Step(2);
        Assert.False(g.Get<Canvas>(BannerView.ObjectName).Enabled);
        Assert.Equal(right, g.Find("Right").Transform.LocalPosition);

        g.Click(SettingsLayout.GearName);
        g.Click(switchName);
        g.Click(SettingsLayout.WindowName + "/Panel/Close");
        g.Step(2);
        Assert.True(g.Get<Canvas>(BannerView.ObjectName).Enabled);
        Assert.Equal(right.Y - 150, g.Find("Right").Transform.LocalPosition.Y);
    }

    [Fact]
    public void The_microphone_steps_through_none_and_each_device_and_the_talk_back_listens_to_the_one_chosen()
    {
        var g = new GameFixture();
        var devices = new TwoDevices();
        // Set before the load, because the talk-back starts recording when the room starts and
        // would otherwise open another backend.
        g.Runtime.Audio.Microphone.Backend = devices;
        g.Load("Main", 5);
        // Nothing chosen yet: the talk-back listens to the last device listed.
        Assert.Equal("Desk", devices.Recording);
        g.Click(SettingsLayout.GearName);
        var name = g.Get<Text>(SettingsLayout.WindowName + "/Panel/MicrophoneName");
        Assert.Equal("Desk", name.Value);
        g.Step();
        // The fake fills the clip with a constant 0.5, yet the bar stands between 0.8 and 0.9: the
        // meter does not show the plain amplitude.
        Assert.InRange(g.Get<Image>(SettingsLayout.WindowName + "/Panel/MicrophoneLevel").FillAmount, 0.8f, 0.9f);

        var seen = new List<string>();
        // Three presses make a full round. From Desk, the last device, the choice wraps to none,
        // then goes to Headset and back to Desk. Each entry joins the name shown to the device
        // really recording, with "-" for none, so a label that changes without the recording is
        // caught.
        for (var i = 0; i < 3; i++)
        {
            g.Click(SettingsLayout.WindowName + "/Panel/NextMicrophone");
            g.Step(2);
            seen.Add(name.Value + ":" + (devices.Recording ?? "-"));
        }
        Assert.Equal(new[] { SettingsWindow.NoMicrophone + ":-", "Headset:Headset", "Desk:Desk" }, seen);
        Assert.Equal("Desk", g.Store.GetString(PlayerSettings.MicrophoneKey, ""));

        // One step back from Desk gives Headset. The reload then proves that the choice was saved,
        // since without one the talk-back would take Desk.
        g.Click(SettingsLayout.WindowName + "/Panel/PreviousMicrophone");
        g.Load("Main", 5);
        Assert.Equal("Headset", devices.Recording);
        // A chosen device that is gone: the talk-back takes the last one listed.
        devices.Names = ["Desk"];
        g.Load("Main", 5);
        Assert.Equal("Desk", devices.Recording);
    }

    [Fact]
    public void The_save_folder_opens_through_the_host_and_a_failure_says_so()
    {
        var g = new GameFixture();
        var folder = new RecordedFolder();
        g.Runtime.SaveFolder = folder;
        g.Load("Main", 2);
        g.Click(SettingsLayout.GearName);
        Assert.Equal(folder.Path, g.Get<Text>(SettingsLayout.WindowName + "/Panel/SaveFolderPath").Value);
        g.Click(SettingsLayout.WindowName + "/Panel/OpenSaveFolder");
        Assert.Equal(1, folder.Opened);
        Assert.False(g.Get<Text>(SettingsLayout.WindowName + "/Panel/SaveFolderNote").Enabled);

        // From here the fake throws on opening. The click must survive that and turn the note on,
        // which the successful opening above left off.
        folder.Fails = true;
        g.Click(SettingsLayout.WindowName + "/Panel/OpenSaveFolder");
        Assert.True(g.Get<Text>(SettingsLayout.WindowName + "/Panel/SaveFolderNote").Enabled);
    }

    [Fact]
    public void The_open_window_with_its_level_meter_allocates_nothing_a_frame()
    {
        var g = new GameFixture();
        g.Runtime.Audio.Microphone.Backend = new TwoDevices();
        g.Load("Main", 2);
        g.Click(SettingsLayout.GearName);
        var frames = new HostFrames(g);
        // Warm-up frames come first so that one-time allocations are not counted. The window is
        // then checked to be still open, as a closed one would make a zero count meaningless.
        frames.Run(SteadyFrameTests.WarmUp);
        Assert.True(Open(g));
        Assert.Equal(0, frames.SteadyAllocated());
    }

    private sealed class RecordedFolder : ISaveFolder
    {
        public string Path => "/home/player/.local/share/quorvin";
        public int Opened;
        public bool Fails;

        public void Open()
        {
            // Throws before the count goes up, so Opened holds successful openings alone.
            if (Fails) throw new InvalidOperationException("no file browser");
            Opened++;
        }
    }

    /// <summary>Two capture devices; the one recording hears a steady tone at half of full scale.</summary>
    private sealed class TwoDevices : IMicrophoneBackend
    {
        /// <summary>
        /// The order matters: with no valid choice the talk-back takes the last name, here Desk. A
        /// test can replace the array to make a device disappear.
        /// </summary>
        public string[] Names = ["Headset", "Desk"];
        public string? Recording;
        public IReadOnlyList<string> Devices => Names;

        public bool Start(string device, AudioClip clip, bool loop)
        {
            // An unknown device is refused without touching Recording, so a failed start never
            // looks like a running one.
            if (!Names.Contains(device)) return false;
            Array.Fill(clip.Samples, 0.5f);
            Recording = device;
            return true;
        }

        public void End(string device)
        {
            // Ending a device that is not the one recording changes nothing, so a late End for the
            // old device cannot stop the new one.
            if (Recording == device) Recording = null;
        }

        public bool IsRecording(string device) => Recording == device;
        /// <summary>
        /// The position stays at 2048 while recording. That is enough because the samples are equal
        /// throughout the clip, so the level does not depend on where it is read.
        /// </summary>
        public int GetPosition(string device) => Recording == device ? 2048 : 0;
    }
}
