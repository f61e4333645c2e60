/*
 * Checks the translated texts: that each language is complete, that the texts fit the boxes they
 * are shown in, and that lines end where the language allows. The layout tests start the main
 * screen in the locale of the language, take style and box from its labels, and ask Typesetter how
 * a text would be set there. Everything gathers the texts of a language, and LabelsInTheScene the
 * labels of the current scene. That scene is static, so its labels have to be collected before
 * another game replaces it.
 */
using System.Text.RegularExpressions;
using Quellgate.Desktop;

namespace Quellgate.Tests;

public sealed class TextTests
{
    /// <summary>
    /// A resource missing from this list escapes the completeness test as well as everything that
    /// goes through Everything.
    /// </summary>
    private static readonly string[] Resources = ["Interface", "System_message", "Desktop"];

    /// <summary>Fonts differ from machine to machine, so the layout is judged where they are known: in CI, with Noto installed.</summary>
    private sealed class WithKnownFontsAttribute : TheoryAttribute
    {
        public WithKnownFontsAttribute()
        {
            // Intersect drops duplicates, so a count of 3 means that all three families are there.
            // In CI nothing is skipped: a missing font lets the tests run and show it.
            var installed =
                SkiaSharp.SKFontManager.Default.FontFamilies.Intersect(["Noto Sans", "Noto Serif", "Noto Sans CJK JP"]).Count() == 3;
            if (!installed && Environment.GetEnvironmentVariable("CI") == null) Skip = "The Noto fonts are not installed.";
        }
    }

    /// <summary>
    /// The enum's values also serve as indices into Languages.Locales and into the translations of
    /// a text, so the three must keep the same order.
    /// </summary>
    public static TheoryData<Language> AllLanguages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void A_language_has_every_text_and_none_of_it_is_left_in_english(Language language)
    {
        Assert.Equal(RoomBook.All.Count, Texts.Memos(language).Length);
        // A room needs as many hints as it has prices. These counts come first because Zip below
        // stops at the shorter sequence and would pass over a missing text.
        Assert.Equal(RoomBook.All.Select(room => room.Prices.Count), Texts.Hints(language).Select(hints => hints.Length));
        Assert.All(Resources.SelectMany(resource => Texts.ById(resource).Values),
            texts => Assert.Equal(Languages.Locales.Count, texts.Length));

        // Single words such as "OK" are the same in many languages.
        Assert.All(Everything(language).Zip(Everything(Language.En)), pair =>
        {
            Assert.NotEmpty(pair.First);
            // A placeholder must be in both texts or in neither, or a value would be lost or have
            // no place to go.
            Assert.Equal(pair.Second.Contains("{0}"), pair.First.Contains("{0}"));
            if (language != Language.En && pair.Second.Contains(' ')) Assert.NotEqual(pair.Second, pair.First);
        });
    }

    [WithKnownFonts]
    [MemberData(nameof(AllLanguages))]
    public void Every_text_fits_its_real_box_with_no_glyph_missing(Language language)
    {
        var locale = Languages.Locales[(int)language];
        List<Label> labels = [];
        // The labels are taken inside the callback, while the subject's scene is the current one;
        // after the loop just the last scene would be left.
        foreach (var (_, subject) in Screenshots.Subjects.Where(subject => !subject.Name.StartsWith("room", StringComparison.Ordinal)))
            subject(new TestDevice { Locale = locale }, _ => labels.AddRange(LabelsInTheScene()));
        labels.AddRange(RareNotices(locale));

        // The memos, the hints and the messages take turns in the same few boxes.
        var ui = Play.MainScreen(device: new TestDevice { Locale = locale }).UI;
        // Each text is paired with each box it may appear in, so ten memos make twenty labels.
        Set(Texts.Memos(language), [ui.memo, ui.memos[0]]);
        Set(Texts.Hints(language).SelectMany(hints => hints), ui.hintTexts);
        Set([ui.emptyAdStr, ui.resetStr], [ui.messageText]);

        var typesetter = new Typesetter(language);
        // The same label turns up under many subjects, so duplicates are dropped before the
        // typesetting.
        Assert.Empty(labels.DistinctBy(label => (label.Value, label.Style, label.Box))
            .Where(label => !typesetter.Fits(label)).Select(label => label.Value));

        // Only this one goes into a box of the system's.
        var laidOut =
            string.Join('\n', labels.Select(label => label.Value).Distinct().Append(DesktopTexts.Get("AlreadyRunning", language)));
        // Catches a text that was never laid out, and so never measured. Escape turns "Wait {0} s"
        // into "Wait\ \{0}\ s", and the replacement makes the placeholder match whatever value a
        // label showed, as long as it has no space in it.
        Assert.All(Everything(language), text => Assert.Matches(Regex.Escape(text).Replace(@"\{0}", @"\S+"), laidOut));

        void Set(IEnumerable<string> texts, Text[] boxes) =>
            labels.AddRange(from text in texts from box in boxes select new Label(text, box.Label!.Style, box.Label.Box));
    }

    [WithKnownFonts]
    [InlineData(Language.Jp)]
    [InlineData(Language.Ch)]
    [InlineData(Language.Ch_t)]
    public void No_memo_or_hint_leaves_one_character_alone_on_its_last_line(Language language)
    {
        var ui = Play.MainScreen(device: new TestDevice { Locale = Languages.Locales[(int)language] }).UI;
        var typesetter = new Typesetter(language);
        var labels = Texts.Memos(language).SelectMany(memo => new[] { ui.memo, ui.memos[0] }.Select(box => InBox(memo, box)))
            .Concat(Texts.Hints(language).SelectMany(hints => hints).Select(hint => InBox(hint, ui.hintTexts[0])));
        // The pattern needs at least two lines, so a text of a single line is let through.
        // Punctuation does not count: a last line "す。" is reported, "ます。" is not.
        Assert.Empty(labels.Where(label => typesetter.Setting(label).Lines is [_, .., var last] && last.Count(char.IsLetterOrDigit) == 1)
            .Select(label => label.Value));

        static Label InBox(string text, Text box) => new(text, box.Label!.Style, box.Label.Box);
    }

    /// <summary>Each slash is a place where a line may end; a space is one anyway, and an underscore is a space where none may.</summary>
    [Theory]
    [InlineData(Language.Jp, "ダイヤルを/上下に/ドラッグして/7、/2、/9、/4に/合わせ、/レバーを/下げましょう。")]
    [InlineData(Language.Jp, "縦の/列、/横の/列、/6マスの/ブロックの/すべてに、/1から/6を/1つずつ/入れます。")]
    [InlineData(Language.Jp, "白っぽい/タイルを/タップすると/数字が/変わります。")]
    [InlineData(Language.Jp, "四隅には、/それぞれ/同じ/マークの/カードを/2枚置きます。/順番は/問いません。/4枚の/ジョーカーは/中央に/集めます。")]
    [InlineData(Language.Jp, "触れるたびに/ガスが/増えます。/扉には/車輪があるので、/床が/傾けばひとりでに/動くはずです。")]
    [InlineData(Language.Jp, "横の/列は、/左右半分ごとに/2ずつ/増えます/（1_3_5や/4_6_2）。")]
    [InlineData(Language.Jp, "各/ダイヤルを/上下に/ドラッグして、/1つずつ/動かしましょう。")]
    [InlineData(Language.Jp, "ノコギリは/謎とは/無関係です。/触らずに、/取っ手の/下のかすれた/ペンキを/見ましょう。")]
    [InlineData(Language.Jp, "ボタン/（S）を/押したまま/両方の/レバー/（FとJ）も/つかみ、/同時に/引き下げましょう/（スペースキー）。")]
    [InlineData(Language.Jp, "手の/ボタンを/押し、/鍵盤を/左から/数えて/1_3_5、/1_3_5、/6_7_6_5、/4_3_4、/5_4_3_2_1と/弾きましょう。")]
    [InlineData(Language.Jp, "カードを/読む/前に、/指が/ダイヤルに/かかっていた。")]
    [InlineData(Language.Ch, "折/起/的/纸/页/显/示/7、/2、/4、/3。/上/下/拖/动/各/个/转/轮，/每/次/一/格。")]
    [InlineData(Language.Ch, "把/转/轮/调/成/4726。")]
    [InlineData(Language.Ch, "扳/手/从/3到7，/长/度/就/是/4。")]
    [InlineData(Language.Ch, "1到6/都/必/须/各/出/现/一/次。")]
    [InlineData(Language.Ch, "一/个/编/号：/九十九。/不/管/你/是/谁")]
    [InlineData(Language.Ch, "依/次/弹/1_3_5，/1_3_5，/6_7_6_5，/4_3_4，/5_4_3_2_1。")]
    [InlineData(Language.Ch_t, "每/張/X/光/片/拍/的/都/是/這/扇/門，")]
    [InlineData(Language.Ch_t, "扳/手/從/3到7，/長/度/就/是/4。")]
    [InlineData(Language.Ch_t, "每/半/個/橫/列/的/數/字/依/序/加/二/（如/1_3_5/或/4_6_2）。")]
    [InlineData(Language.Ch, "第/１２３/页")]
    [InlineData(Language.Ko, "다이얼을 위아래로 드래그해 7, 2, 9, 4로 맞춘 뒤 레버를 내리세요.")]
    [InlineData(Language.Ko, "버튼(S)을 누른 채 두 레버(F와_J)도 잡고, 동시에 아래로 당기세요(스페이스_바).")]
    [InlineData(Language.Ko, "건반을 왼쪽부터 세어 1_3_5, 1_3_5, 6_7_6_5, 4_3_4, 5_4_3_2_1을 치세요.")]
    [InlineData(Language.Ko, "가로줄의 각 절반은 2씩 커집니다(1_3_5 또는 4_6_2).")]
    [InlineData(Language.En, "Drag each dial up or down, one step at a time: 7-2-4-3.")]
    [InlineData(Language.En, "Each half row climbs by two (1_3_5, or 4_6_2). Hold the button (S), then both levers (F_and_J).")]
    [InlineData(Language.En, "A line feed ends a line anyway: (F/\n/J) 1/\n/2")]
    public void Lines_end_between_words(Language language, string marked)
    {
        // The marks are removed to get the plain text, and the words found in it are then marked
        // up again for comparison. "Each half" comes back as "Each/ /half", which the last
        // replacement turns into "Each half". "(F_and_J)." has to come back as one word, its inner
        // spaces turned into underscores again.
        var text = marked.Replace("/", "").Replace('_', ' ');
        var words = Typesetter.Words(text, language).Select(word => word == " " ? word : word.Replace(' ', '_'));
        Assert.Equal(marked, string.Join('/', words).Replace("/ /", " "));
    }

    [WithKnownFonts]
    [InlineData(Language.Jp)]
    [InlineData(Language.Ch)]
    [InlineData(Language.Ch_t)]
    [InlineData(Language.Ko)]
    public void A_memo_or_hint_breaks_its_lines_only_between_words(Language language)
    {
        var ui = Play.MainScreen(device: new TestDevice { Locale = Languages.Locales[(int)language] }).UI;
        var typesetter = new Typesetter(language);
        var texts = Texts.Memos(language).SelectMany(memo => new[] { ui.memo, ui.memos[0] }.Select(box => (memo, box.Label!)))
            .Concat(Texts.Hints(language).SelectMany(hints => hints).Select(hint => (hint, ui.hintTexts[0].Label!)));
        Assert.All(texts, pair =>
        {
            var (text, box) = pair;
            var (lines, size) = typesetter.Setting(new Label(text, box.Style, box.Box));
            // Holds the positions in the text where a line was ended. Each search begins at the
            // previous end, so a repeated line is not found too early and a space dropped at a
            // break is stepped over: "ab cd ef" set in three lines gives 2 and 5. The last line
            // ends with the text and is left out.
            List<int> lineEnds = [];
            foreach (var line in lines.SkipLast(1)) lineEnds.Add(text.IndexOf(line, lineEnds.LastOrDefault(), StringComparison.Ordinal) + line.Length);

            // Only a word that no line can hold may be broken.
            var end = 0;
            // The words have to add up to the whole text, spaces included, for start and end to be
            // positions in it.
            foreach (var word in Typesetter.Words(text, language))
            {
                var start = end;
                end += word.Length;
                // The word is set alone, at the size the whole text got and in a box so tall that
                // the width alone can break it. If it still takes several lines it is passed over;
                // end has already moved on, so later words keep their positions.
                if (typesetter.Setting(new Label(word, box.Style with { Size = size }, box.Box with { Y = 1000 })).Lines.Count > 1) continue;
                // A line may end exactly at the start or the end of a word, hence the strict
                // comparisons. The message shows the text up to the break, then the word.
                Assert.False(lineEnds.Exists(at => at > start && at < end), $"{text[..lineEnds.Find(at => at > start)]}|{word}");
            }
        });
    }

    [WithKnownFonts]
    [InlineData("ブロックのすべてに、")]
    [InlineData("ジョーカージョーカー")]
    public void A_word_that_no_line_can_hold_breaks_where_its_letters_may(string word)
    {
        var style = new TextStyle(20, Color.White);
        // The box is narrow but tall: the word has to be broken at its full size instead of being
        // shrunk, and no letter may be lost or added.
        var (lines, size) = new Typesetter(Language.Jp).Setting(new Label(word, style, new(90, 200)));
        Assert.Equal(style.Size, size);
        Assert.True(lines.Count > 1);
        Assert.Equal(word, string.Concat(lines));
    }

    [WithKnownFonts]
    [InlineData(Language.Gm)]
    [InlineData(Language.Ru)]
    public void The_hints_of_a_room_are_set_at_one_size(Language language)
    {
        var boxes = Play.MainScreen(device: new TestDevice { Locale = Languages.Locales[(int)language] }).UI.hintTexts;
        var typesetter = new Typesetter(language);
        foreach (var hints in Texts.Hints(language))
        {
            // All boxes are filled before the first is measured, and those beyond the room's hints
            // are emptied, so nothing of the previous room stays in them.
            foreach (var (row, box) in boxes.Index()) box.Value = row < hints.Length ? hints[row] : "";
            // Sizes are compared exactly, and a room without hints would fail too, as Single also
            // rejects an empty sequence.
            Assert.Single(boxes.Take(hints.Length).Select(box => typesetter.Setting(box.Label!).Size).Distinct());
        }
    }

    /// <summary>
    /// The order has to be the same for every language, because the texts of two languages are
    /// paired by position.
    /// </summary>
    private static IEnumerable<string> Everything(Language language) =>
    [
        .. Resources.SelectMany(resource => Texts.ById(resource).Values).Select(texts => texts[(int)language]),
        .. Texts.Memos(language),
        .. Texts.Hints(language).SelectMany(hints => hints),
    ];

    private static List<Label> RareNotices(string locale)
    {
        using var game = new DesktopPlay(Play.MainScreen(device: new TestDevice { Locale = locale }).Device);
        // The names of the enum double as the ids of its notices, so a new kind of trouble is
        // covered without a change here.
        foreach (var id in Enum.GetNames<StorageTrouble>().Concat(["CopyFailed", "PictureFailed", "ProfileRestored", "ProfileLost"]))
            game.Host.Overlay.Warn(id);
        // With links refused, the mail address and the store page bring up what the game shows
        // when it cannot open them.
        game.Machine.OpensLinks = false;
        foreach (var link in (string[])[$"mailto:{Links.SupportAddress}?subject=Title", Links.StorePage(CrossType.Skimbrel)])
            game.Host.Device.OpenUrl(link);
        List<Label> labels = [];
        // The scene is sampled 30 times, four seconds apart and first without any wait, to catch
        // notices that come one after another. The caller drops the repeats.
        for (var i = 0; i < 30; i++, game.Wait(4)) labels.AddRange(LabelsInTheScene());
        return labels;
    }

    /// <summary>Hidden ones too.</summary>
    private static IEnumerable<Label> LabelsInTheScene()
    {
        // The desktop's overlay is a world of its own beside the game's, and a TestDevice has
        // none. Under walks all children without asking whether they are active, and OfType drops
        // the nulls of nodes that have no label.
        var overlay = GameScene.World.Device is DesktopDevice desktop ? Under(desktop.Overlay.World.Root) : [];
        return Under(GameScene.World.Root).Concat(overlay).OfType<Label>();

        static IEnumerable<Label?> Under(Node node) =>
            [node.TryGet<Text>()?.Label, node.TryGet<Image>()?.Sprite?.Caption?.Label, .. node.Children.SelectMany(Under)];
    }
}
