/*
 * Creates the nodes of five windows and stores in fields the pictures, texts and sprites that
 * change while the game runs. Build calls each method with the canvas node, Window hides the new
 * frame, and the stored root is what ActivateWindow is later given. BuildMessage has to run before
 * BuildQuitQuestion, which reuses its yesSprite. The words and buttons of the message and quit
 * windows are only starting values, since FillMessage sets them anew before either window opens.
 */
using static Quellgate.Game.Lettering;

namespace Quellgate.Game;

// The small windows: settings, message, quit question, review request and game over.
public sealed partial class UIManager
{
    private static readonly Art Dialogs = Art.Sheet("dialogs");

    private void BuildSettings(Node screen)
    {
        var window = settingRect = Window(screen, "settings-window", Dialogs["settings"]);
        AddHeading(window, "Settings");
        // ClickSetting both opens and closes the window, because ActivateWindow toggles the node
        // it is given.
        AddCloseOverRoom(window, ClickSetting);

        (musicImage, musicSprites) = Switch("music", "Music", -176, ChangeMusic);
        (soundImage, soundSprites) = Switch("sound", "Sound", 0, ChangeSound);
        (vibrationImage, vibrationSprites) = Switch("vibration", "Vibration", 176, ChangeVibration);

        Link("mail", "Mail", -70, ClickMail);
        Link("other-game", "Other_game", -170, Cross);
        Link("more-games", "More_games", -270, Cross_Varnel);

        (Image, Sprite[]) Switch(string name, string caption, float x, Action change)
        {
            // Off stands first because SyncSettingUI picks index 1 for a setting that is on and 0
            // for one that is off.
            Sprite[] looks = [Controls[$"{name}-off"], Controls[$"{name}-on"]];
            window.Label($"{name}-caption", Small, 168, 36, Texts.Get(caption)).At(x, 76);
            return (window.Picture(looks[1], name).At(x, 186).Button(change).Image, looks);
        }

        void Link(string plate, string caption, float y, Action open) =>
            window.Picture(Controls[plate].Saying(caption, OnDark with { Size = 29 }, iconWidth: 60)).At(0, y).Button(open);
    }

    private void BuildMessage(Node screen)
    {
        var window = messageGroup = Window(screen, "message-window", Dialogs["message"]);
        (returnSprite, resetSprite, systemSprite) = (Headings("Return"), Headings("Reset"), Headings("Notice"));
        (yesSprite, okSprite) = (Controls["gold"].Saying("Yes", OnGold), Controls["gold"].Saying("Ok", OnGold));

        messageTitleImage = AddHeading(window, "Notice");
        messageText = window.Label("message", Body, 520, 176).At(0, 44).Get<Text>();
        // For a notice, FillMessage moves this button to the centre, gives it okSprite and hides
        // No. The click still ends in SystemYesAction, which acts by systemType.
        yesBtn = window.Picture(yesSprite, "yes").At(systemBtnLeft).Button(SystemYesAction).Image;
        noBtnRect = AddNoButton(window, systemBtnLeft.Y).Button(SystemNoAction);
    }

    private void BuildQuitQuestion(Node screen)
    {
        const float ButtonsY = -226;
        var window = closeGroup = Window(screen, "quit-window", Dialogs["quit"]);
        closeSprite = Headings("Quit");
        closeTitleImage = AddHeading(window, "Quit");
        closeText = window.Label("message", Body, 530, 140).At(0, 160).Get<Text>();
        RandomCross.Build(window).At(0, -40);
        // The handler is shared with the message window: FillMessage has set systemType to Close
        // by then, so Yes saves and quits.
        window.Picture(yesSprite, "yes").At(systemBtnLeft.X, ButtonsY).Button(SystemYesAction);
        AddNoButton(window, ButtonsY).Button(SystemNoAction_Close);
    }

    /// <summary>
    /// Mirrors Yes: systemBtnLeft.X is -116, so No stands at 116. The caller binds the click, as
    /// each window has to decline its own node.
    /// </summary>
    private static Node AddNoButton(Node window, float y) =>
        window.Picture(Controls["dark"].Saying("No", OnDark), "no").At(-systemBtnLeft.X, y);

    private void BuildReview(Node screen)
    {
        var window = reviewGroup = Window(screen, "review-window", Dialogs["review"]);
        AddHeading(window, "Review");
        AddCloseOverRoom(window, CloseReview);
        window.Label("message", Body, 510, 170, Texts.Get("Review_text")).At(0, -8);
        reviewBtnSprites = Controls["gold-long"].InEveryLanguage("Rate", OnGold);
        reviewBtn = window.Picture(reviewBtnSprites[0], "rate").At(0, -176).Button(ClickReview).Image;
    }

    /// <summary>Its words are all captions of pictures, since only pictures fade in with the window.</summary>
    private void BuildGameOver(Node screen)
    {
        var window = gameoverRect = Window(screen, "game-over-window", Dialogs["game-over"]);
        window.Picture(Controls["blank"].Captioned(Texts.Get("Game_over"), OnDark with { Size = 66 }, new(500, 96)), "heading").At(0, 396);
        // Follows the order of RoomBook.All, so a room's index there also finds its death picture.
        endingSprites = [.. RoomBook.All.Select(room => room.Art["death"])];
        endingImage = window.Panel("death", Color.White, new(600)).At(0, 20).Image;

        // One parent holds the three buttons, so typeRestartObj can show, hide or move them
        // together.
        var buttons = typeRestartObj = window.Group("buttons").At(0, -394);
        buttons.Picture(Controls["home"]).At(-228, 0).Button(ClickReturnFromGameOver);
        buttons.Picture(Controls["retry"].Saying("Retry", OnDark with { Size = 36 }, iconWidth: 62)).At(0, 0).Button(ClickRestart);
        buttons.Picture(Controls["share"]).At(228, 0).Button(() => Gm.ScoreShare());
    }
}
