/*
 * Builds the shop window, with the free keys on the left and the video offer on the right; both
 * buttons call FreeKeyClick with their own FreeKey value. It also prepares the take button's two
 * looks for each language. The method has to run after the title screen and the top bar, whose
 * badges it keeps in freeKeyObjs.
 */
using static Quellgate.Game.Lettering;

namespace Quellgate.Game;

public sealed partial class UIManager
{
    private void BuildShop(Node screen)
    {
        const float OfferX = 166, ButtonsY = -240;
        var art = Art.Sheet("shop");
        var window = shopRect = Window(screen, "shop-window", art["frame"]);
        freeKeySprites = Headings("Free_keys");
        freeKeyTitle = AddHeading(window, "Free_keys");
        AddCloseOverRoom(window, ClickShop_Interaction);
        AddKeyCount(window.Picture(art["purse"]), 22);

        var offer = window.Picture(art["free-keys"]);
        var rays = window.Picture(Controls["rays"]).At(-OfferX, 0).Layer(-1).With(new BackLight(left: true));
        // The offer and its rays come first, and the spread keeps the badges added earlier;
        // without it they would drop out of the group.
        freeKeyObjs = [offer, rays, .. freeKeyObjs];

        var waiting = Controls["dark-wide"].InEveryLanguage("Come_back", OnDark with { Size = 29, Color = Color.Hex(0x9aa6a6) });
        var available = Controls["gold-wide"].InEveryLanguage("Take", OnGold);
        (freeKeyBtnSprites_Ko, freeKeyBtnSprites_En, freeKeyBtnSprites_Jp) = (Pair(Language.Ko), Pair(Language.En), Pair(Language.Jp));
        (freeKeyBtnSprites_Cn, freeKeyBtnSprites_Cnt, freeKeyBtnSprites_Fr) = (Pair(Language.Ch), Pair(Language.Ch_t), Pair(Language.Fr));
        (freeKeyBtnSprites_It, freeKeyBtnSprites_Ru, freeKeyBtnSprites_Gm) = (Pair(Language.It), Pair(Language.Ru), Pair(Language.Gm));
        (freeKeyBtnSprites_Pt, freeKeyBtnSprites_Sp) = (Pair(Language.Pt), Pair(Language.Sp));
        freeKeyBtn = window.Picture(available[(int)Texts.Language], "take").At(-OfferX, ButtonsY)
            .Button(() => FreeKeyClick((int)FreeKey.Free)).Image;
        window.Picture(Controls["green-wide"].Saying("Watch", OnDark with { Size = 29 }), "video").At(OfferX, ButtonsY)
            .Button(() => FreeKeyClick((int)FreeKey.Reward_1));

        shopTwinkleRect = window.Picture(art["sparkle-1"], "sparkle").At(-OfferX, 0)
            .Anchored(FreeOfferSparkle.X, FreeOfferSparkle.Y).Hidden();
        shopTwinkleAnim = shopTwinkleRect.Add(new Animator(new(art.Series("sparkle"), 1 / 3f), realTime: true));

        // Index 0 is the waiting look and 1 the available one. The language's number is the index
        // into both sets, so their order must match the enum.
        Sprite[] Pair(Language language) => [waiting[(int)language], available[(int)language]];
    }
}
