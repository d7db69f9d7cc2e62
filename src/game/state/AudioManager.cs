using System.Globalization;

/// <summary>Sound effects, music and haptics, each behind its stored setting.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public enum SoundFX
    {
        PopupOpen,
        PopupClose,
        ButtonClick,
        collect_item,
        count_coin,
        item_purchase,
        lose,
        win,
        CountDown,
        ClaimReward,
        SelectPart,
        Merge,
        PlayerTakeItem,
        Tick,
        AttackPVP,
    }

    public enum SoundMusic
    {
        Lobby,
        Game,
    }

    public enum VibrateType
    {
        Light,
        Medium,
        Heavy,
    }

    public const string SETTING_MUSIC_KEY = "SETTING_MUSIC_KEY";
    public const string SETTING_SFX_KEY = "SETTING_SFX_KEY";
    public const string SETTING_VIBRATE = "SETTING_VIBRATE";

    public required AudioSource musicSource { get; init; }
    public required AudioSource sfxSource { get; init; }

    /// <summary>The lobby's first, then at least one for battles.</summary>
    public required IReadOnlyList<AudioClip> musicClips { get; init; }

    /// <summary>By <see cref="SoundFX"/>.</summary>
    public required IReadOnlyList<AudioClip> sfxClips { get; init; }

    public bool IsSettingMusicOn
    {
        get => PlayerPrefX.GetBool(SETTING_MUSIC_KEY, true);
        set => PlayerPrefX.SetBool(SETTING_MUSIC_KEY, value);
    }

    public bool IsSettingSfxOn
    {
        get => PlayerPrefX.GetBool(SETTING_SFX_KEY, true);
        set => PlayerPrefX.SetBool(SETTING_SFX_KEY, value);
    }

    public bool IsSettingVibrateOn
    {
        get => PlayerPrefX.GetBool(SETTING_VIBRATE, true);
        set => PlayerPrefX.SetBool(SETTING_VIBRATE, value);
    }

    public void PlayOneHit(SoundFX soundFX)
    {
        if (IsSettingSfxOn) sfxSource.PlayOneShot(sfxClips[(int)soundFX]);
    }

    public void PlayMusicBackground(SoundMusic musicID)
    {
        // With no battle tune among the clips, the lobby's plays rather than none.
        var battleTunes = musicClips.Count - 1;
        if (IsSettingMusicOn) PlayBackgroundMapSound(musicClips[musicID == SoundMusic.Lobby || battleTunes < 1 ? 0 : Rng.Range(1, musicClips.Count)]);
    }

    public void PlayMusicBackGroundLobby() => PlayMusicBackground(SoundMusic.Lobby);

    public void PlayBackgroundMapSound(AudioClip clip)
    {
        if (!IsSettingMusicOn) return;
        musicSource.Clip = clip;
        musicSource.Play();
    }

    /// <summary>Starts or stops the music, whatever the setting.</summary>
    public void ChangePlayMusic(bool IsPlay)
    {
        // A run that began with the music off has chosen no clip yet, and the setting is in the lobby.
        musicSource.Clip ??= musicClips[0];
        if (IsPlay) musicSource.Play();
        else musicSource.Stop();
    }

    public void Pause() => musicSource.SetPaused(true);

    public void UnPause() => musicSource.SetPaused(false);

    public void Vibrate(VibrateType vibrateType)
    {
        if (IsSettingVibrateOn) Platform.Current.Haptics?.Invoke((HapticPulse)vibrateType);
    }

    public void Reset()
    {
        sfxSource.Stop();
        musicSource.Stop();
    }

    public void PlaySoudsPopupOpen() => PlayOneHit(SoundFX.PopupOpen);

    public void PlaySoudsPopupClose() => PlayOneHit(SoundFX.PopupClose);

    public void ButtonClick() => PlayOneHit(SoundFX.ButtonClick);

    public void CountCoin() => PlayOneHit(SoundFX.count_coin);

    public void Collect_Item() => PlayOneHit(SoundFX.collect_item);

    public void Notify(object[] datas) => Log.Error($"Notify: {Convert.ToInt32(datas[0], CultureInfo.InvariantCulture)}");

    /// <summary>A scene that brings its own manager asks for silence; its director then starts the music it wants.</summary>
    protected override void OnDuplicate(AudioManager registered) => registered.Reset();
}
