/*
 * Builds the hint window, with the room's memo, a row for each hint and the skip box, and the memo
 * collection, a scrolling column with one paper per room. The methods only create nodes, bind
 * clicks and fill fields; buying and skipping happen in handlers such as MemoOpen, HintOpen and
 * PassToKey. BuildHints has to set priceSprites before it calls BuildRoomMemo and BuildHintRows,
 * which read it. AddMemoText and AddMemoTag serve both windows, so a memo's text and tag are laid
 * out alike in each.
 */
using System.Globalization;
using static Quellgate.Game.Lettering;

namespace Quellgate.Game;

// The hint window and the memo collection.
public sealed partial class UIManager
{
    private const float HintRowHeight = 184;
    /// <summary>
    /// Distance between the centres of neighbouring papers; the list's scroll limit is derived from
    /// it too.
    /// </summary>
    private const float PaperPitch = 232;

    private static readonly Art HintArt = Art.Sheet("hints"), MemoArt = Art.Sheet("memos");
    private static readonly Vector2 TagOnPaper = new(-250, 80);

    private void BuildHints(Node screen)
    {
        var window = hintGroup = Window(screen, "hint-window", HintArt["frame"]);
        AddHeading(window, "Hints");
        AddCloseOverRoom(window, ClickHint);
        // The counter joins keyText beside those of the top bar and the shop, so one pass over
        // that array reaches them all.
        AddKeyCount(window.Picture(Art.Sheet("topbar")["keys"], "shop").At(0, 438).Button(() => OpenShopFrom(ShopSource.Hint_popup)), 0);

        // Indexed by hint row, so there must be at least as many prices as box pictures: a fifth
        // box would read past the end. The memo uses the first price.
        priceSprites = [Controls["price-5"], Controls["price-10"], Controls["price-15"], Controls["price-20"]];
        BuildRoomMemo(window);
        BuildHintRows(window);
        BuildSkip(window);
    }

    private void BuildRoomMemo(Node window)
    {
        memoPurchase = window.Picture(HintArt["sealed"]);
        memoPurchase.Label("caption", OnGold with { Size = 29 }, 430, 80, Texts.Get("Sealed_memo")).At(68, 52);
        memoPurchase.Picture(priceSprites[0], "buy-memo").At(-36, -42).QuietButton(MemoOpen);
        memoPurchase.Picture(Controls["video"], "video-memo").At(172, -42).Button(OpenMemoToAd);

        // Lies exactly where the sealed memo lies, so only one of the two should be shown at a
        // time.
        memoGet = window.Picture(MemoArt["paper-1"], "memo").At(memoPurchase.Position).Sized(612, 216);
        memo = AddMemoText(memoGet);
        // Child(0) is the number label, the first thing AddMemoTag puts on the tag. Adding
        // anything before it there would break this lookup.
        memoNum = AddMemoTag(memoGet, "").Child(0).Get<Text>();
    }

    private void BuildHintRows(Node window)
    {
        hintBoxSprites = HintArt.Series("box");
        hintBoxImage = window.Picture(hintBoxSprites[0], "hint-box").Image;
        // The number of box pictures decides how many hints there are, and all four arrays below
        // share the row as index.
        var count = hintBoxSprites.Length;
        (hintPurchases, priceBtns, hintGets, hintTexts) = (new Node[count], new Image[count], new Image[count], new Text[count]);

        // Each pass has its own row, which the click handler captures. A counter shared by a for
        // loop would leave every button asking for the same, last value.
        foreach (var row in Enumerable.Range(0, count))
        {
            var shutter = hintPurchases[row] = window.Picture(HintArt["shutter"]);
            // Counts down from the place the picture already has: row 0 stays there, and row 2
            // stands 2 * 184 = 368 lower.
            shutter.Position -= new Vector2(0, row * HintRowHeight);
            shutter.Label("caption", OnDark, 230, 60, string.Format(CultureInfo.InvariantCulture, Texts.Get("Hint"), row + 1)).At(-40, 0);
            priceBtns[row] = shutter.Picture(priceSprites[row], $"buy-hint-{row + 1}").At(190, 0).QuietButton(() => HintOpen(row)).Image;

            var picture = window.Panel($"hint-{row + 1}", Color.White, new(240, 168)).At(-186, shutter.Position.Y);
            hintGets[row] = picture.Image;
            hintTexts[row] = picture.Label("text", Small with { Align = TextAlign.Left }, 350, 162).At(310, 0).Get<Text>();
        }

        // A hint that shrank beside one that did not would look like a mistake.
        foreach (var text in hintTexts) text.SameSizeAs = hintTexts;
    }

    private void BuildSkip(Node window)
    {
        var box = nextStageBoxObj = window.Picture(HintArt["skip"]);
        box.Label("caption", Small with { Bold = true }, 158, 84, Texts.Get("Skip")).At(-172, 0);
        nextBtn_KeySprites = [Controls["price-10"], Controls["price-20"]];
        nextStageBtn_Key = box.Picture(nextBtn_KeySprites[0], "skip-key").At(8, 0).QuietButton(PassToKey).Image;
        box.Picture(Controls["video"], "skip-video").At(206, 0).Button(PassToAd);

        // A room that is free to skip needs no video: the free button comes on a panel that covers that one.
        nextStageBtn_Pass = box.Panel("free", Color.Hex(0x0c1316), new(396, 98)).At(107, -2).Blocking();
        nextStageBtn_Pass.Picture(Controls["gold-long"].Saying("Free", OnGold), "skip-free").At(0, 2).Sized(386, 80).QuietButton(FreePass);
    }

    private void BuildMemos(Node screen)
    {
        const float Margin = 12;
        var window = memoGroup = Window(screen, "memo-window", MemoArt["frame"]);
        var count = RoomBook.All.Count;
        // The lower limit is the content's height less the opening's. Thirty papers, for example,
        // give 30 * 232 + 24 - 962 = 6022. Four would give -10, so scrolling needs at least five.
        var list = AddList(window, 0, count * PaperPitch + 2 * Margin - ListOpening.Size.Y, rewinds: true);
        AddHeading(window, "Memos");
        AddCloseButton(window).Button(ClickMemo);

        (paperSprites, paperCloseSprite) = (MemoArt.Series("paper"), MemoArt["missing"]);
        memoNumPos = [new(40, -14), TagOnPaper];
        // Centre of the first paper, measured from the opening's middle: (962 - 232) / 2 - 12 =
        // 353. Its top edge is then at 469, which is 12 below the opening's edge at 481.
        var firstY = (ListOpening.Size.Y - PaperPitch) / 2 - Margin;
        // Papers, memos and memoNums share the room's index, while names and tags count from 1.
        // Each paper starts with the missing look.
        papers = [.. Enumerable.Range(0, count)
            .Select(i => list.Picture(paperCloseSprite, $"paper-{i + 1}").At(0, firstY - i * PaperPitch).Image)];
        memos = [.. papers.Select(paper => AddMemoText(paper.Node))];
        memoNums = [.. papers.Select((paper, i) => AddMemoTag(paper.Node, $"#{i + 1}"))];
    }

    private static Text AddMemoText(Node paper) => paper.Label("text", Pencil, 478, 182).At(40, 3).Get<Text>();

    /// <summary>
    /// Returns the tag, not its text, so that a caller can move the whole tag, as the places in
    /// memoNumPos allow.
    /// </summary>
    private static Node AddMemoTag(Node paper, string number)
    {
        var tag = paper.Picture(MemoArt["tag"]).At(TagOnPaper);
        tag.Label("number", Numerals.Style(36, Ivory), 70, 36, number);
        return tag;
    }
}
