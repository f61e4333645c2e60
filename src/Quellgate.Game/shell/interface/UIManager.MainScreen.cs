/*
 * Shows and hides the title screen and answers its buttons. DisappearMainUIAnim slides the title
 * and the button group away and hides them, and ShowMainUIs puts them back at their stored places.
 * GoHome is the way back from a room: it restores the music, the title and the title door, and
 * destroys the room's door.
 */
namespace Quellgate.Game;

// The main screen and its buttons, and the review request.
public sealed partial class UIManager
{
    public Node titleRect = null!, mainBtnGroupRect = null!, introBtnObj = null!;
    public Image titleLocalization = null!, freeKeyTitle = null!, reviewBtn = null!;
    public Sprite[] titleSprites = [], freeKeySprites = [], reviewBtnSprites = [];

    /// <summary>
    /// The resting places of the two groups. They must be set before ShowMainUIs first runs, or
    /// both groups would land at zero.
    /// </summary>
    private Vector2 titleExistPos, mainBtnGroupExistPos;

    public void ShowMainUIs()
    {
        SyncSelectStage();
        (titleRect.Position, mainBtnGroupRect.Position) = (titleExistPos, mainBtnGroupExistPos);
        titleRect.Active = mainBtnGroupRect.Active = true;
    }

    public Routine DisappearMainUIAnim()
    {
        yield return RealTween(1, t =>
        {
            titleRect.Position = Lerp(titleExistPos, Vector2.Zero, t);
            mainBtnGroupRect.Position = Lerp(mainBtnGroupExistPos, Vector2.Zero, t);
        });
        titleRect.Active = mainBtnGroupRect.Active = false;
    }

    public void ClickStartGame()
    {
        if (Input.MouseReleased) return;
        // Stays hidden until GoHome shows it again.
        introBtnObj.Active = false;
        Gm.StartGameFunc();
    }

    public void ClickMail()
    {
        if (Input.MouseReleased) return;
        var (subject, opening, model, system) = Data.language == Language.Ko
            ? ("문의 사항", "이 곳에 내용을 작성해주세요.", "기기 모델 명", "기기 OS 명")
            : ("Title", "Content", "Device model", "Device OS");
        var body = $"{opening}\r\n\r\n\r\n----------\r\n{model} : \r\n{system} : \r\n----------";
        // Subject and body hold spaces, line breaks and Korean letters, which must be escaped to
        // pass as values in a mailto query.
        Device.OpenUrl($"mailto:{Links.SupportAddress}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");
    }

    public void ClickReview()
    {
        if (Input.MouseReleased) return;
        // Called only for the mark it leaves: AskForReview makes no request once this key is set.
        Prefs.FirstTime("review_");
        Device.OpenUrl(Links.AndroidPage);
    }

    public void CloseReview() => ToggleByButton(reviewGroup);

    public void Cross() => Device.OpenUrl(Links.StorePage(CrossType.Quibbet));

    public void Cross_Varnel() => Device.OpenUrl(Links.MakerPage);

    public void ShowAchievement()
    {
        if (!Input.MouseReleased) Social.ShowAchievement();
    }

    public void ShowRanking()
    {
        if (!Input.MouseReleased) Social.ShowLeaderBoard();
    }

    public void ShowInvite()
    {
        if (!Input.MouseReleased) Social.InviteOption();
    }

    public void ShowIntro()
    {
        if (Input.MouseReleased) return;
        spineCanvas.Active = spineCtrl.Node.Active = true;
        spineCtrl.PlayIntro();
    }

    private void SpriteLocalization()
    {
        // The title has its own index for a language, while the review button uses the enum's
        // value directly, so reviewBtnSprites must follow the order of Language.
        titleLocalization.Sprite = titleSprites[Data.language.TitleIndex()];
        titleLocalization.SetNativeSize();
        freeKeyTitle.ShowLocalised(freeKeySprites);
        reviewBtn.Sprite = reviewBtnSprites[(int)Data.language];
    }

    /// <summary>Leaves the door on screen for the main screen.</summary>
    private void GoHome()
    {
        Gm.systemBlock = false;
        Gm.bgmAudio.Play(Gm.mainClip);
        ShowMainUIs();
        topBarRect.Active = false;
        // The reference stays, pointing to a destroyed node, so a null check alone does not tell
        // whether a door is on screen.
        Gm.currentDoor?.Node.Destroy();
        // Showing the title door turns InRoom false, so the next ReplaceDoor hides this door and
        // does not destroy the old room's a second time.
        Gm.mainDoor.Node.Active = introBtnObj.Active = true;
    }

    /// <summary>
    /// ActivateWindow also closes a window that is open, so one handler serves for both directions.
    /// </summary>
    private void ToggleByButton(Node window)
    {
        if (!Input.MouseReleased) ActivateWindow(window);
    }

    private static string EscapeURL(string text) => Uri.EscapeDataString(text);
}
