/*
 * Opens and closes the settings window and flips its three switches: each change goes to Data
 * first, then SyncSettingUI redraws all the switches from what Data now holds.
 */
namespace Quellgate.Game;

// The settings window. Each switch has two pictures: off, then on.
public sealed partial class UIManager
{
    public Image musicImage = null!, soundImage = null!, vibrationImage = null!;
    public Sprite[] musicSprites = [], soundSprites = [], vibrationSprites = [];

    public void ClickSetting()
    {
        if (!BusyInRoom) ActivateWindow(settingRect);
    }

    public void ChangeMusic()
    {
        if (Input.MouseReleased) return;
        // ChangeBGM returns true when the music is now off, so its result serves directly as the
        // mute flag.
        Gm.bgmAudio.Mute = Data.ChangeBGM();
        SyncSettingUI();
    }

    public void ChangeSound()
    {
        if (Input.MouseReleased) return;
        var off = Data.ChangeEFT();
        SyncSettingUI();
        Gm.MuteEffects(off);
        foreach (var source in Gm.DoorSources) source.Mute = off;
    }

    public void ChangeVibration()
    {
        if (Input.MouseReleased) return;
        var off = Data.ChangeVIB();
        SyncSettingUI();
        // Turning vibration on gives one buzz as a sample; turning it off stays still.
        if (!off) Device.Vibrate();
    }

    private void SyncSettingUI()
    {
        musicImage.Sprite = musicSprites[Data.GetBGM() ? 1 : 0];
        soundImage.Sprite = soundSprites[Data.GetEFT() ? 1 : 0];
        vibrationImage.Sprite = vibrationSprites[Data.GetVIB() ? 1 : 0];
    }
}
