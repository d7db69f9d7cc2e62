/*
 * Checks the audio manager's stored settings, its choice of music, its pausing and what happens
 * when a second manager arrives. The tests act through AudioManager.Registered and read the
 * outcome from the playthrough's audio, pulses and storage. Settings have to survive a restart, so
 * they are read back both from the store and from the manager registered afterwards. Two tests
 * supply their own scenes to control whether a manager exists at all.
 */
using Kelmora.Content;

namespace Kelmora.Tests.Game.State;

public sealed class AudioManagerTests
{
    [Fact]
    public void A_new_player_hears_and_feels_everything_and_a_setting_turned_off_is_stored_and_kept()
    {
        var game = Playthrough.FirstRun();
        var audio = AudioManager.Registered;
        Assert.Equal((true, true, true), (audio.IsSettingMusicOn, audio.IsSettingSfxOn, audio.IsSettingVibrateOn));

        audio.IsSettingSfxOn = false;
        audio.IsSettingVibrateOn = false;
        audio.PlayOneHit(AudioManager.SoundFX.Merge);
        audio.Vibrate(AudioManager.VibrateType.Heavy);
        game.Restart();

        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Preferences.Current.GetInt(AudioManager.SETTING_SFX_KEY, -1));
        Assert.Equal((false, false), (AudioManager.Registered.IsSettingSfxOn, AudioManager.Registered.IsSettingVibrateOn));
        Assert.Equal((0, 0), (game.Audio.Count(AudioManager.SoundFX.Merge), game.Pulses.Count));

        // Registered is looked up again because the variable above still holds the manager from
        // before the restart.
        AudioManager.Registered.IsSettingSfxOn = true;
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.Merge);
        Assert.Equal(1, game.Audio.Count(AudioManager.SoundFX.Merge));
    }

    [Fact]
    public void Battle_music_is_never_the_lobby_tune_and_music_off_leaves_the_clip_alone()
    {
        var game = Playthrough.FirstRun();
        var audio = AudioManager.Registered;
        var battleTunes = new HashSet<AudioClip>();

        // The tune is drawn at random, so 40 draws make it very unlikely that one of the battle
        // tunes is missed.
        for (var i = 0; i < 40; i++)
        {
            audio.PlayMusicBackground(AudioManager.SoundMusic.Game);
            battleTunes.Add(game.Audio.Music!);
        }

        // The lobby tune is the first clip, so the set must hold all the others and nothing else.
        Assert.Equal(Sounds.Music.Skip(1).ToHashSet(), battleTunes);

        audio.PlayMusicBackGroundLobby();
        audio.IsSettingMusicOn = false;
        // With music off, the request must not even swap the clip, so the lobby tune set above is
        // still there.
        audio.PlayMusicBackground(AudioManager.SoundMusic.Game);
        Assert.Same(Sounds.Music[0], game.Audio.Music);
    }

    [Fact]
    public void A_minimised_game_is_silent_and_its_own_pause_outlasts_the_return()
    {
        var game = Playthrough.FirstRun();
        AudioManager.Registered.PlayMusicBackGroundLobby();

        game.Runtime.SetPaused(true);
        Assert.True(game.Audio.IsMusicPaused);
        game.Runtime.SetPaused(false);
        Assert.False(game.Audio.IsMusicPaused);

        // The game's own pause and the one from minimising are kept apart: coming back lifts only
        // the second, so the music stays paused.
        AudioManager.Registered.Pause();
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        Assert.True(game.Audio.IsMusicPaused);
    }

    [Fact]
    public void A_setting_is_read_from_the_store_before_any_manager_exists()
    {
        var game = new Playthrough(scenes: [() => new SceneObject("Bare")]);
        game.Storage.Values[AudioManager.SETTING_MUSIC_KEY] = 0d;
        game.Launch();

        Assert.Null(AudioManager.Instance);
        // The default passed is true, so false can only come from the stored 0.
        Assert.False(PlayerPrefX.GetBool(AudioManager.SETTING_MUSIC_KEY, true));
    }

    [Fact]
    public void A_scene_that_brings_its_own_manager_silences_the_one_that_lives_on()
    {
        static SceneObject WithManager(string name)
        {
            var holder = new SceneObject("AudioManager");
            // The sources are added to the same object as the manager, so they live as long as it
            // does.
            return new SceneObject(name).With(holder.With(new AudioManager
            {
                musicSource = holder.Add(new AudioSource { Loops = true }),
                sfxSource = holder.Add(new AudioSource()),
                musicClips = Sounds.Music,
                sfxClips = Sounds.Effects,
            }));
        }

        var game = new Playthrough(scenes: [() => WithManager("First"), () => WithManager("Second")]).Launch();
        // One frame lets the first scene's manager register before it is looked up.
        game.Step();
        var first = AudioManager.Registered;
        first.PlayMusicBackGroundLobby();
        Assert.NotNull(game.Audio.Music);

        Scenes.Load(1);
        game.Step(2);

        // The newcomer does not take over the registration, but its arrival stops the first
        // manager's music.
        Assert.Same(first, AudioManager.Registered);
        Assert.Null(game.Audio.Music);
        Assert.False(first.musicSource.IsPlaying);
    }
}
