namespace Quellgate.Desktop;

/// <summary>
/// Where a line may end. East Asian text has no spaces, and .NET tells no word from the next, so a few rules read the letters
/// themselves: a word too long for a line still breaks between them.
/// </summary>
public sealed partial class Typesetter
{
    private const string NeverStartsALine = "、。，．！？：；）」』】〉》”’…・ーっゃゅょぁぃぅぇぉッャュョァィゥェォ々,.!?:;)%";
    private const string NeverEndsALine = "（「『【〈《“‘(";
    private const string OpeningBrackets = "(（", ClosingBrackets = ")）", ClosingMarks = ")）」』】〉》";

    /// <summary>Brackets around no more letters than this keep them on one line, as "(F and J)" or "（スペースキー）" do.</summary>
    private const int ShortAside = 8;

    /// <summary>The kana that join two kanji into one word: the stems of compounds such as 取っ手, 引き下げ and 押し続ける.</summary>
    private const string Joiners = "っんいきぎしじちびみりえけげせべめれ";

    /// <summary>The particles after which a loanword may leave the rest of its kana to the next line: ダイヤルに / かかっていた.</summary>
    private const string Particles = "のにをがはもへやと";

    private const string ChineseNumerals = "〇零一二三四五六七八九十百千万萬亿億两兩";
    private const string ChineseTo = "到至";

    /// <summary>
    /// Cuts a text wherever a line may end. A space or a line feed is a word of its own, but a group of numbers such as "1 3 5" and
    /// a short aside in brackets hold together. Everywhere a run of Latin letters and digits holds together. Japanese, set without
    /// spaces, keeps a word whole: a run of katakana, a kanji with the kana that follow it, kanji joined by kana, a number with its
    /// counter. Chinese keeps a number whole, in figures ("1到6") or in characters (九十九).
    /// </summary>
    public static IEnumerable<string> Words(string text, Language language) => Cut(text, at =>
        text[at - 1] == '\n' || text[at] == '\n'
        || (MayBreak(text[at - 1], text[at]) && !InNumberGroup(text, at) && !InShortAside(text, at) && language switch
        {
            Language.Jp => !InOneJapaneseWord(text, at),
            Language.Ch or Language.Ch_t => !InOneChineseNumber(text, at),
            _ => true,
        }));

    /// <summary>The pieces a word breaks into when no line can hold it.</summary>
    private static IEnumerable<string> Letters(string word) => Cut(word, at => MayBreak(word[at - 1], word[at]));

    /// <summary>Cuts a text before each place where a line may end.</summary>
    private static IEnumerable<string> Cut(string text, Func<int, bool> mayBreakBefore)
    {
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && !mayBreakBefore(i)) continue;
            yield return text[start..i];
            start = i;
        }
    }

    /// <summary>East Asian text may break between any two characters, but for punctuation and a number or a Latin word.</summary>
    private static bool MayBreak(char before, char after) =>
        before is ' ' or '\n' || after is ' ' or '\n' || (before == '-' && char.IsLetter(after))
        || ((IsUnspaced(before) || IsUnspaced(after)) && !NeverStartsALine.Contains(after) && !NeverEndsALine.Contains(before)
            && !(ScriptOf(before) == Script.LatinOrDigit && ScriptOf(after) == Script.LatinOrDigit));

    /// <summary>Whether the place is on either side of a space between two digits.</summary>
    private static bool InNumberGroup(string text, int at) =>
        (text[at] == ' ' && char.IsAsciiDigit(text[at - 1]) && at + 1 < text.Length && char.IsAsciiDigit(text[at + 1]))
        || (text[at - 1] == ' ' && at >= 2 && char.IsAsciiDigit(text[at - 2]) && char.IsAsciiDigit(text[at]));

    /// <summary>Whether the place is inside a pair of brackets that hold a short aside.</summary>
    private static bool InShortAside(string text, int at)
    {
        var opening = text.AsSpan(0, at).LastIndexOfAny(OpeningBrackets + ClosingBrackets);
        if (opening < 0 || !OpeningBrackets.Contains(text[opening])) return false;
        var closing = text.AsSpan(at).IndexOfAny(OpeningBrackets + ClosingBrackets);
        return closing >= 0 && ClosingBrackets.Contains(text[at + closing]) && at + closing - opening - 1 <= ShortAside;
    }

    /// <summary>
    /// Whether two Japanese letters belong to one word, as far as the letters tell: a run of one kind, kanji or katakana with the
    /// hiragana after them (endings and particles), kanji joined by the stem of a compound, a number with the kanji or katakana after
    /// it (a counter), and a bracket with the particle after it. A loanword's particle may end a line before a verb in kana.
    /// </summary>
    private static bool InOneJapaneseWord(string text, int at)
    {
        var (before, after) = (text[at - 1], text[at]);
        var (first, second) = (ScriptOf(before), ScriptOf(after));
        var beforeThat = at >= 2 ? text[at - 2] : ' ';
        var noun = ScriptOf(beforeThat) == Script.Katakana || ClosingMarks.Contains(beforeThat);
        if (noun && Particles.Contains(before) && second == Script.Hiragana && !Particles.Contains(after)
            && at + 1 < text.Length && ScriptOf(text[at + 1]) == Script.Hiragana)
            return false;
        if (ClosingMarks.Contains(before) && second == Script.Hiragana) return true;
        if (Joiners.Contains(before) && ScriptOf(beforeThat) == Script.Kanji && second == Script.Kanji) return true;
        return (first, second) switch
        {
            _ when first == second => first != Script.Other,
            (not Script.Other, Script.Hiragana) => true,
            (Script.LatinOrDigit, Script.Kanji or Script.Katakana) => true,
            _ => false,
        };
    }

    /// <summary>Whether the place is inside a number written in Chinese characters, or inside a span of two figures.</summary>
    private static bool InOneChineseNumber(string text, int at)
    {
        var (before, after) = (text[at - 1], text[at]);
        return (ChineseNumerals.Contains(before) && ChineseNumerals.Contains(after))
            || (ChineseTo.Contains(after) && char.IsAsciiDigit(before) && at + 1 < text.Length && char.IsAsciiDigit(text[at + 1]))
            || (ChineseTo.Contains(before) && at >= 2 && char.IsAsciiDigit(text[at - 2]) && char.IsAsciiDigit(after));
    }

    private static bool IsUnspaced(char character) => character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static Script ScriptOf(char letter) => letter switch
    {
        >= '\u3041' and <= '\u309F' => Script.Hiragana,
        '\u30FB' => Script.Other,
        (>= '\u30A0' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF') or (>= '\uFF66' and <= '\uFF9F') => Script.Katakana,
        (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '々' or '〆' => Script.Kanji,
        (>= '0' and <= '9') or (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') => Script.LatinOrDigit,
        (>= '\uFF10' and <= '\uFF19') or (>= '\uFF21' and <= '\uFF3A') or (>= '\uFF41' and <= '\uFF5A') => Script.LatinOrDigit,
        _ => Script.Other,
    };

    private enum Script { Other, Kanji, Hiragana, Katakana, LatinOrDigit }
}
