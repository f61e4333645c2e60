/*
 * Builds the title screen and the top bar and binds their buttons to the handlers that open
 * windows or start the game. Build runs both methods before it creates the backdrops and windows,
 * and the bar starts hidden. Buttons that open windows from the bar go through OpensOverRoom,
 * which also pauses the room's sounds, while those of the title screen are bound directly. Both
 * methods add a badge to freeKeyObjs, which BuildShop later extends.
 */
using static Quellgate.Game.Lettering;

namespace Quellgate.Game;

public sealed partial class UIManager
{
    private void BuildMainScreen(Node screen)
    {
        var art = Art.Sheet("title");

        // The title and the buttons leave by sliding to (0, 0), which lies beyond the top and the bottom of the screen.
        titleSprites = [art["name-hangul"], art["name-latin"], art["name-kana"], art["name-simplified"], art["name-traditional"]];
        titleRect = screen.Picture(art["name-latin"], "title").Anchored(0, -460);
        titleLocalization = titleRect.Image;
        RandomCross_Main.Build(titleRect);

        var buttons = mainBtnGroupRect = screen.Group("main-buttons").Anchored(0, 360);
        buttons.Picture(art["play"].Captioned(Texts.Get("Play"), OnDark with { Size = 54 }, new(250, 80))).Button(ClickStartGame);
        buttons.Picture(art["map"]).Button(ClickSelect);
        buttons.Picture(art["memos"]).Button(ClickMemo);
        AddFreeKeyBadge(buttons.Picture(art["shop"]).Button(() => OpenShopFrom(ShopSource.Main)), 30, 30);
        buttons.Picture(art["achievements"]).Button(ShowAchievement);
        buttons.Picture(art["ranking"]).Button(ShowRanking);
        buttons.Picture(art["invite"]).Button(ShowInvite);
        buttons.Picture(art["settings"]).Button(ClickSetting);
        introBtnObj = screen.Picture(art["intro"]).Button(ShowIntro);
    }

    private void BuildTopBar(Node screen)
    {
        var art = Art.Sheet("topbar");
        var bar = topBarRect = screen.Picture(art["bar"], "top-bar").Anchored(0, 0).Blocking().Hidden();
        (hintSprites, resetSprites) = ([art["hint-off"], art["hint"]], [art["reset-off"], art["reset"]]);

        // The cast picks the overload for scene buttons, which does nothing while BusyInRoom
        // holds.
        OpensOverRoom(bar.Picture(art["home"]), () => OpenSystemMessage((int)SystemType.Return));
        OpensOverRoom(bar.Picture(art["settings"]), ClickSetting);
        // The picture doubles as the button's state: OpenSystemMessage asks about a reset only
        // while resetBtn shows resetSprites[1], the look it starts with here.
        resetBtn = OpensOverRoom(bar.Picture(art["reset"]), () => OpenSystemMessage((int)SystemType.Reset)).Image;

        stageText = bar.Label("room-number", Numerals.Style(66, Ivory), 104, 66).At(0, 2).Get<Text>();
        waitingMark = bar.Picture(art["waiting"]).Hidden();

        var keys = OpensOverRoom(bar.Picture(art["keys"], "shop"), () => OpenShopFrom(ShopSource.Top_UI_bar));
        AddKeyCount(keys, 0);
        AddFreeKeyBadge(keys, 82, 24);

        hintBtn = OpensOverRoom(bar.Picture(art["hint"]), ClickHint).Image;
        hintTwinkle = bar.Picture(art["glint-1"], "glint")
            .With(new Animator(new(art.Series("glint"), 0.5f), realTime: true)).Hidden().Image;
    }
}
