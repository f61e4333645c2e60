/*
 * Keeps each switch in Prefs as 1 or 0, apart from the save record, and picks the language from
 * the device's locale when OnEnable calls LoadTexts.
 */
namespace Quellgate.Game;

// The three switches, the language, and the texts in it.
public sealed partial class DataManager
{
    public Language language;
    public string[] memoTexts = [];
    public string[][] hintTexts = [];

    public bool GetBGM() => IsOn("BGM");

    public bool GetEFT() => IsOn("EFT");

    public bool GetVIB() => IsOn("VIB");

    /// <returns>True if the switch is now off, as do its two fellows.</returns>
    public bool ChangeBGM() => Toggle("BGM");

    public bool ChangeEFT() => Toggle("EFT");

    public bool ChangeVIB() => Toggle("VIB");

    /// <summary>
    /// A switch that was never stored counts as on, so its first Toggle stores 0 and returns true.
    /// </summary>
    private bool IsOn(string name) => Prefs.GetInt(name, 1) == 1;

    private bool Toggle(string name)
    {
        Prefs.Store(name, IsOn(name) ? 0 : 1);
        return !IsOn(name);
    }

    private void LoadTexts()
    {
        // The language comes first, because Message uses it as an index and the memos and hints
        // are looked up by its name.
        language = Languages.FromLocale(Device.Locale);
        var messages = Texts.ById("System_message");
        var ui = UIManager.Instance;
        ui.closeStr = Message("System_Close");
        ui.emptyAdStr = Message("System_Empty_Ads");
        ui.networkStr = Message("System_Network");
        ui.resetStr = Message("System_Restart");
        ui.homeStr = Message("System_Home");
        ui.restartStr = Message("System_Reset");
        memoTexts = Texts.Memos(language);
        hintTexts = Texts.Hints(language);

        string Message(string id) => messages[id][(int)language];
    }
}
