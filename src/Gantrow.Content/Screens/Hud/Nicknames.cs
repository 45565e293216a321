/*
 * Registers a factory for the nickname lists, so the names are joined when the resource is asked
 * for and not at registration.
 */
namespace Gantrow.Content;

/// <summary>Invented nicknames, each the first half of one list joined to a second half of another.</summary>
static class Nicknames
{
    public static void Register() => Resources.Register(NicknameLists.ResourcePath, static () => new NicknameLists(
        Japanese: Joined(50, "もち そら ねこ ゆず ほし くも まめ こな はな かぜ", "まる すけ っち ぽん たろう"),
        Chinese: Joined(101, "快乐 闪电 迷糊 勇敢 安静 飞天 元气 无敌 慢慢 橙色 幸运", "团子 小熊 河豚 橘猫 企鹅 土豆 柚子 海獭 松鼠 布丁"),
        Korean: Joined(127, "번개 달빛 꼬마 용감한 졸린 날쌘 행복한 통통 하늘 초코 씩씩한 구름 노란", "만두 수달 감자 펭귄 토끼 호떡 참새 고래 다람쥐 곰돌이"),
        Handles: Joined(138, "Turbo Sneaky Mega Wobbly Captain Jolly Rusty Fuzzy Tiny Zippy Grumpy Lucky",
            "Dart Noodle Bobbin Pickle Yank Waffle Rope Marble Biscuit Otter Turnip Sprout"),
        Names: Joined(2999,
            "Al Bar Bel Bim Bo Bran Cal Cor Dal Dov Dru El Fen Fil Flo Gal Gim Gor Hal Hob Il Jan Jor Kal Kip Kor Lan Lil Lom Mal "
            + "Mer Mil Mov Nal Nim Nor Ol Or Pal Pim Pol Quin Ral Ren Rov Sal Sem Sol Tal Tev Tor Ul Val Vim Wen Wil Yar Zan Zel Zor",
            "abo adi aki alo amo ando anna ari ash avi bek bin by dle do edo eki elle emi enko era etto ex ia ico ido ika illo "
            + "imo indy io ira ix ko lin mo nik oba odo oki olo oni ora ow ry ton udo umi uno uzu")));

    /// <summary>
    /// Pairs the first half with each second half before moving on to the next, then cuts the
    /// result at count. The 11 Chinese first halves and 10 second halves give 110 pairs, of which
    /// 101 are kept, so the last first half appears once. Too few pairs shorten the list without an
    /// error, and repeats are not removed.
    /// </summary>
    static string[] Joined(int count, string firstHalves, string secondHalves)
    {
        string[] seconds = secondHalves.Split(' ');
        return [.. firstHalves.Split(' ').SelectMany(first => seconds.Select(second => first + second)).Take(count)];
    }
}
