/*
 * Flips the stored sound and vibration settings and redraws both switches from them. The panel
 * holds no copy of either: each press writes the store, then Apply reads it back, as it also does
 * whenever the panel is enabled.
 */
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Core.Screens;

/// <summary>The settings panel: the sound and vibration switches, and the way to the store page.</summary>
public sealed class SettingsController : Component
{
    public required Sprite onSprite { get; init; }

    public required Sprite offSprite { get; init; }

    public required ButtonController audioButton { get; init; }

    public required ButtonController vibrationButton { get; init; }

    public required ButtonController rattingButton { get; init; }

    private static bool isTurnMusicOn
    {
        // Stored the other way round from vibration: 0 means on here, 1 means on there. Both
        // default to on.
        get => PlayerPrefsUtil.MusicSetting == 0;
        set => PlayerPrefsUtil.MusicSetting = value ? 0 : 1;
    }

    private static bool isTurnVibrationOn
    {
        get => World.Settings.GetInt(GameHelper.VibrateKey, 1) == 1;
        set => World.Settings.SetInt(GameHelper.VibrateKey, value ? 1 : 0);
    }

    public void SettingMusic()
    {
        isTurnMusicOn = !isTurnMusicOn;
        Apply();
    }

    public void SettingVibration()
    {
        isTurnVibrationOn = !isTurnVibrationOn;
        Apply();
    }

    public void Ratting() => GameHelper.Instance.rate();

    protected override void OnEnable()
    {
        // Assigned, not added, so enabling the panel again leaves one handler per button.
        audioButton.CallFunc = SettingMusic;
        vibrationButton.CallFunc = SettingVibration;
        rattingButton.CallFunc = Ratting;
        Apply();
    }

    private void Apply()
    {
        // The game master holds its own flag, which must be brought into line with the stored
        // setting.
        GameMaster.Instance.isTurnOnAudio = isTurnMusicOn;
        DrawSwitch(audioButton.Owner, isTurnMusicOn);
        DrawSwitch(vibrationButton.Owner, isTurnVibrationOn);
    }

    private void DrawSwitch(SceneObject button, bool isOn)
    {
        button.Get<Picture>().Sprite = isOn ? onSprite : offSprite;
        // A button without a label is skipped.
        button.FindInChildren<Label>()?.Text = MutilLanguage.getStringWithKey(isOn ? "_on" : "_off", StateCapText.AllCap);
    }
}
